/*
 * Checks what a player is paid for time away and how the popup offers it. Start gives a game with
 * one running vehicle, no coins and a fixed offline table. The tests then let time pass by
 * minimising, sleeping or restarting, and open the popup by its button or wait for it to come by
 * itself. They compare the coins waiting on the track with the balances before and after
 * collecting. The last test feeds the bulk receipt directly, without any absence.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Tests.World;

public class OfflinePopupTests
{
    private const double Rate = 0.5;
    private const int CashCost = 10;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Fixes the numbers the tests count on. An hour lies between the 120 seconds that bring up the
    /// popup and the 7200 that are paid at most. The additions go on top of the plain amount: 1 + 1
    /// = 2 for a video, 1 + 4 = 5 for cash.
    /// </summary>
    private static readonly HeadlessOptions Options = new HeadlessOptions().WithTable("config_system.json", json =>
    {
        var offline = json["offlineCommon"];
        (offline["offlineRate"], offline["maxTime"], offline["displayTime"]) = (Rate, 7200, 120);
        (offline["adsAdd"], offline["cashAdd"], offline["cashCost"]) = (1, 4, CashCost);
    });

    private static UIOfflineProfit Popup => UIManager.Get<UIOfflineProfit>();

    [Theory]
    [InlineData("closed", "btnCollect", "Collect", 1, 0)]
    [InlineData("minimised", "btnWatchAds", "Collect x2", 2, 0)]
    [InlineData("asleep", "btnUseCash", "Collect x5", 5, CashCost)]
    public void After_an_hour_away_each_collect_pays_what_it_says(string how, string button, string caption, int times, int cost)
    {
        using var game = Start(CashCost);
        // "closed" matches neither named case and so falls through to Restart.
        Action<TimeSpan> leave = how switch { "minimised" => game.Minimise, "asleep" => game.Sleep, _ => game.Restart };
        leave(Hour);
        game.RunUntil(Popup.IsVisible);
        game.Run(seconds: 0.3);

        double waiting = game.Track.GetCurGainToCollect();
        double income = DataManager.GetInstance().GetBaseCps(1101);
        // Dividing the pile by income × 0.5 gives back the seconds paid for: 3600, give or take 4.
        Assert.Equal(Hour.TotalSeconds, waiting / (income * Rate), tolerance: 4);
        Assert.Contains("+ " + ZandrelMath.GetFormatMoney(waiting), game.Texts(Popup));
        Assert.Contains(caption, game.Texts(game.Widget(button, Popup)));
        // After a long absence the popup has no close button; the coins have to be collected in
        // one of the three ways.
        Assert.Empty(game.Visible<CloseButton>());

        double before = game.Coins;
        game.Tap(button, Popup);
        game.Run(seconds: 4);
        // The vehicle goes on earning during the 4 seconds, so up to 15 seconds' worth of income
        // may come on top. The small negative bound absorbs rounding.
        Assert.InRange(game.Coins - before - waiting * times, -0.001, 15 * income);
        Assert.Equal((false, 0.0, CashCost - cost), (Popup.IsVisible(), game.Track.GetCurGainToCollect(), game.Cash));
    }

    /// <summary>
    /// One row has exactly the cost and the other one unit less, which must leave the cash
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(CashCost, true)]
    [InlineData(CashCost - 1, false)]
    public void The_cash_and_its_coins_reach_the_disk_together_or_not_at_all(int cash, bool paid)
    {
        using var game = Start(cash);
        game.Minimise(Hour);
        game.Tap("btnOffline");
        game.Run(seconds: 0.3);
        // Holds the coins due, five times the pile, and not the cash to be paid. It has to be read
        // before the tap empties the pile.
        double price = 5 * game.Track.GetCurGainToCollect();
        game.Tap("btnUseCash", Popup);
        // The kill comes straight after the tap, so cash and coins must both have been saved by
        // then.
        game.KillAndRestart();
        Assert.Equal((paid ? 0 : cash, paid), (game.Cash, game.Coins >= price));
    }

    [Fact]
    public void The_delayed_popup_stays_away_once_the_coins_are_collected()
    {
        using var game = Start();
        game.Minimise(Hour);
        // Opens the popup by hand, ahead of the delayed one that an hour away brings. The 6
        // seconds after collecting give that one time to appear, which it must not do.
        game.Tap("btnOffline");
        game.Run(seconds: 0.3);
        game.Tap("btnCollect", Popup);
        game.Run(seconds: 6);
        Assert.False(Popup.IsVisible());
    }

    [Fact]
    public void A_short_absence_waits_behind_its_button_and_a_clock_set_back_changes_nothing()
    {
        using var game = Start();
        // Below the 120 seconds of the table, so no popup may come by itself.
        game.Minimise(TimeSpan.FromSeconds(60));
        var (coins, waiting) = (game.Coins, game.Track.GetCurGainToCollect());
        // A negative absence moves the clock back an hour. The pile must neither grow nor shrink,
        // which the last check compares with the amount noted just before.
        game.Minimise(-Hour);
        game.Run(seconds: 6);
        Assert.False(Popup.IsVisible());
        Assert.InRange(game.Coins - coins, 0, waiting);

        game.Tap("btnOffline");
        game.Run(seconds: 0.3);
        // After a short absence the popup does have a close button, and using it leaves the coins
        // waiting.
        game.Tap(Assert.Single(game.Visible<CloseButton>()));
        Assert.Equal((false, waiting), (Popup.IsVisible(), game.Track.GetCurGainToCollect()));
    }

    /// <summary>
    /// Less than a second is shown as 1s, and parts that are zero are left out, so 5400 seconds
    /// read 1h30m.
    /// </summary>
    [Theory]
    [InlineData(0.4, "1s")]
    [InlineData(40, "40s")]
    [InlineData(5400, "1h30m")]
    public void The_time_away_is_never_a_bare_zero(double secondsAway, string shown)
    {
        using var game = Start();
        game.Minimise(TimeSpan.FromSeconds(secondsAway));
        game.Tap("btnOffline");
        game.Run(seconds: 0.3);
        Assert.Contains(game.Texts(Popup), text => text.StartsWith("Paid for ", StringComparison.Ordinal) && text.Contains($">{shown}<"));
    }

    [Fact]
    public void The_bulk_receipt_has_a_line_for_each_track_and_an_amount_only_for_those_collected()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithUnlockedTracks(12), Options);
        var receipt = new UIBatCollectOfflineProfitMain(onClose: () => { });
        UIManager.Get<UIRoot>().Add(receipt);
        receipt.SetVisible(true);
        // Three amounts give three rows. The total of 1400 is shown as passed in, not added up
        // from the rows, which come to 700.
        receipt.UpdateBatCollectResultInfo(1, 1400, [0, 700, 0]);

        var rows = game.Visible<UIBatCollectOfflineProfitCounter>();
        Assert.Equal(3, rows.Count);
        // Track 11 is open but brought nothing, so its row must not show a 0. The third row
        // carries a text instead of an amount.
        Assert.DoesNotContain("0", game.Texts(rows[0]));
        Assert.Equal([Configures.track[12].name, "700"], game.Texts(rows[1]));
        Assert.Contains(Configures.GetInfo(10070), game.Texts(rows[2]));
        Assert.Contains("1,400", game.Texts(receipt));
    }

    /// <summary>
    /// Zero coins and a single vehicle keep the expected income simple to work out; cash is given
    /// just where a test pays with it.
    /// </summary>
    private static HeadlessGame Start(int cash = 0) =>
        HeadlessGame.Start(Saves.WithRunningVehicles(1).WithCoins(0).WithCash(cash), Options);
}
