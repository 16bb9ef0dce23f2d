/*
 * Runs the components that move, scale and shake their owner, and checks the events they raise and
 * the state they end in. Attach puts a component on a new object in the current scene, which the
 * headless game then steps. Most tests set the public fields first, let game time pass and read
 * the owner's transform.
 */
using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.Tests.UI;

public sealed class MoverTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_move_reports_its_exact_arrival_unless_it_loops(bool loops, int arrivals)
    {
        var move = Attach(new BaseMove { m_bLoop = loops });
        List<Vector2> reported = [];
        move.eventOnMoveEnd += arrived => reported.Add(arrived.Position);
        move.BeginMove(Vector2.Zero, new Vector2(0, -5), 0.33f);
        _game.Run(seconds: 1);
        // The comparison is exact, so an arrival that overshoots by a fraction fails. With no
        // arrivals expected, Repeat gives an empty list.
        Assert.Equal(Enumerable.Repeat(new Vector2(0, -5), arrivals), reported);
    }

    [Fact]
    public void A_counted_pop_reports_each_run_and_ends_at_rest()
    {
        var pop = Attach(new BaseScale { m_nCount = 2, m_bTriggerEvent = true });
        int ends = 0;
        pop.eventScaleEnd += _ => ends++;
        pop.BeginScale();
        _game.Run(seconds: 0.3);
        // Asking not to begin again must leave the running pop alone: the scale is still 1.5 right
        // after the call, and both runs end within 1.25 seconds of the first.
        pop.BeginScale(bDoNotReBegin: true);
        Assert.Equal(1.5f, pop.Owner.Scale.X, 0.001f);
        _game.Run(seconds: 0.95);
        Assert.Equal((2, Vector2.One), (ends, pop.Owner.Scale));
    }

    [Fact]
    public void A_half_pop_stays_at_its_peak_and_a_halted_one_waits_there()
    {
        var half = Attach(new BaseScale { m_bHalf = true, m_bAutoaPlay = true });
        var halted = Attach(new BaseScale { m_bHalfHalt = true, m_bAutoaPlay = true, _bHideWhenEnd = true });
        _game.Run(seconds: 2);
        Assert.Equal(1.5f, half.Owner.Scale.Y, 0.001f);
        Assert.True(halted.IsHalting());
        // The halted pop goes on from its peak only after this call, then hides its owner because
        // of _bHideWhenEnd.
        halted.EndHalt();
        _game.Run(seconds: 0.25);
        Assert.False(halted.Owner.Active);
    }

    [Fact]
    public void A_shake_swings_to_the_negative_side_first_and_ends_upright()
    {
        var shake = Attach(new BaseShake { m_nTotalTimes = 4, m_fShakeInterval = 0.05f, m_fShakeAngle = 9, m_bAutoPlay = true });
        // Starting with the upright angle gives the loop a last entry to compare with. Four swings
        // add -9, 9, -9 and 0.
        List<float> angles = [0];
        while (shake.GetStatus() != BaseShake.Finished)
        {
            _game.Step();
            if (shake.Owner.Rotation != angles[^1])
                angles.Add(shake.Owner.Rotation);
        }

        Assert.Equal([0, -9, 9, -9, 0], angles);
    }

    [Fact]
    public void A_disabled_button_neither_pulses_nor_counts()
    {
        var button = new Button { Enabled = false };
        var pulse = Attach(new TweenButtonScale { m_button = button });
        // These 45 steps must not shorten the wait. Thirty steps after enabling, the scale is
        // still 1; at 54 it is close to 1.1.
        _game.Step(45);
        button.Enabled = true;
        _game.Step(30);
        Assert.Equal(Vector2.One, pulse.Owner.Scale);
        _game.Step(24);
        Assert.Equal(1.1f, pulse.Owner.Scale.X, 0.02f);
    }

    private static T Attach<T>(T component) where T : Component
    {
        Scene.Current.Add(new SceneObject { component });
        return component;
    }
}
