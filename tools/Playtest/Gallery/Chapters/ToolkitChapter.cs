/*
 * Taps the one visible widget named "Button" six times, turns the wheel by a notch and photographs
 * the result.
 */
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class ToolkitChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        for (int i = 0; i < 6; i++)
            game.Tap("Button");
        game.TurnWheel(Screen.Center, -1);
        game.Run(seconds: 1);
        photographer.Take(game, "toolkit");
    }
}
