/*
 * Puts the vibration test straight into the root window's container, without tapping a way to it,
 * and photographs it after half a second.
 */
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class VibrationChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        UIManager.Get<UIRoot>().GetContainerUI().Add(new TestIntenseVibration(onClose: () => { }));
        game.Run(seconds: 0.5);
        photographer.Take(game, "test-vibration");
    }
}
