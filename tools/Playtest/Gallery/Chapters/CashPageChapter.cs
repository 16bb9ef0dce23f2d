/*
 * Photographs the cash page at its top, where the offers are, and again after scrolling down to
 * the packs.
 */
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class CashPageChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, photographer.Options);
        game.Run(seconds: 1.5);
        game.Tap("btnRechargeCash");
        game.Run(seconds: 0.5);
        photographer.Take(game, "cash-page-offers");

        // The wheel turns over the middle of the screen so that the page beneath the pointer
        // scrolls.
        game.TurnWheel(Screen.Bounds.Center, notches: -30);
        game.Run(seconds: 1);
        photographer.Take(game, "cash-page-packs");
    }
}
