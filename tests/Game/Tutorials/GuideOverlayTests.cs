/*
 * Drives the guide overlay with small made-up guides instead of the game's own, so that each rule
 * can be seen alone: who owns the overlay, which taps count, how the spotlight shrinks and where
 * the finger rests. Most tests build a PointingGuide over a list of target widgets, pass it to
 * Join, and then alternate taps or running time with checks on the overlay. Taps and time act on
 * the one headless game that the fixture holds. Durations in the tests are tied to the overlay's
 * animation, so changing its speed shifts what they see.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class GuideOverlayTests : IDisposable
{
    /// <summary>
    /// Ids of the made-up guides. They are cast to Def.eGuideId where the overlay is asked about
    /// them, and serve as keys for the saved step counts.
    /// </summary>
    private const int FirstId = 9001;
    private const int SecondId = 9002;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with a fresh game, which
    /// Dispose ends.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static UIFreshGuideMain Overlay => UIManager.Get<UIFreshGuideMain>();

    private Widget BuyButton => _game.Widget("btnRecommendBuy");

    private Widget MapButton => _game.Widget("btnBigMap");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_inside_the_target_steps_on_and_one_elsewhere_reaches_nothing()
    {
        double coins = _game.Coins;
        var guide = Join(new PointingGuide(FirstId, forced: true, () => BuyButton, () => MapButton));
        Assert.True(guide.IsDoing());
        Assert.True(Overlay.IsMaskActive());

        // The map button is the second step's target, but at step 0 a tap on it must neither
        // advance the guide nor open the map.
        _game.Tap(MapButton.ScreenRect.Center);
        Assert.Equal(0, guide.GetBigStep());
        Assert.False(UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.bigmap_main));

        _game.Tap(BuyButton.ScreenRect.Center);
        Assert.Equal(1, guide.GetBigStep());
        Assert.Equal(1, _game.User.GetGuide().GetGuideCount(FirstId));
        // The tap on the buy button counted for the guide alone: no coins were spent and no
        // vehicle arrived.
        Assert.Equal(coins, _game.Coins);
        Assert.Empty(_game.VehicleLevels);

        _game.Tap(MapButton.ScreenRect.Center);
        Assert.Equal(UIGuideBase.END_VALUE, _game.User.GetGuide().GetGuideCount(FirstId));
        Assert.False(guide.IsDoing());
        Assert.False(Overlay.IsMaskActive());
        // Each step was set up once and in order; the stray tap on the map button did not set up
        // step 0 again.
        Assert.Equal([0, 1], guide.SetUps);
    }

    [Fact]
    public void The_hole_closes_once_onto_its_target_and_again_for_the_next_step()
    {
        // Both steps point at the same button, so a second shrink can come only from the change of
        // step, not from a change of target.
        Join(new PointingGuide(FirstId, forced: true, () => BuyButton, () => BuyButton));
        _game.Step();
        float opening = Overlay.GetSpotlight().Radius;
        _game.Run(seconds: 0.3);
        Assert.True(Overlay.IsSpotlightAnimating());
        // Halfway through, the hole must be smaller than it opened and still clearly larger than
        // its final fit. The finger stays away until the hole has closed, between 0.3 and 0.6
        // seconds in.
        Assert.InRange(Overlay.GetSpotlight().Radius, BuyButton.ScreenRect.Width * 0.6f, opening - 1);
        Assert.False(Overlay.GetFinger().IsHandShown());

        _game.Run(seconds: 0.3);
        Assert.False(Overlay.IsSpotlightAnimating());
        Assert.True(Overlay.GetFinger().IsHandShown());
        var hole = Overlay.GetSpotlight();
        Assert.Equal(BuyButton.ScreenRect.Center, hole.Center);
        Assert.True(hole.Covers(BuyButton.ScreenRect) && Hugs(hole, BuyButton.ScreenRect), $"{hole} does not fit {BuyButton.ScreenRect}");
        var finger = Overlay.GetFinger();
        Assert.True(BuyButton.ScreenRect.Contains(finger.GetPos()));
        var label = FingerPlacement.LabelRect(BuyButton, BuyButton.ScreenRect);
        Assert.False(FingerPlacement.Cover(finger.GetPos(), finger.GetTurn(), arrow: false).Overlaps(label));

        _game.Tap(BuyButton.ScreenRect.Center);
        _game.Step();
        Assert.True(Overlay.IsSpotlightAnimating());
    }

    /// <summary>
    /// Two wide bars, one near the bottom edge and one in the middle of the screen, and a square
    /// near the edge. The hole must fit each shape without leaving the screen.
    /// </summary>
    [Theory]
    [InlineData(700, 132, 90)]
    [InlineData(700, 132, 960)]
    [InlineData(132, 132, 90)]
    public void A_window_element_gets_a_rounded_hole_of_its_shape_that_follows_it(float width, float height, float y)
    {
        var bar = new Widget("Bar").Sized(width, height).Anchored(Anchor.Bottom, 0, y);
        UIManager.Get<UIRoot>().Add(bar);
        Join(new PointingGuide(FirstId, forced: true, () => bar));
        _game.Run(seconds: 0.25);
        Assert.True(Overlay.IsSpotlightAnimating());
        Assert.True(Overlay.GetSpotlight().Covers(bar.ScreenRect));

        // The first pass leaves the bar where it is and lets the shrink finish. The second lifts
        // it by 40, and the settled hole must have followed to the new middle.
        foreach (float moveTo in new[] { y, y + 40 })
        {
            bar.Anchored(Anchor.Bottom, 0, moveTo);
            _game.Run(seconds: 0.5);
            Assert.False(Overlay.IsSpotlightAnimating());
            var hole = Overlay.GetSpotlight();
            Assert.Equal(bar.ScreenRect.Center, hole.Center);
            Assert.True(Screen.Bounds.Grown(1).Contains(hole.Bounds.Min) && Screen.Bounds.Grown(1).Contains(hole.Bounds.Max),
                $"{hole.Bounds} leaves the screen");
            Assert.True(hole.Covers(bar.ScreenRect), $"{hole} leaves part of {bar.ScreenRect} dark");
            Assert.True(Hugs(hole, bar.ScreenRect), $"{hole} lights more than a rim round {bar.ScreenRect}");
        }
    }

    /// <summary>The hole reaches no further beyond the element than a narrow rim.</summary>
    private static bool Hugs(RoundedBox hole, Rect target)
    {
        // Grown adds to each side, so a hole round a 132 by 132 element may span at most 180 by
        // 180.
        var rim = target.Grown(24);
        return rim.Contains(hole.Bounds.Min) && rim.Contains(hole.Bounds.Max);
    }

    [Fact]
    public void The_dialogue_holds_the_hole_shut_and_the_shrink_goes_on_after_it()
    {
        // Listing the dialogue in m_aryExclusive lets the guide go on while that window is open;
        // other windows would freeze it.
        Join(new PointingGuide(FirstId, forced: true, () => BuyButton) { m_aryExclusive = [UIManager.eUIId.dialog_main] });
        _game.Run(seconds: 0.2);
        float before = Overlay.GetSpotlight().Radius;
        UIManager.Get<UIDialogMain>().BeginDialog([20002], bReverse: false);
        _game.Run(seconds: 1);
        Assert.Equal(0, Overlay.GetSpotlight().Radius);
        Assert.False(Overlay.GetFinger().IsHandShown());

        UIManager.Get<UIDialogMain>().EndDialog();
        _game.RunUntil(() => !UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.dialog_main));
        _game.Step();
        // The radius picks up where it was at 0.2 seconds, give or take one frame's shrink of up
        // to 60, instead of opening wide again. The 0.4 seconds that follow are then enough to
        // finish and bring the finger.
        Assert.InRange(Overlay.GetSpotlight().Radius, before - 60, before);
        _game.Run(seconds: 0.4);
        Assert.True(Overlay.GetFinger().IsHandShown());
    }

    [Fact]
    public void A_forced_guide_takes_the_overlay_and_the_other_keeps_its_step()
    {
        // The unforced guide is moved on to step 1 first, so that losing the overlay can be told
        // apart from being reset to 0.
        var gentle = Join(new PointingGuide(FirstId, forced: false, () => MapButton, () => MapButton));
        _game.Tap(MapButton.ScreenRect.Center);
        Assert.Equal(1, gentle.GetBigStep());

        var forced = Join(new PointingGuide(SecondId, forced: true, () => BuyButton));
        Assert.True(forced.IsDoing());
        Assert.False(gentle.IsDoing());
        Assert.Equal(1, gentle.GetBigStep());
        Assert.True(Overlay.IsDoing((Def.eGuideId)SecondId));
        Assert.False(Overlay.IsDoing((Def.eGuideId)FirstId));

        // While the forced one shows, the other one waits, whatever it is.
        _game.Tap(MapButton.ScreenRect.Center);
        Assert.Equal(1, gentle.GetBigStep());
        // A second forced guide does not push out the first. Once the first is done it gets the
        // overlay in the next frame, ahead of the unforced guide that joined before it.
        var another = Join(new PointingGuide(FirstId + 10, forced: true, () => MapButton));
        Assert.False(another.IsDoing());

        _game.Tap(BuyButton.ScreenRect.Center);
        Assert.True(forced.IsDone());
        _game.Step();
        Assert.True(another.IsDoing());
        Assert.False(gentle.IsDoing());
    }

    [Fact]
    public void Handing_the_overlay_on_after_the_first_guide_has_stopped_keeps_what_the_second_drew()
    {
        var first = Join(new PointingGuide(FirstId, forced: false, () => MapButton));
        first.NotDoThisGuide();
        first.Waits = true;
        var second = Join(new PointingGuide(SecondId, forced: false, () => BuyButton) { Waits = true });

        // The drawing is made straight on the overlay, before the second guide is told that it is
        // doing. Taking over from a guide that has already stopped must not wipe the finger, mask
        // or bound object.
        Overlay.BeginSpotlightCircle(BuyButton.ScreenRect.Center, 0, 0, 0, BuyButton, UIFreshGuideMain.FingerTap,
            Vector2.Zero, Vector2.Zero);
        _game.Step();
        Assert.True(Overlay.GetFinger().IsHandShown());
        second.SetIsDoing();
        Assert.True(Overlay.GetFinger().IsHandShown());
        Assert.True(Overlay.IsMaskActive());
        Assert.Same(BuyButton, Overlay.GetBoundObject());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_pop_up_freezes_the_step_until_it_closes_unless_the_guide_allows_it(bool allowed)
    {
        // With settings allowed, the tap under the open window counts and the step goes to 1;
        // otherwise it stays 0. After closing, the next tap must therefore aim at a different
        // button: the buy button ends the allowed guide, the map button takes the frozen one to
        // step 1.
        var guide = Join(new PointingGuide(FirstId, forced: true, () => MapButton, () => BuyButton)
        {
            m_aryExclusive = allowed ? [UIManager.eUIId.settings_main] : [],
        });
        UIManager.Get<UISettingsMain>().Open();
        _game.Step();
        _game.Tap(MapButton.ScreenRect.Center);
        Assert.True(guide.IsDoing());
        Assert.Equal(allowed ? 1 : 0, guide.GetBigStep());

        UIManager.Get<UISettingsMain>().Close(bNotPlayAudio: true);
        _game.Step();
        _game.Tap((allowed ? BuyButton : MapButton).ScreenRect.Center);
        Assert.Equal(allowed ? UIGuideBase.END_VALUE : 1, guide.GetBigStep());
    }

    [Fact]
    public void Steps_past_the_last_one_stop_the_guide_without_finishing_it()
    {
        // The guide has two targets but its end step is 0, so one StepToNext puts it past the end.
        // It is done, yet the saved count stays at 1 instead of END_VALUE, and SetIsDoing
        // afterwards must not bring the mask back.
        var guide = Join(new PointingGuide(FirstId, forced: true, () => MapButton, () => BuyButton) { m_nEndStep = 0 });
        guide.StepToNext();
        _game.Step();
        Assert.True(guide.IsDone());
        Assert.Equal(1, _game.User.GetGuide().GetGuideCount(FirstId));
        guide.SetIsDoing();
        Assert.False(Overlay.IsMaskActive());
    }

    [Fact]
    public void The_legal_area_counts_its_borders_and_outlives_a_clear()
    {
        // The corners are given as upper left and lower right, so the area runs from 100 to 300
        // across and from 400 to 500 up. Points on the border are inside, and one pixel beyond is
        // outside.
        Overlay.SetLegalClickArea(new Vector2(100, 500), new Vector2(300, 400));
        Overlay.ClearAll();
        foreach (var (point, inside) in new[]
        {
            (new Vector2(100, 400), true), (new Vector2(300, 500), true), (new Vector2(200, 450), true),
            (new Vector2(99, 450), false), (new Vector2(200, 501), false), (new Vector2(301, 399), false),
        })
        {
            _game.MoveTo(point);
            Assert.Equal(inside, Overlay.CheckIfMouseInLegalUIClickArea());
        }
    }

    [Fact]
    public void A_drag_loops_with_a_fade_and_one_that_goes_nowhere_restarts_each_fade()
    {
        var finger = Overlay.GetFinger();
        finger.SetType(UIFinger.Hand);
        finger.SetVisible(true, bReverse: false);
        finger.BeginMoveBetweenTwoPoints(new Vector2(200, 600), new Vector2(500, 900));
        // Half a second covers half the way, from (200, 600) to (350, 750). At 1.1 seconds the
        // finger rests at the end while fading, and at 1.4 it has started again near the left end.
        _game.Run(seconds: 0.5);
        Assert.Equal(new Vector2(350, 750), finger.GetPos(), new Vector2Comparer(12));
        Assert.Equal(1, finger.GetAlpha());
        _game.Run(seconds: 0.6);
        Assert.InRange(finger.GetAlpha(), 0.01f, 0.9f);
        Assert.Equal(new Vector2(500, 900), finger.GetPos(), new Vector2Comparer(12));
        _game.Run(seconds: 0.3);
        Assert.InRange(finger.GetPos().X, 200, 260);

        // With no distance to travel there is no drag to wait for, only the fade: nearly gone at
        // 0.2 seconds, and mostly back at 0.3.
        finger.BeginMoveBetweenTwoPoints(new Vector2(400, 400), new Vector2(400, 400));
        _game.Run(seconds: 0.2);
        Assert.InRange(finger.GetAlpha(), 0.01f, 0.4f);
        _game.Run(seconds: 0.1);
        Assert.InRange(finger.GetAlpha(), 0.6f, 1);
    }

    [Fact]
    public void A_merge_hint_drags_between_two_lots_over_an_undarkened_board_and_a_recall_hint_taps_one()
    {
        // This guide has no targets of its own, so what the overlay shows comes from the hint
        // calls below.
        var guide = Join(new PointingGuide(FirstId, forced: false) { Waits = true });
        var (from, onto) = (_game.Board.GetLots()[1], _game.Board.GetLots()[0]);
        guide.MergeGuide(from, onto);
        _game.Step();
        var finger = Overlay.GetFinger();
        Assert.False(Overlay.IsMaskActive());
        Assert.True(finger.IsHandShown() && finger.IsMoving());
        // A hand on the board touches right of a lot's middle, and one that drags along a row a little above it.
        var trail = UIFreshGuideMain.HandAside + UIFreshGuideMain.TrailAbove;
        Assert.Equal((_game.Lot(1) + trail, _game.Lot(0) + trail), finger.GetMove());

        // The same finger must drop its drag when the hint changes. A tap keeps the sideways
        // offset but not the lift used for a trail.
        guide.WithDrawGuide(onto);
        _game.Step();
        Assert.True(finger.IsHandShown());
        Assert.False(finger.IsMoving());
        Assert.Equal(_game.Lot(0) + UIFreshGuideMain.HandAside, finger.GetPos());
    }

    [Fact]
    public void The_local_finger_rides_on_its_element_and_a_clear_hides_it()
    {
        Overlay.PutLocalFingerOn(BuyButton);
        _game.Step();
        var finger = Overlay.GetGroupLocalFinger();
        Assert.True(finger.IsWithin(BuyButton) && finger.IsHandShown() && finger.ActiveInHierarchy);
        Assert.False(Overlay.GetFinger().IsHandShown());
        Assert.True(BuyButton.ScreenRect.Contains(finger.GetPos()));
        var label = FingerPlacement.LabelRect(BuyButton, BuyButton.ScreenRect);
        Assert.False(FingerPlacement.Cover(finger.GetPos(), finger.GetTurn(), arrow: false).Overlaps(label));
        // The finger hangs inside the button, and must not swallow the press meant for it.
        Assert.True(_game.CanReach(BuyButton));

        Overlay.ClearAll();
        Assert.False(finger.ActiveInHierarchy);
        // Clearing is checked only for hiding the finger; recycling is what must take it off the
        // button.
        Overlay.RecycleLocalFiinger();
        Assert.False(finger.IsWithin(BuyButton));
    }

    /// <summary>
    /// Adding a guide is followed by one frame, in which the overlay can choose whom to show. Tests
    /// may check IsDoing right after this returns.
    /// </summary>
    private PointingGuide Join(PointingGuide guide)
    {
        Overlay.AddGuide(guide);
        _game.Step();
        return guide;
    }

    /// <summary>
    /// Compares by straight distance, not per axis: with a tolerance of 12, being 8 off both ways
    /// passes (about 11.3), while 9 off both ways fails (about 12.7).
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance cannot be split into hash buckets, so one shared value
        /// keeps equal vectors from getting different hashes.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
