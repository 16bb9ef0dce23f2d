using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.SceneArt;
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
                // A second hole lights where a drag ends, apart from the first: each lights its part whole.
                var lit = overlay.GetHoleTarget() ?? target;
                if (overlay.GetSecondHoleTarget() is { } beside && lit is { } first)
                    lit = Rect.Union([first, beside]);
                foreach (var each in new[] { hole, overlay.GetSecondSpotlight() }.OfType<RoundedBox>())
                {
                    CheckHole(faults, stop.Name, each, bound, lit);
                    CheckLots(faults, stop, each, bound);
                }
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

            // A subject with no words of its own, such as the saucer, is touched, not hidden: the hand keeps off its middle, as it
            // does off a button's icon. A lot is touched right of its middle, where its vehicle's picture leaves room.
            if (overlay.GetBoundObject() is { } subject and not (Widget or Lot) && target is { } touched
                && (finger.IsHandShown() || finger.IsArrowShown()) && !finger.IsMoving())
            {
                var cover = Shrunk(FingerPlacement.Cover(finger.GetPos(), finger.GetTurn(), finger.IsArrowShown(), finger.GetArrowSize()));
                var middle = Rect.Around(touched.Center, touched.Size * 0.4f);
                if (cover.Overlaps(middle))
                    faults.Add($"{stop.Name}: the finger at {finger.GetPos()} reaching {Show(cover)} lies over the middle of {subject.Name} at {Show(middle)}");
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
    private static void CheckHole(List<string> faults, string stop, RoundedBox hole, Widget? bound, Rect? target)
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

            if (part is not Pressable)
                faults.Add($"{stop}: the spotlight lights {Describe(part)} at {Show(rect)} beside its target");
        }

        // What it lights of a button, a picture or a word beside the target, it lights whole: its edge runs through none, but
        // the ground that the target stands on, which holds the whole hole, or reaches across the screen as a backdrop does,
        // such as a celebration's light, which fades out before its ends.
        foreach (var part in Drawn(bound))
        {
            if (bound is not null && (IsWithin(part, bound) || IsWithin(bound, part)))
                continue;

            var rect = Shown(part);
            if (!Touches(lit, rect) || hole.Covers(rect) || Covers(rect.Grown(1), hole.Bounds) || Covers(subject.Grown(2), rect)
                || rect.Left <= 0 && rect.Right >= Screen.Width)
                continue;

            faults.Add($"{stop}: the spotlight's edge runs through {Describe(part)} at {Show(rect)}");
        }
    }

    /// <summary>A lot that the hole lights, it lights whole, as it is drawn.</summary>
    private static void CheckLots(List<string> faults, GuideTour.Stop stop, RoundedBox hole, Widget? bound)
    {
        // A window over the board hides it.
        if (UIManager.GetInstance().IsPopWindowShowing([UIManager.eUIId.dialog_main, UIManager.eUIId.fresh_guide_main]))
            return;

        var lit = hole with { Radius = hole.Radius * (1 - Painter.SpotlightSoftness) };
        foreach (var lot in stop.Game.Board.GetLots().Where(lot => lot.ActiveInHierarchy))
        {
            foreach (var picture in lot.FindAll<SpriteRenderer>().Where(part => part.SortOrder == SortOrders.Lot && part.ActiveInHierarchy && part.Sprite is not null))
            {
                var rect = GuideWorld.OnScreen(picture.ShownBounds);
                if (Touches(lit, rect) && !hole.Covers(rect))
                    faults.Add($"{stop.Name}: the spotlight's edge runs through {lot.Name} at {Show(rect)}");
            }
        }
    }

    /// <summary>Where a word or a picture shows, in screen pixels: a picture fitted in its widget without its clear margins.</summary>
    private static Rect Shown(Widget part)
    {
        if (part is Label label)
            return label.ScreenTextRect;
        if (part is not Image { Sprite: { } sprite, Stretches: false } || sprite.Border != default)
            return part.ScreenRect;

        var rect = part.ScreenRect;
        var fit = rect.Size / sprite.Size;
        return Within(Rect.Around(rect.Center, sprite.Size * MathF.Min(fit.X, fit.Y)), sprite.Shown);
    }

    /// <param name="share">Fractions of the whole from its lower left corner.</param>
    private static Rect Within(Rect whole, Rect share) => new(whole.Min + share.Min * whole.Size, share.Size * whole.Size);

    /// <summary>The buttons, pictures and words seen around the target, beneath the guide's mask.</summary>
    private static IEnumerable<Widget> Drawn(Widget? bound)
    {
        var overlay = UIManager.Get<UIFreshGuideMain>();
        return FingerPlacement.Around(bound ?? (SceneObject)overlay)
            .Where(part => part.ActiveInHierarchy && FingerPlacement.IsSeen(part) && !IsWithin(part, overlay)
                && part.FindAbove<UIDialogMain>() is null
                && part is Image { Sprite: not null } or Label { Text: { Length: > 0 } }
                && part.ScreenRect.Overlaps(FingerPlacement.Visible(part)));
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
    private static bool Touches(RoundedBox hole, Rect rect)
    {
        var gap = Vector2.Max(Vector2.Abs(rect.Center - hole.Center) - hole.Stretch - rect.Size / 2, Vector2.Zero);
        return gap.Length() < hole.Radius;
    }

    /// <summary>A pointer's picture does not fill its frame: its outer edge is left out.</summary>
    private static Rect Shrunk(Rect cover) => cover.Grown(-12);

    private static string Show(Rect rect) => $"({rect.Left:0}, {rect.Bottom:0}) to ({rect.Right:0}, {rect.Top:0})";

    private static string Describe(Widget part) => part switch
    {
        Label label => $"\"{label.Text}\"",
        Image { Sprite: { } sprite } => $"{part.Name} ({sprite.Path})",
        { Name: { } name } => name,
        _ => part.GetType().Name,
    };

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
