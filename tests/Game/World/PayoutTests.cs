/*
 * Checks that a lap pays what the income display promises, and that the effects around a payment
 * start, count and end as they should. The tests drive a headless game by sending vehicles out or
 * calling the trigger directly, then compare coins, events and visible widgets after a set game
 * time. Handlers are attached after the game has started, since they belong to objects of that
 * game.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.Tests.World;

public sealed class PayoutTests
{
    private static double Coins => MapManager.GetInstance().GetCurPlanet().GetCoin();

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(30)]
    public void The_coins_of_a_hundred_laps_match_the_income_shown(int level)
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(level).WithTrackLevel(level).WithCoins(0));
        int laps = 0;
        MoneyTrigger.GetInstance().eventOnTriggerMoney += () => laps++;
        game.SendToTrack(0);
        // Measuring begins at the first payment, so the run-up to it does not lower the average.
        // Laps 2 to 101 then make exactly one hundred paid laps.
        game.RunUntil(() => laps == 1);
        var (coinsBefore, start) = (Coins, Time.GameSeconds);

        game.RunUntil(() => laps == 101, timeoutSeconds: 2000);

        double earnedPerSecond = (Coins - coinsBefore) / (Time.GameSeconds - start);
        double incomePerSecond = MapManager.GetInstance().GetCurDistrict().CalculateDPS(Main.GetSystemTime());
        // Two percent of slack allows for payments that fall on whole frames.
        Assert.InRange(earnedPerSecond / incomePerSecond, 0.98, 1.02);
    }

    [Fact]
    public void Only_a_running_vehicle_is_paid_and_its_burst_ends()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1).WithCoins(0));
        // The vehicle is still parked here, so triggering it by hand must leave the coins at 0.
        MoneyTrigger.GetInstance().TriggerMoney(game.Vehicle(0));
        Assert.Equal(0, Coins);

        game.SendToTrack(0);
        game.RunUntil(() => Coins > 0);
        game.Run(seconds: 0.3);
        var amount = Assert.Single(game.Visible<RichTiaoZi>());
        // The planet started with 0 coins, so after one payment the total equals the amount the
        // burst has to show.
        Assert.Contains(ZandrelMath.GetFormatMoney(Coins), game.Texts(amount));
        Assert.NotEmpty(game.Visible<TiaoZiJinBi>());

        // It fades out rather than vanishing at once, so that amounts which follow each other do not pile up.
        game.Run(seconds: 0.3);
        Assert.InRange(amount.Opacity, 0.05f, 0.9f);

        game.Run(seconds: 1);
        Assert.Empty(game.Visible<RichTiaoZi>());
        Assert.Empty(game.Visible<TiaoZiJinBi>());
    }

    [Fact]
    public void The_coin_total_pulses_five_times_for_a_collect()
    {
        using var game = HeadlessGame.Start();
        int pulses = 0;
        // Counts the ends of all scale animations in the window together. Exactly five are
        // expected, so an extra pulse within the 6 seconds fails the test too.
        foreach (var pulse in UIManager.Get<UIDpsMain>().FindAll<BaseScale>())
            pulse.eventScaleEnd += _ => pulses++;

        MoneyTrigger.GetInstance().BeiginSpecialScale();
        game.Run(seconds: 6);

        Assert.Equal(5, pulses);
    }

    [Fact]
    public void A_counter_waits_and_then_counts_down_without_passing_its_target()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(700));
        var counter = new MoneyCounter(DataManager.eCostType.cash) { m_bDelaySet = true };
        UIManager.Get<UIRoot>().Add(counter);
        // One step lets the counter take up 700 before the cash is spent; the later change is then
        // the one that gets delayed.
        game.Step();

        AccountSystem.GetInstance().DecCash(700);
        game.Run(seconds: 0.7);
        Assert.Equal("700", counter.Text);
        // Looks at every frame of the countdown, because an overshoot below zero could be gone
        // again by the end.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.DoesNotContain('-', counter.Text);
        }

        Assert.Equal("0", counter.Text);
    }

    /// <summary>
    /// In the second row the end equals the start. A flight of zero length must still raise its end
    /// event, or the count would stay below 30 and coins would be left on screen.
    /// </summary>
    [Theory]
    [InlineData(300, 1700)]
    [InlineData(100, 200)]
    public void Every_flying_coin_arrives_even_where_it_started(float endX, float endY)
    {
        using var game = HeadlessGame.Start();
        int arrivals = 0;
        UIManager.GetInstance().eventOnFlyingCoinEnd += () => arrivals++;

        UIManager.Get<UIRoot>().PlayCoinFlyAnimation(new(100, 200), new(endX, endY), new(200, 400), new(700, 800));
        game.Run(seconds: 2);

        Assert.Equal(30, arrivals);
        Assert.Empty(game.Visible<UIFlyingCoin>());
    }
}
