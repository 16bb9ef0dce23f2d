using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Gallery.Chapters;

namespace OrbitHaulers.Game.Tests.Tutorials;

/// <summary>
/// Every stop of every guide, as the gallery draws them: the dispatcher never covers what she talks about, the spotlight sits
/// whole on the screen and on its target, and the finger leaves its button's label readable.
/// </summary>
public sealed class GuideLayoutTests
{
    /// <summary>Larger than this, the hole is the undarkened mask of a guide that only swallows presses.</summary>
    private const float WidestHole = 5000;

    /// <summary>Half a lot: how far a lot reaches from the point that the finger touches.</summary>
    private const float LotReach = 90;

    /// <summary>A pointer this close to a word or badge sits on it to the eye.</summary>
    private const float NearMiss = 2;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void No_guide_hides_what_it_points_at_or_talks_about(string language)
    {
        var faults = new List<string>();
        var unheard = new List<(string Stop, IReadOnlyList<Rect> Footprint, Rect? Closing)>();
        string guide = "";

        GuideTour.Walk(new HeadlessOptions { SystemLanguage = language }, stop =>
        {
            string name = stop.Name.Split('-')[0];
            if (name != guide)
                CheckUnheard(null);
            guide = name;

            var overlay = stop.Game.Overlay;
            var bound = overlay.GetBoundObject() as Widget;
            var target = Target(overlay, bound);
            if (target is { } rect)
                CheckUnheard(rect);

            if (UIManager.Find<UIDialogMain>() is { } dialogue && dialogue.IsVisible() && dialogue.CanTap())
            {
                unheard.Add((stop.Name, dialogue.GetFootprint(), stop.Closing?.Invoke(stop.Game)));
                if (target is { } now && dialogue.GetFootprint().Any(part => part.Overlaps(now)))
                    faults.Add($"{stop.Name}: the dialogue covers the spotlight's target {now}");
            }

            var hole = overlay.GetSpotlight();
            if (overlay.IsMaskActive() && !overlay.IsSpotlightAnimating() && hole.Radius is > 0 and < WidestHole)
            {
                if (!Screen.Bounds.Grown(1).Contains(hole.Bounds.Min) || !Screen.Bounds.Grown(1).Contains(hole.Bounds.Max))
                    faults.Add($"{stop.Name}: the spotlight at {hole.Center} reaching {hole.Bounds} leaves the screen");
                if (bound is not null && (overlay.GetHoleTarget() ?? bound.ScreenRect) is var fitted
                    && Vector2.Distance(hole.Center, fitted.Center) > 2)
                    faults.Add($"{stop.Name}: the spotlight at {hole.Center} is off its target's middle {fitted.Center}");

                // A hole too small for its target lights a few letters of it.
                if (bound is not null && FingerPlacement.LabelRect(bound, bound.ScreenRect) is var label && !hole.Covers(label))
                    faults.Add($"{stop.Name}: the spotlight at {hole.Center} of radius {hole.Radius} and stretch {hole.Stretch} lights only part of its target's label {label}");
                CheckHole(faults, stop.Name, hole, bound, overlay.GetHoleTarget() ?? target);
            }

            // The finger on the overlay, or the one that hangs inside the element.
            var local = overlay.GetGroupLocalFinger();
            var finger = local.ActiveInHierarchy ? local : overlay.GetFinger();
            if (bound is not null && (finger.IsHandShown() || finger.IsArrowShown()) && !finger.IsMoving())
            {
                var cover = FingerPlacement.Cover(finger.GetPos(), finger.GetTurn(), finger.IsArrowShown(), finger.GetArrowSize());
                var label = FingerPlacement.LabelRect(bound, bound.ScreenRect);
                if (cover.Overlaps(label))
                    faults.Add($"{stop.Name}: the finger at {finger.GetPos()} covers its target's label {label}");

                // It shows whole: neither the screen's edge nor the clip of a list that it hangs in cuts it off.
                var seen = finger == local ? FingerPlacement.Visible(finger) : Screen.Bounds;
                if (!Covers(seen.Grown(1), Shrunk(cover)))
                    faults.Add($"{stop.Name}: the finger at {finger.GetPos()} reaching {Show(Shrunk(cover))} is cut off at the edge of {Show(seen)}");
            }

            // Nor any other word or badge on the screen, where the finger rests, or anywhere along a drag; a near miss counts.
            if (finger.IsHandShown() || finger.IsArrowShown())
            {
                var marks = FingerPlacement.Marks(bound ?? overlay);
                var (start, end) = finger.GetMove();
                var rests = finger.IsMoving() ? [start, finger.GetPos(), end] : new[] { finger.GetPos() };
                foreach (var rest in rests)
                {
                    var cover = Shrunk(FingerPlacement.Cover(rest, finger.GetTurn(), finger.IsArrowShown(), finger.GetArrowSize()));
                    foreach (var (owner, where) in marks.Where(mark => mark.Where.Grown(NearMiss).Overlaps(cover)))
                        faults.Add($"{stop.Name}: the {(finger.IsArrowShown() ? "arrow" : "finger")} at {rest} covers {Describe(owner)} at {Show(where)}");
                }
            }

            // The dispatcher covers a word whole or not at all: no fragment of one peeks out beside her.
            if (UIManager.Find<UIDialogMain>() is { } speaker && speaker.IsVisible() && speaker.CanTap())
            {
                foreach (var (owner, where) in FingerPlacement.Marks(overlay).Where(mark => mark.Owner is Label or Tag))
                {
                    float hidden = speaker.HiddenShare(where);
                    if (hidden is > 0.1f and < 0.9f)
                        faults.Add($"{stop.Name}: beside the dispatcher, {1 - hidden:P0} of {Describe(owner)} at {Show(where)} peeks out");
                }
            }

            // A passing message does not sit on a title of the window it is about: on a word as large as its own, a button's aside.
            if (UIMsgBox.GetInstance() is { } box && box.GetToast() is { ActiveInHierarchy: true, Opacity: > 0 } toast)
            {
                // What lies under it: the windows that are open, or with none open, the main screen.
                SceneObject root = box;
                while (root.Parent is { } parent)
                    root = parent;
                var windows = root.FindAll<UIBase>().Where(window => window.IsVisible() && UIManager.IsPopWindow(window.GetId())
                    && window is not (UIFreshGuideMain or UIDialogMain or UIMsgBox)).ToList();
                var beneath = windows.Count == 0 ? FingerPlacement.Marks(overlay) : windows.SelectMany(FingerPlacement.Marks);
                float size = toast.FindAll<Label>()[0].Style.Size;
                foreach (var (owner, where) in beneath.Where(mark => !IsWithin(mark.Owner, box) && mark.Where.Overlaps(toast.ScreenRect)
                    && mark.Owner is Label { Style.Size: var words } title && words >= size && !Ancestors(title).OfType<Pressable>().Any())
                    .Distinct())
                    faults.Add($"{stop.Name}: the toast at {Show(toast.ScreenRect)} sits on {Describe(owner)} at {Show(where)}");
            }
        });
        CheckUnheard(null);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        // What the dialogues said is about what the next spotlight shows, or, after the guide's last, what the guide closes on.
        void CheckUnheard(Rect? next)
        {
            foreach (var (stop, footprint, closing) in unheard)
            {
                if ((next ?? closing) is { } subject && footprint.Any(part => part.Overlaps(subject)))
                    faults.Add($"{stop}: the dialogue covers what it is about, {subject}");
            }

            unheard.Clear();
        }
    }

    /// <summary>
    /// The hole shows its target whole and nothing else: no clip of a list runs through it, no button or word beside the target
    /// is cut by its edge, and no other word or badge is lit.
    /// </summary>
    private static void CheckHole(List<string> faults, string stop, SpotlightHole hole, Widget? bound, Rect? target)
    {
        // What the soft edge leaves clearly lit.
        var lit = hole with { Radius = hole.Radius * (1 - Painter.SpotlightSoftness) };
        if (bound is not null)
        {
            for (var above = bound.Parent; above is not null; above = above.Parent)
            {
                if (above is Widget { ClipsChildren: true } clip && !Covers(clip.ScreenRect.Grown(1), hole.Bounds))
                    faults.Add($"{stop}: the spotlight reaching {Show(hole.Bounds)} is cut by the edge of {Describe(clip)} at {Show(clip.ScreenRect)}");
            }
        }

        var subject = target ?? Rect.Around(hole.Center, Vector2.Zero);
        foreach (var part in Lightable(bound))
        {
            if (part == bound || bound is not null && (IsWithin(part, bound) || IsWithin(bound, part)))
                continue;

            var rect = part is Label label ? label.ScreenTextRect : part.ScreenRect;
            if (!Touches(lit, rect) || Covers(subject.Grown(2), rect))
                continue;

            // A button that the target sits on cannot be lit whole without lighting more than the target.
            if (part is Pressable && !hole.Covers(rect) && !(target is { } on && on.Overlaps(rect)))
                faults.Add($"{stop}: the spotlight's edge runs through {Describe(part)} at {Show(rect)}");
            else if (part is not Pressable)
                faults.Add($"{stop}: the spotlight lights {Describe(part)} at {Show(rect)} beside its target");
        }
    }

    /// <summary>The buttons, words and badges that the hole could light.</summary>
    private static IEnumerable<Widget> Lightable(Widget? bound) => FingerPlacement.Marks(bound ?? (SceneObject)UIManager.Get<UIFreshGuideMain>())
        .Select(mark => mark.Owner).Concat(Buttons(bound));

    private static IEnumerable<Widget> Buttons(Widget? bound) => bound is null ? [] : FingerPlacement.Marks(bound)
        .Select(mark => mark.Owner).SelectMany(Ancestors).OfType<Pressable>().Distinct();

    private static IEnumerable<Widget> Ancestors(Widget part)
    {
        for (var above = part.Parent; above is not null; above = above.Parent)
        {
            if (above is Widget widget)
                yield return widget;
        }
    }

    private static bool IsWithin(SceneObject part, SceneObject whole)
    {
        for (SceneObject? above = part; above is not null; above = above.Parent)
        {
            if (above == whole)
                return true;
        }

        return false;
    }

    private static bool Covers(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>Some of the rectangle lies in the hole: the box the hole goes round is within the radius of it.</summary>
    private static bool Touches(SpotlightHole hole, Rect rect)
    {
        var gap = Vector2.Max(Vector2.Abs(rect.Center - hole.Center) - hole.Stretch - rect.Size / 2, Vector2.Zero);
        return gap.Length() < hole.Radius;
    }

    /// <summary>A pointer's picture does not fill its frame: its outer edge is left out.</summary>
    private static Rect Shrunk(Rect cover) => cover.Grown(-12);

    private static string Show(Rect rect) => $"({rect.Left:0}, {rect.Bottom:0}) to ({rect.Right:0}, {rect.Top:0})";

    private static string Describe(Widget part) => part is Label label ? $"\"{label.Text}\"" : part.Name ?? part.GetType().Name;

    /// <summary>
    /// The element under the spotlight; or on the board, the lots that the finger drags between or taps, and the UFO.
    /// </summary>
    private static Rect? Target(UIFreshGuideMain overlay, Widget? bound)
    {
        if (bound is not null)
            return bound.ScreenRect;

        var (center, radius) = overlay.GetSpotlight();
        if (!overlay.IsMaskActive() || radius is <= 0 or >= WidestHole)
            return null;

        var finger = overlay.GetFinger();
        var area = overlay.GetLegalClickArea();
        if (finger.IsMoving())
            return Rect.Around((finger.GetMove().Start + finger.GetMove().End) / 2,
                Vector2.Abs(finger.GetMove().End - finger.GetMove().Start)).Grown(LotReach);
        return area.Contains(center) ? area : Rect.Around(finger.GetPos(), new Vector2(2 * LotReach));
    }
}
