/*
 * Steps a Rig frame by frame, 60 to the second, and checks the values that tween chains and figure
 * clips have reached. The expected numbers follow from the frames stepped, so a change to the step
 * length shifts them all.
 */
using OrbitHaulers.Engine.Motion;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Tests.Motion;

public class MotionTests
{
    [Theory]
    [InlineData(true, 30, 2)]
    [InlineData(false, 2.5f, 0)]
    public void A_chain_stops_with_or_without_its_completions(bool complete, float endValue, int completions)
    {
        using var rig = new Rig();
        (float value, int completed) = (0, 0);
        var tween = rig.Screen.StartTween("key")
            .To(0, 10, 1, Ease.QuadIn, step => value = step).Then(() => completed++)
            .To(10, 30, 1, Ease.Linear, step => value = step).Then(() => completed++);

        // Half of the first second: QuadIn gives 0.5 squared, so the value is 10 x 0.25 = 2.5.
        // Complete jumps on to 30 and runs both completions; Stop leaves the value there.
        rig.Step(30);
        if (complete)
            tween.Complete();
        else
            tween.Stop();
        rig.Step(120);

        Assert.Equal(endValue, value, 0.001f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void A_completion_may_replace_its_own_chain()
    {
        using var rig = new Rig();
        int rounds = 0;
        Begin();
        rig.Step(60);
        Assert.Equal(2, rounds);
        Assert.Empty(rig.Faults);

        // Begin starts a chain under the same key, which replaces the running one, so its last
        // step never sets 99. Rounds end at 0.5 and 1 second.
        void Begin() => rig.Screen.StartTween("key").Hold(0.5f).Then(() => rounds++).Then(Begin).Then(() => rounds = 99);
    }

    [Fact]
    public void A_figure_plays_a_clip_at_its_speed_and_rests_in_its_last_pose()
    {
        using var rig = new Rig();
        var spark = new Widget();
        var figure = new Figure { spark }.WithClip("burst", new PartMotion(spark).X((0, 0), (2, 100)).Opacity((1, 1), (2, 0)));
        Scene.Current.Add(figure);
        Assert.Equal(0, spark.Opacity);

        figure.Speed = 2;
        figure.Play("burst");
        // 15 frames at double speed are 0.5 seconds of the clip: a quarter of the way to 100, and
        // before the first opacity key, whose value already holds.
        rig.Step(15);
        Assert.Equal(25, spark.Position.X, 0.01f);
        Assert.Equal(1, spark.Opacity);

        rig.Step(50);
        Assert.Equal((false, 100, 0), (figure.IsPlaying, spark.Position.X, spark.Opacity));
    }
}
