/*
 * Covers the research locks that hold back vehicles above a level until coins have started the
 * research and time, videos or cash have brought it to its end. A lock goes from can_operate
 * through a timed stage to can_complete and then completed, and the tests drive these steps mainly
 * through the shop's card. Options sets two locks on track 11, at levels 4 and 7. Start gives a
 * board with two level 5 vehicles, StartAtCard also opens the shop, and Begin starts the research
 * there. The static shortcuts look up manager, lock and card anew at each use, which matters after
 * a restart.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Tests.Progress;

public sealed class ResearchTests
{
    /// <summary>
    /// Must match the first level in the table below, as Lock uses it to index the manager's locks.
    /// </summary>
    private const int LockLevel = 4;

    private static readonly HeadlessOptions Options = new HeadlessOptions()
        .WithTable("config_research.json", """
            { "1": { "id": 1101, "track": 11, "info": [[
                { "level": 4, "cost": { "id": 120101, "num": "500" }, "time": 3600, "cash": 60 },
                { "level": 7, "cost": { "id": 120101, "num": "900" }, "time": 60, "cash": 5 }]] } }
            """)
        .WithTable("config_system.json",
            table => table["researchCommon"] = new JsonObject { ["effect"] = 900, ["cooldown"] = 60 });

    private static ResearchManager Research => ResearchManager.GetInstance();
    private static UITanGeCheMain Shop => UITanGeCheMain.GetInstance();
    private static EnergyLockInfo Lock => Research.GetEnergyLockInfo()![LockLevel];
    private static ResearchCounter Card => Shop.GetEnergyLockCounter(Lock)!;
    private static double Cash => AccountSystem.GetInstance().GetGreenCash();

    [Fact]
    public void A_held_merge_leads_to_its_research_and_works_once_that_is_complete()
    {
        using var game = Start(coins: 500);
        // Held back, since both vehicles are above the level 4 lock. The confirm box must offer
        // exactly one button, and that button leads to the shop.
        game.Merge(1, 0);
        game.Tap(Assert.Single(UIManager.Get<UICommonConfirm>().FindAll<KitButton>()));
        Assert.Same(Lock, Shop.GetEnergyCounter(0)?.GetInfo());

        Begin(game);
        Assert.Equal(0, AccountSystem.GetInstance().GetCoin(1));
        for (int video = 0; video < 2; video++)
        {
            game.Tap(Card.GetButtonWatchAds());
            game.Run(seconds: 3);
        }

        Assert.False(Card.GetButtonWatchAds().Active);
        game.Tap(Card.GetButtonUseCash());
        // Two videos of 900 s leave a little under 1800 of the 3600 s. At 60 cash for the whole
        // time that comes to just below 30, and the fraction is dropped, giving 29.
        Assert.Equal(100 - 29, Cash);

        game.Tap(Card.GetButtonFinallyCompleted());
        game.Run(seconds: 2);
        Assert.Empty(game.Visible<ResearchCounter>());
        Assert.Equal([4, 5, 6, 7, 8], game.Visible<UIVehicleCounter>().Select(row => row.m_Info.nLevel));

        game.Tap(Shop.FindAll<CloseButton>()[0]);
        game.Run(seconds: 2);
        game.Merge(1, 0);
        Assert.Equal(6, game.Vehicle(0).GetLevel());
    }

    [Fact]
    public void Without_the_coins_nothing_begins()
    {
        // One coin short of the 500 that the first lock costs.
        using var game = StartAtCard(coins: 499);
        Begin(game);
        Assert.Equal(EnergyLockStatus.can_operate, Lock.GetStaus());
        Assert.Contains(Configures.GetInfo(CommonTexts.NotEnoughCoins), game.Texts());
    }

    [Fact]
    public void A_research_whose_time_has_run_out_costs_no_cash()
    {
        using var game = StartAtCard();
        Begin(game);
        // No game time runs between this and the click, so the card gets no step in which to
        // react. The handler itself has to find that the time is over and charge nothing.
        Lock.SetUnlockEndTime(Main.GetSystemTime());
        Card.OnClickButton_UseCashToDirectlyUnlock();
        Assert.Equal((EnergyLockStatus.can_complete, 100), (Lock.GetStaus(), Cash));
    }

    [Fact]
    public void What_cash_has_bought_survives_a_crash()
    {
        using var game = StartAtCard();
        Begin(game);
        game.Tap(Card.GetButtonUseCash());
        game.KillAndRestart();
        // Right after the start slightly less than 3600 s remain, so the price is 59 and not the
        // full 60.
        Assert.Equal((EnergyLockStatus.can_complete, 100 - 59), (Lock.GetStaus(), Cash));
    }

    [Fact]
    public void A_completion_outlasts_the_shop_and_leaves_the_pooled_card_alone()
    {
        using var game = StartAtCard();
        Lock.SetStatus(EnergyLockStatus.can_complete);
        // Kept in a variable because Card searches by lock, and the test must follow this one
        // object after the shop reopens.
        var card = Card;
        game.Tap(card.GetButtonFinallyCompleted());
        // Closing and reopening before any further run call puts the change of cards in the middle
        // of the completion.
        Shop.CloseTanGeCheMain();
        Shop.OpenTanGeCheMain(10);
        game.Run(seconds: 1.25);

        Assert.Equal(EnergyLockStatus.completed, Lock.GetStaus());
        // The same card now shows the level 7 lock and must not take on the completion of the
        // level 4 one.
        Assert.Equal((7, false), (card.GetInfo().GetLv(), card.IsCompleted()));
        Assert.Equal(1104, Assert.Single(game.EventsOf(16004)).TrafficId);
    }

    /// <summary>
    /// In these cases, with no research done, a lock at level L holds vehicles above L while the
    /// track level is at most L + 1. The lock at 4 holds vehicle 5 at track level 5 but is passed
    /// at 6; the lock at 7 lets vehicle 7 through, holds 8 at track level 8 and is passed at 9.
    /// </summary>
    [Theory]
    [InlineData(5, 4, false)]
    [InlineData(5, 5, true)]
    [InlineData(6, 7, false)]
    [InlineData(8, 8, true)]
    [InlineData(9, 9, false)]
    public void A_lock_holds_the_levels_above_it_until_the_track_has_passed_it(int trackLevel, int vehicleLevel, bool held)
    {
        using var game = HeadlessGame.Start(Saves.Default.WithTrackLevel(trackLevel), Options);
        Assert.Equal(held, Research.CheckIfEnergyNotUnlock(vehicleLevel));
    }

    private static HeadlessGame Start(double coins)
    {
        var game = HeadlessGame.Start(Saves.WithVehicles(5, 5).WithTrackLevel(5).WithCoins(coins).WithCash(100), Options);
        game.Run(seconds: 1.1);
        return game;
    }

    private static HeadlessGame StartAtCard(double coins = 500)
    {
        var game = Start(coins);
        Shop.OpenTanGeCheMain(LockLevel + 2);
        return game;
    }

    /// <summary>
    /// Needs the shop open with the lock's card in it. With too few coins both taps still go
    /// through, and the lock stays at can_operate.
    /// </summary>
    private static void Begin(HeadlessGame game)
    {
        game.Tap(Card.GetButtonBeginUnlocking());
        game.Tap(UIMsgBox.GetInstance().GetButtonYes());
    }
}
