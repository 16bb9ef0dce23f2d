/*
 * Checks the timer's schedule, pausing, precision and error handling. The test of the failing
 * callback uses the shared instance, which the headless game drives in Step; the others advance a
 * timer of their own by hand.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Timers;

namespace OrbitHaulers.Game.Tests.Core;

public sealed class GameTimerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly GameTimer _timers = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With interval 5 and delay 12, the multiples 5 and 10 have passed when the delay ends, so
    /// they are made up one a step, at 12 and 13, before 15 and 20. Repeat 0 still fires once.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, new[] { 1, 2, 3 })]
    [InlineData(8, 1, 9, new[] { 8, 16 })]
    [InlineData(5, 12, 9, new[] { 12, 13, 15, 20 })]
    [InlineData(0, 4, 2, new[] { 4, 5 })]
    [InlineData(2, 0, 0, new[] { 2 })]
    public void A_timer_fires_at_multiples_of_its_interval_once_a_step(float interval, float delay, int repeat, int[] expected)
    {
        List<int> firings = [];
        int second = 0;
        _timers.Schedule(_ => firings.Add(second), interval, delay, repeat);
        for (second = 1; second <= 20; second++)
            _timers.Advance(1);
        Assert.Equal(expected, firings);
    }

    [Fact]
    public void Stopped_and_paused_timers_stand_still()
    {
        int Schedule() => _timers.Schedule(_ => { }, 1, 0, GameTimer.Forever);

        int[] ids = [Schedule(), Schedule(), Schedule(), Schedule()];
        _timers.Stop(ids[0]);
        _timers.Advance(1);
        _timers.Stop(ids[1]);
        _timers.Pause(ids[2]);
        _timers.Advance(1);
        _timers.Resume(ids[2]);
        _timers.PauseAll();
        ids = [.. ids, Schedule()];
        _timers.Advance(1);
        _timers.ResumeAll();
        _timers.Advance(1);
        // The second timer fired once, but reads 0 after its stop. The third misses two steps, its
        // own pause and the common one; the fifth, scheduled during the common pause, has yet to
        // fire.
        Assert.Equal([0, 0, 2, 3, 0], ids.Select(_timers.GetLoopedCount));
    }

    [Fact]
    public void A_timer_keeps_time_after_a_week()
    {
        // Near 604,800 a float moves in steps of 1/16, so a frame of less than 1/32 second added
        // to one would be lost.
        const int week = 7 * Def.SEC_OF_ONE_DAY;
        int id = _timers.Schedule(_ => { }, week + 1, 0, GameTimer.Forever);
        _timers.Advance(week);
        for (int frame = 0; frame < 61; frame++)
            _timers.Advance(Time.DeltaTime);
        Assert.Equal(1, _timers.GetLoopedCount(id));
    }

    [Fact]
    public void A_failing_callback_is_reported_once_and_stops_nothing_else()
    {
        bool fired = false;
        GameTimer.GetInstance().ScheduleOnce(_ => throw new InvalidOperationException("Broken"), 0);
        GameTimer.GetInstance().ScheduleOnce(_ => fired = true, 0);
        Assert.Contains("Broken", Assert.Throws<PlaytestException>(() => _game.Step()).Message);
        Assert.True(fired);
        // This step would throw if the failed callback ran or was reported again.
        _game.Step();
    }
}
