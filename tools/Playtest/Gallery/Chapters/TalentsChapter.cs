/*
 * Taps through five talent purchases, photographs the cards just after the last, then scrolls down
 * for the store.
 */
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class TalentsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithCash(2500).WithPlayerLevel(30), photographer.Options);
        game.Tap("btnTalent");
        // The cards are collected once, so the indices below keep meaning the same two: three taps
        // on card 1, then two on card 0.
        var cards = game.Visible<UITalentShopCounter>();
        foreach (int card in new[] { 1, 1, 1, 0, 0 })
        {
            game.Run(seconds: 1);
            game.Tap("btnBuy", cards[card]);
        }

        game.Run(seconds: 0.25);
        photographer.Take(game, "talents-upgrade");

        game.TurnWheel(Screen.Bounds.Center, notches: -30);
        game.Run(seconds: 1);
        photographer.Take(game, "talents-store");
    }
}
