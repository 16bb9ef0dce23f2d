using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Dialogue;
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
                if (bound is not null && Vector2.Distance(hole.Center, bound.ScreenRect.Center) > 2)
                    faults.Add($"{stop.Name}: the spotlight at {hole.Center} is off its target's middle {bound.ScreenRect.Center}");

                // A hole too small for its target lights a few letters of it.
                if (bound is not null && FingerPlacement.LabelRect(bound, bound.ScreenRect) is var label && !hole.Covers(label))
                    faults.Add($"{stop.Name}: the spotlight at {hole.Center} of radius {hole.Radius} and stretch {hole.Stretch} lights only part of its target's label {label}");
            }

            // The finger on the overlay, or the one that hangs inside the element.
            var local = overlay.GetGroupLocalFinger();
            var finger = local.ActiveInHierarchy ? local : overlay.GetFinger();
            if (bound is not null && (finger.IsHandShown() || finger.IsArrowShown()) && !finger.IsMoving())
            {
                var cover = FingerPlacement.Cover(finger.GetPos(), finger.GetTurn(), finger.IsArrowShown());
                var label = FingerPlacement.LabelRect(bound, bound.ScreenRect);
                if (cover.Overlaps(label))
                    faults.Add($"{stop.Name}: the finger at {finger.GetPos()} covers its target's label {label}");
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
