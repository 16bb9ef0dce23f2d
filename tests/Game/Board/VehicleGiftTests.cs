/*
 * Checks the two gifts around buying vehicles: the free one that comes after a wait, and the
 * upgrade offered on a purchase of the best level coins can buy. Purchases go through the dealer
 * with the fixture's tables, and the results are read back from the board, the user's cash and the
 * offer window. The upgrade tests begin with BuyBest, which leaves the offer open where one is
 * due.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Windows;
using static OrbitHaulers.Game.Tests.Board.DealerFixture;

namespace OrbitHaulers.Game.Tests.Board;

public sealed class VehicleGiftTests
{
    private const int TrackLevel = 12;
    private const int BestForCoins = 10;
    private const int Cash = 50;

    private static UIRandomLevelUpMain Offer => UIManager.Get<UIRandomLevelUpMain>();

    [Fact]
    public void The_free_vehicle_comes_after_its_wait_and_queues_for_a_full_board()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1, 1, 1, 1, 1).AtLevel(TrackLevel), Tables());
        // Stopping 3 seconds short and then running 5 brackets the due time from both sides.
        game.Run(Configures.sys.freeVehicle_firstInterval - 3);
        Assert.False(Dealer.IfHasFreeAuto());
        game.Run(seconds: 5);
        Assert.True(Dealer.DoBuy(ShopRow(2)));
        Assert.Equal((DataManager.eCostType.coin, 100), (ShopRow(2).eCostType, ShopRow(2).dPrice));
        game.Tap("btnClose", UIManager.Get<UIGetFreeAutoMain>());

        // The gift was taken with six vehicles on the board, so its level 2 vehicle appears once
        // this place is free.
        Track.RemoveAutomobile(Track.GetAutomobiles()[0]);
        game.Run(Configures.sys.freeVehicle_interval - 3);
        Assert.Equal([1, 1, 1, 1, 1, 2], Levels);
        Assert.False(Dealer.IfHasFreeAuto());
        game.Run(seconds: 5);
        Assert.True(Dealer.IfHasFreeAuto());
    }

    [Theory]
    [InlineData("btnUseCash", true)]
    [InlineData("btnWatchAds", false)]
    public void An_upgrade_is_saved_with_its_payment(string button, bool costsCash)
    {
        using var game = BuyBest(upgradeLevels: 2);
        game.Tap(button, Offer);
        if (!costsCash)
            game.WatchVideo();

        // The game is killed right after the payment, so level and cash must both be in the save
        // by then: level 12, with the cash reduced or still 50.
        game.KillAndRestart();
        Assert.Equal([BestForCoins + 2], Levels);
        Assert.Equal(Cash - (costsCash ? Configures.sys.freeUpgradeCashCost : 0), game.User.GetCash());
    }

    [Fact]
    public void A_declined_upgrade_is_not_offered_again_at_once()
    {
        using var game = BuyBest(upgradeLevels: 2);
        game.Tap("btnDecline", Offer);
        Dealer.DoBuy(ShopRow(BestForCoins));
        Assert.False(Offer.IsVisible());
        Assert.Equal([BestForCoins, BestForCoins], Levels);
    }

    [Fact]
    public void No_upgrade_is_offered_beyond_the_last_level()
    {
        using var game = BuyBest(upgradeLevels: 25);
        Assert.False(Offer.IsVisible());
    }

    [Fact]
    public void Nothing_is_charged_for_upgrading_a_vehicle_that_has_left()
    {
        using var game = BuyBest(upgradeLevels: 2);
        // The offer is still open while its vehicle goes, so the tap has nothing left to upgrade
        // and must just close it.
        Track.RemoveAutomobile(Track.GetAutomobiles()[0]);
        game.Tap("btnUseCash", Offer);
        Assert.Equal(Cash, game.User.GetCash());
        Assert.False(Offer.IsVisible());
    }

    private static HeadlessGame BuyBest(int upgradeLevels)
    {
        var game = HeadlessGame.Start(Saves.WithCoins(1000).WithCash(Cash).AtLevel(TrackLevel), Tables(null, upgradeLevels));
        Assert.True(Dealer.DoBuy(ShopRow(BestForCoins)));
        // The offer gets a frame to appear. The caller owns the game and disposes of it.
        game.Step();
        return game;
    }
}
