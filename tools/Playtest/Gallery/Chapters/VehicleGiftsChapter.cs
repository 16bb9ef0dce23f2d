/*
 * Photographs the window of a gifted vehicle, then the level-up offer that follows a purchase,
 * before and after it is paid for with cash.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class VehicleGiftsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // Gives this game alone a one-row upgrade table with a rate of 100, so that the purchase
        // below brings up the offer.
        var options = photographer.Options
            .WithTable("config_freeUpgrade.json", """{ "1": { "id": 1, "minusLevel": 0, "addLevel": 2, "rate": 100 } }""");
        using var game = HeadlessGame.Start(Saves.WithCoins(1e30).WithCash(50).WithTrackLevel(12).WithResearchDone(), options);
        UIManager.Get<UIGetFreeAutoMain>().Open(8);
        game.Run(seconds: 1);
        photographer.Take(game, "gift-vehicle");
        // The search stays within the window, because a name shared by several visible widgets
        // makes the tap throw.
        game.Tap("btnClose", UIManager.Get<UIGetFreeAutoMain>());

        var dealer = TanGeChe.GetInstance();
        dealer.GetAutomobileInfoByLevel(dealer.GetMaxCoinBuyLevel(), out var row);
        dealer.DoBuy(row);
        game.Run(seconds: 1);
        photographer.Take(game, "gift-upgrade-offer");
        game.Tap("btnUseCash", UIManager.Get<UIRandomLevelUpMain>());
        game.Run(seconds: 1);
        photographer.Take(game, "gift-upgrade-done");
    }
}
