/*
 * Checks what items do once owned, mostly by calling ItemSystem directly and reading the effect
 * from the track, the account and the user's item list. TestItems.Options supplies the item
 * definitions where a test needs special ones, and AddAndUse grants an item and starts it in one
 * call. Expected values are taken from the running game before the item acts, because the base
 * income, lanes and offline rate belong to the save and the tables.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class ItemSystemTests
{
    /// <summary>
    /// The two doubles share one buff of 1805 seconds and the fivefold one runs for 5, so the
    /// factors add to 2 + 5 = 7. After 7 seconds the fivefold boost is gone, which leaves 2 and a
    /// single item record for the joined doubles.
    /// </summary>
    [Fact]
    public void Boosts_of_one_strength_extend_each_other_and_others_add_up_until_they_run_out()
    {
        using var game = HeadlessGame.Start(TestItems.Options);
        foreach (int id in new[] { TestItems.DoubleCoins, TestItems.DoubleCoinsLong, TestItems.FivefoldCoins })
            TestItems.AddAndUse(id);

        Assert.Equal(7, game.Track.GetShortTermCoinPromote());
        Assert.Equal([5, 1805], game.Track.GetPromoteBuffDetail().Select(buff => buff.dLeftTime));
        game.Run(seconds: 7);
        Assert.Equal(2, game.Track.GetShortTermCoinPromote());
        Assert.Single(game.User.GetItems());
    }

    [Fact]
    public void Instant_coins_pay_seconds_of_income_and_are_used_up()
    {
        // Starting from zero coins with running vehicles gives a known balance and a positive
        // income. No game time runs between the forecast and the check, so ordinary earnings
        // cannot blur the exact comparison.
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(2).WithCoins(0), TestItems.Options);
        double expected = game.Coins + 60 * game.Track.CalculateDPS(Main.GetSystemTime());

        TestItems.AddAndUse(TestItems.MinuteOfCoins);
        // The item is already spent, so this second use must pay nothing; otherwise the balance
        // would exceed the forecast.
        ItemSystem.GetInstance().UseItem(TestItems.MinuteOfCoins);

        Assert.True(expected > 0);
        Assert.Equal(expected, game.Coins);
    }

    [Fact]
    public void A_purchase_grants_an_item_both_from_its_own_line_and_from_a_package()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(0), TestItems.Options);

        // The first dictionary holds the purchased lines and the second the unpacked totals. Two
        // boosts come directly and the other three of the 5 through the package, so the result is
        // 5 records and not 7, and 9 cash and not 18.
        ItemSystem.GetInstance().ChangeItems(
            new Dictionary<int, double> { [TestItems.DoubleCoins] = 2, [TestItems.Package] = 1, [ID_DEFINE.CASH] = 9 },
            new Dictionary<int, double> { [TestItems.DoubleCoins] = 5, [ID_DEFINE.CASH] = 9 });

        Assert.Equal(Enumerable.Repeat(TestItems.DoubleCoins, 5), game.User.GetItems().Select(item => item.GetId()));
        Assert.Equal(9, game.Cash);
    }

    [Fact]
    public void Permanent_items_work_from_their_purchase_and_after_a_restart()
    {
        using var game = HeadlessGame.Start(TestItems.Options);
        // Read before the purchase, since the two lanes add 2 to the starting number and the
        // offline item doubles the rate. No UseItem call follows: buying alone must switch them
        // on, and 400 days away must not end them.
        var expected = (game.Track.GetStartArrowNum() + 2, DataManager.GetInstance().GetRealTimeOfflineRate() * 2);
        var bought = new[] { TestItems.Lane, TestItems.OtherLane, TestItems.DoubleOffline }.ToDictionary(id => id, _ => 1.0);

        ItemSystem.GetInstance().ChangeItems(bought, bought);
        game.Restart(away: TimeSpan.FromDays(400));
        game.Run(seconds: 2);

        Assert.Equal(expected, (game.Track.GetStartArrowNum(), DataManager.GetInstance().GetRealTimeOfflineRate()));
    }

    [Fact]
    public void A_speed_boost_ends_only_by_its_clock_whatever_reloads_saves_and_balances_do_meanwhile()
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(3, 4).WithCoins(5000).WithCash(100));
        UIManager.Get<UISettingsMain>().OnClickChangeLanguage("de");
        game.WaitForMainScene();
        game.Tap("btnSpeedx2");
        game.Run(seconds: 3);
        // Single also proves that one buff is running. Its remaining time is the yardstick for the
        // checks after the restart.
        double end = game.Track.GetPromoteBuffDetail().Single().dLeftTime;

        AccountSystem.GetInstance().SetCoin(1, 0);
        AccountSystem.GetInstance().SetGreenCash(0, Def.eUseCashType.none);
        game.KillAndRestart();
        UIManager.Get<UISettingsMain>().OnClickChangeLanguage("en");
        game.WaitForMainScene();

        // The two checks bracket the end of the boost: about 5 seconds before it the factor is
        // still 2, and about 5 seconds after it the factor is 0.
        game.Run(seconds: end - 5);
        Assert.Equal(2, game.Track.GetShortTermSpeedPromote());
        game.Run(seconds: 10);
        Assert.Equal(0, game.Track.GetShortTermSpeedPromote());
    }
}
