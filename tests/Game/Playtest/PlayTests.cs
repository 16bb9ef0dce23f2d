/*
 * Plays a headless game with the bot and checks how far it gets, what it tries first and what it
 * declines to buy. PlayCommand.Visit runs a whole visit from a PlayPolicy, while the price test
 * makes the policy's moves one at a time through a Hand. Milestones records what a visit reaches
 * and also stops a play on impossible coins, which the last test triggers with no bot at all.
 * Policy, milestones, progress and pace are passed in by the caller, so handing the same ones to a
 * second visit continues the first.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Playtest.Play;

namespace OrbitHaulers.Game.Tests.Playtest;

public class PlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_gets_through_the_first_play_guide_in_four_minutes_without_a_long_wait(bool atPersonsPace)
    {
        using var game = HeadlessGame.Start(PlayCommand.AsPlayed(seed: 3, folder: null, new SteppedClock()));
        var milestones = new Milestones(TextWriter.Null);
        PlayCommand.Visit(game, new PlayPolicy(free: true, trace: null), milestones, new PlayProgress(), minutes: 4, trace: null,
            atPersonsPace ? Pace.Person(seed: 3) : Pace.Bot);

        Assert.Contains("first-play guide done", milestones.Reached.Keys);
        Assert.InRange(milestones.LongestFirstWait, 0, 60);
        Assert.Contains(game.VehicleLevels, level => level >= 5);
    }

    /// <summary>
    /// A person's board always has a move waiting, so a door that has been seen once is tried again only when its red point
    /// says that something waits behind it.
    /// </summary>
    [Fact]
    public void At_a_persons_pace_a_door_whose_red_point_shows_is_tried_before_the_board()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(14, 14, 13).WithResearchDone().WithCoins(1e30));
        int needed = Configures.planet[2].unlockLevel;
        // One level short of what planet 2 asks, so the first visit runs while its door cannot
        // open. The level set later is the only thing the test changes between the visits.
        AccountSystem.GetInstance().SetPlayerLevel(needed - 1);
        var policy = new PlayPolicy(free: true, trace: null);
        var (milestones, progress, pace) = (new Milestones(TextWriter.Null), new PlayProgress(), Pace.Person(seed: 1));
        PlayCommand.Visit(game, policy, milestones, progress, minutes: 2, trace: null, pace);
        Assert.False(MapManager.GetInstance().GetPlanetById(2)!.IsUnlocked());

        AccountSystem.GetInstance().SetPlayerLevel(needed);
        PlayCommand.Visit(game, policy, milestones, progress, minutes: 2, trace: null, pace);
        Assert.True(MapManager.GetInstance().GetPlanetById(2)!.IsUnlocked());
    }

    [Fact]
    public void The_bot_reads_a_price_above_its_cash_and_leaves_the_offer()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1).WithCash(10));
        game.Tap("btnShop");
        var policy = new PlayPolicy(free: true, trace: null);
        var hand = new Hand(game, Pace.Bot, trace: null);
        // Filled on each move, since a window opened and closed again within the loop would not
        // show at the end.
        var seen = new HashSet<UIManager.eUIId>();
        for (int move = 0; move < 40; move++)
        {
            var view = new PlayerView(game);
            seen.UnionWith(view.Windows);
            // A turn without a move runs the game for 0.25 s, so the next view can differ; 40 idle
            // turns add up to 10 s. The time given to the policy is the move index, not game time.
            if (policy.Act(view, hand, now: move) == MoveKind.None)
                game.Run(seconds: 0.25);
        }

        Assert.DoesNotContain(UIManager.eUIId.recharge_main, seen);
        Assert.Empty(policy.CashSpent);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(-1.0)]
    public void A_play_stops_on_coins_that_are_not_a_number_infinite_or_negative(double coins)
    {
        using var game = HeadlessGame.Start();
        // Set on a running game rather than in a save, so the value reaches Observe without
        // passing through loading.
        game.User.GetBigMapWithIndex(1)!.SetGold(coins);
        var milestones = new Milestones(TextWriter.Null);

        var fault = Assert.Throws<PlaytestException>(() => milestones.Observe(game, new PlayerView(game), new PlayTime(1, 0)));
        Assert.Contains("coins of planet", fault.Message);
    }
}
