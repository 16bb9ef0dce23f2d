/*
 * Photographs the vehicle shop in two separate games. The first shows the rows with their prices,
 * locks and offers. The second takes one research card from its offer to its completion, where
 * each state is reached from the one before, so those steps cannot be reordered.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class VehicleShopChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        ShootRows(photographer);
        ShootResearch(photographer);
    }

    private static void ShootRows(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithCoins(2500).WithCash(1250).WithTrackLevel(10).WithResearchDone(),
            photographer.Options);
        var shop = UITanGeCheMain.GetInstance();
        shop.OpenTanGeCheMain();
        photographer.Take(game, "shop-prices");

        shop.SetScrollPosition(11);
        photographer.Take(game, "shop-locked");

        shop.SetScrollPosition(1);
        var rows = game.Visible<UIVehicleCounter>();
        // The three offers are written into the rows as changed copies of their info, so the save
        // need not bring them about: a discount label, a price in ads and a very large price.
        rows[0].SetInfo(rows[0].m_Info with { szOffInfo = $"20% {Configures.GetInfo(10124)}" });
        rows[1].SetInfo(rows[1].m_Info with { eCostType = DataManager.eCostType.ads });
        rows[2].SetInfo(rows[2].m_Info with { dPrice = 1.234e21 });
        photographer.Take(game, "shop-offers");
    }

    private static void ShootResearch(Photographer photographer)
    {
        const int LockLevel = 22;
        // Research is marked done at level 22 before the level rises to 23, so the next research
        // is still open to be offered.
        var save = Saves.WithCoins(1e30).WithCash(1250).WithTrackLevel(LockLevel).WithResearchDone()
            .WithTrackLevel(LockLevel + 1);
        using var game = HeadlessGame.Start(save, photographer.Options);
        game.Run(seconds: 1.1);
        UITanGeCheMain.GetInstance().OpenTanGeCheMain(LockLevel + 2);
        // This one card is kept for all the states below.
        var card = game.Visible<ResearchCounter>()[0];
        photographer.Take(game, "research-offer");

        game.Tap(card.GetButtonBeginUnlocking());
        game.Run(seconds: 0.5);
        photographer.Take(game, "research-question");

        game.Tap(UIMsgBox.GetInstance().GetButtonYes());
        // Calls the card's handler directly with the ad skipped, so there is no video to sit
        // through. The yes above has to come first, as it begins the research whose time is cut
        // here.
        card.OnClickButton_WatchAdsToReduceTime(bSkipAds: true);
        game.Run(seconds: 1.1);
        photographer.Take(game, "research-running");

        card.OnClickButton_WatchAdsToReduceTime(bSkipAds: true);
        game.Run(seconds: 1.1);
        photographer.Take(game, "research-cooldown");

        game.Tap(card.GetButtonUseCash());
        game.Run(seconds: 2);
        photographer.Take(game, "research-finished");

        game.Tap(card.GetButtonFinallyCompleted());
        game.Run(seconds: 0.3);
        photographer.Take(game, "research-completing");
    }
}
