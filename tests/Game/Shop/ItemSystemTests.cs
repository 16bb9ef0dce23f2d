using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Shop.Items;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class ItemSystemTests
{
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
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(2).WithCoins(0), TestItems.Options);
        double expected = game.Coins + 60 * game.Track.CalculateDPS(Main.GetSystemTime());

        TestItems.AddAndUse(TestItems.MinuteOfCoins);
        ItemSystem.GetInstance().UseItem(TestItems.MinuteOfCoins);

        Assert.True(expected > 0);
        Assert.Equal(expected, game.Coins);
    }

    [Fact]
    public void A_purchase_grants_an_item_both_from_its_own_line_and_from_a_package()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(0), TestItems.Options);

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
        var expected = (game.Track.GetStartArrowNum() + 2, DataManager.GetInstance().GetRealTimeOfflineRate() * 2);
        var bought = new[] { TestItems.Lane, TestItems.OtherLane, TestItems.DoubleOffline }.ToDictionary(id => id, _ => 1.0);

        ItemSystem.GetInstance().ChangeItems(bought, bought);
        game.Restart(away: TimeSpan.FromDays(400));
        game.Run(seconds: 2);

        Assert.Equal(expected, (game.Track.GetStartArrowNum(), DataManager.GetInstance().GetRealTimeOfflineRate()));
    }
}
