/*
 * Opens the mall once from a late-game save and photographs it at three scroll positions.
 */
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class ShopChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.LateGame, photographer.Options);
        game.Tap("btnShop");
        game.Run(seconds: 0.5);
        photographer.Take(game, "mall-top");

        UIShopMallMain.GetInstance().SetScrollPosition((int)UIShopMainScrollID.Items);
        game.Run(seconds: 0.5);
        photographer.Take(game, "mall-boosts");

        // The wheel turns on from where the Items position left the list, so this picture depends
        // on the one before.
        game.TurnWheel(Screen.Bounds.Center, notches: -30);
        game.Run(seconds: 1);
        photographer.Take(game, "mall-warps");
    }
}
