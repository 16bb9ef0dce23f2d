/*
 * Checks when scene objects are created, started, updated, paused and destroyed, and what happens
 * to faults thrown in between. Probes write a line to the shared log from their lifecycle hooks,
 * the tests step a Rig frame by frame, and Drain returns the lines so far and empties the log. The
 * order of the lines is therefore the order in which the engine called the hooks.
 */
using OrbitHaulers.Engine.Input;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Timing;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Tests.Scenes;

public class LifecycleTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void Objects_start_once_on_first_activation_in_their_start_order_before_any_update()
    {
        using var rig = new Rig();
        Scene.Current.Add(new Probe("late", _log, order: 1));
        Scene.Current.Add(new Probe("parent", _log) { new Probe("child", _log) });
        var hidden = Scene.Current.Add(new Probe("hidden", _log).Inactive());
        // The parent is constructed before its child, yet the child's line comes first, so
        // OnCreate does not run on construction but from the bottom of the tree up. An inactive
        // object is created as well.
        Assert.Equal("late create, child create, parent create, hidden create", Drain());

        rig.Step();
        // The object added first starts last, because its start order is 1 and the others have 0.
        // The inactive one does not start yet.
        Assert.Equal("parent start, child start, late start", Drain("start"));

        // Switching the object off and on again between two frames must not start it a second
        // time, so two steps give one start and two updates.
        hidden.Active = true;
        rig.Step();
        hidden.Active = false;
        hidden.Active = true;
        rig.Step();
        Assert.Equal("hidden start, hidden update, hidden update", Drain("hidden"));
    }

    [Fact]
    public void A_hidden_tree_can_be_started_at_once_except_what_is_switched_off_inside_it()
    {
        using var rig = new Rig();
        var window = Scene.Current.Add(
            new Probe("window", _log) { new Probe("on", _log), new Probe("off", _log).Inactive() }.Inactive());
        // Starts the window although it is inactive, but passes over the child that is switched
        // off itself. Activating the window afterwards must add no second start.
        window.StartNow();
        window.Active = true;
        rig.Step();
        Assert.Equal("window start, on start", Drain("start"));
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_hears_of_it_at_the_end_of_the_frame()
    {
        using var rig = new Rig();
        var child = new Probe("child", _log);
        var doomed = new Probe("doomed", _log) { child };
        rig.Screen.Add(doomed);
        rig.Step();
        Drain();

        // Destroying takes effect before the next step: the child no longer exists, and neither
        // activating the object nor adding it again brings it back. OnDestroy is still to come, so
        // the log stays empty.
        doomed.Destroy();
        doomed.Active = true;
        rig.Screen.Add(doomed);
        Assert.False(child.Exists());
        Assert.Empty(rig.Screen.Children);
        Assert.Empty(_log);

        // The second step would show a repeated notice or a stray update. The parent hears of its
        // end before the child.
        rig.Step(2);
        Assert.Equal("doomed destroy, child destroy", Drain());
    }

    [Fact]
    public void A_frame_runs_early_updates_then_colliders_then_clicks_then_updates_whatever_fails()
    {
        using var rig = new Rig();
        var collider = new BoxCollider(new Vector2(4));
        // The throwing handler is attached before the logging one, so the log also proves that a
        // fault in one handler does not keep the next from running. The button below is built the
        // same way.
        collider.Released += () => throw new InvalidOperationException();
        collider.Released += () => _log.Add("collider");
        Scene.Current.Add(new Probe("probe", _log) { collider });
        var button = new Button(onClick: () => throw new InvalidOperationException()).Sized(100);
        button.Clicked += () => _log.Add("click");
        rig.Screen.Add(button);

        // Press and release are queued together but take two frames: the log is emptied after the
        // first, and the release and the click are expected in the second.
        rig.Runtime.Input.MovePointer(button.ScreenPosition);
        rig.Runtime.Input.PressPointer();
        rig.Runtime.Input.ReleasePointer();
        rig.Step();
        Drain();
        Scene.Current.Add(new EarlyProbe(_log));
        rig.Step();

        Assert.Equal("early, collider, click, probe update", Drain());
        // One fault from the collider and one from the button, so both events were raised just
        // once over the two frames.
        Assert.Equal(2, rig.Faults.Count);
    }

    [Fact]
    public void A_fault_that_repeats_every_frame_is_heard_once_and_counted_when_it_stops()
    {
        using var rig = new Rig();
        // The first 100 frames fail, then a different fault comes in between, and 200 more frames
        // fail before the updates succeed. The other fault must not restart the count, so a single
        // notice speaks of 300.
        int failures = 300;
        Scene.Current.Add(new Failing(() => failures-- > 0));
        rig.Step(100);
        Scene.Current.Add(new Probe("probe", _log)).After(0, () => throw new InvalidOperationException("once"));
        rig.Step(400);

        Assert.Equal(["every frame", "once"], rig.Faults.Select(fault => fault.Message));
        var notice = Assert.Single(rig.Notices);
        Assert.Contains("300 times", notice);
        Assert.Contains("every frame", notice);
    }

    [Fact]
    public void Routines_stop_with_deactivation_and_tweens_do_not()
    {
        using var rig = new Rig();
        var (steady, blinking) = (Scene.Current.Add(new SceneObject()), Scene.Current.Add(new SceneObject()));
        // The rig's clock stands still, so these delays run on stepped frames: half a second is
        // due at frame 30 and a whole one at frame 60, which makes 60 frames a second.
        steady.After(0.5f, () => _log.Add($"routine at {Time.FrameCount}"));
        blinking.After(0.5f, () => _log.Add("stopped routine"));
        blinking.StartTween("key").Hold(1).Then(() => _log.Add($"tween at {Time.FrameCount}"));
        // Switching off and on before the first frame is enough to end the routine for good. The
        // tween outlasts this and also the second switch at frame 40, and finishes at frame 60 on
        // an inactive object.
        blinking.Active = false;
        blinking.Active = true;
        rig.Step(40);
        blinking.Active = false;
        rig.Step(40);
        Assert.Equal("routine at 30, tween at 60", Drain());
    }

    [Fact]
    public void Pauses_come_in_pairs_never_at_start_and_a_sleep_counts_as_one()
    {
        using var rig = new Rig();
        Scene.Current.Add(new Probe("probe", _log)).StartNow();
        // A pause that is over before the first step leaves no line at all, although the probe has
        // already been started.
        rig.Runtime.Pause();
        rig.Runtime.Resume();
        rig.Step();

        // A resume without a pause and a second pause in a row add no lines, and the 100 seconds
        // that pass while paused are not taken for a sleep.
        rig.Runtime.Resume();
        rig.Runtime.Pause();
        rig.Runtime.Pause();
        rig.Now += TimeSpan.FromSeconds(100);
        rig.Step();
        rig.Runtime.Resume();
        // A gap of 30 seconds between steps goes unreported, while the next one of 31 counts as a
        // sleep. Its pair is dated by the clock of the step before, 130, and of the step that
        // noticed it, 161.
        rig.Now += TimeSpan.FromSeconds(30);
        rig.Step();
        rig.Now += TimeSpan.FromSeconds(31);
        rig.Step();

        // The filter matches "unpaused" as well, since it contains "paused".
        Assert.Equal("paused at 0, unpaused at 100, paused at 130, unpaused at 161", Drain("paused"));
    }

    [Fact]
    public void A_new_scene_ends_the_old_ones_objects_and_instances_but_not_the_lasting_ones()
    {
        using var rig = new Rig();
        // The probe is registered as well as added, so that the Find at the end shows the
        // registration ending with the scene. The lasting probe, of the same type, must not be
        // found through the new scene either.
        Scene.Current.Register(Scene.Current.Add(new Probe("old", _log)));
        Scene.Lasting.Add(new Probe("lasting", _log));
        rig.Runtime.Scenes.DefineScene("next", _ => _log.Add("built"));
        rig.Step();
        Drain();

        // Loading waits for the frame to finish: both probes still update in the first step, then
        // the old one is destroyed and the new scene is built. The second step updates just the
        // lasting probe.
        rig.Runtime.Scenes.Load("next");
        rig.Step(2);

        Assert.Equal("old update, lasting update, old destroy, built, lasting update", Drain());
        Assert.Null(Scene.Current.Find<Probe>());
    }

    [Fact]
    public void A_fatal_error_ends_the_game_without_a_quit_notice()
    {
        using var rig = new Rig();
        Scene.Current.Add(new Probe("probe", _log)).After(0, () => throw new FatalException("broken table"));
        rig.Step();
        rig.Runtime.Quit();
        Assert.Equal("broken table", rig.Runtime.FatalError);
        Assert.Empty(Drain("quit"));
    }

    /// <summary>
    /// Returns the lines that contain the given text, but clears the whole log, so lines that do
    /// not match are lost too. The empty default matches them all.
    /// </summary>
    private string Drain(string containing = "")
    {
        string lines = string.Join(", ", _log.Where(line => line.Contains(containing)));
        _log.Clear();
        return lines;
    }

    private sealed class Probe(string name, List<string> log, int order = 0) : SceneObject(name)
    {
        protected internal override int StartOrder => order;

        protected override void OnCreate() => log.Add($"{Name} create");

        protected override void Start() => log.Add($"{Name} start");

        protected override void Update() => log.Add($"{Name} update");

        protected override void OnDestroy() => log.Add($"{Name} destroy");

        /// <summary>
        /// Time.UtcNow follows the rig's Now, which starts at the Unix epoch, so the logged seconds
        /// are what the test has added so far.
        /// </summary>
        protected override void OnPause(bool paused) =>
            log.Add($"{(paused ? "paused" : "unpaused")} at {Time.UtcNow.ToUnixTimeSeconds()}");

        protected override void OnQuit() => log.Add($"{Name} quit");
    }

    private sealed class Failing(Func<bool> fails) : SceneObject
    {
        protected override void Update()
        {
            if (fails())
                throw new InvalidOperationException("every frame");
        }
    }

    private sealed class EarlyProbe(List<string> log) : SceneObject
    {
        protected override void EarlyUpdate() => log.Add("early");
    }
}
