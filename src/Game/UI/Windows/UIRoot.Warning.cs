using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Windows;

/// <summary>
/// The warning that saves fail lies above every window, so it looks for a place where it hides no words: of the pop-up in
/// front and what is drawn over it, or with none open, of the main screen. Nor does it lie on the dispatcher's bubble, and
/// where it can, it keeps off the pictures of the pop-up in front as well, out on the shade.
/// </summary>
public sealed partial class UIRoot
{
    /// <summary>On the board, on the grass between the income panel and the track, where it hides nothing played with.</summary>
    private const float WarningTop = 308;

    /// <summary>Often, since the windows' words move as they open and as their lists scroll.</summary>
    private const int PlaceCheckFrames = 2;

    /// <summary>Half the warning's height, between one place that it tries and the next.</summary>
    private const float PlaceStep = 28;

    /// <summary>What a pixel of a word in front costs the warning to hide, over one of a word shaded behind it.</summary>
    private const float FrontWordWeight = 1000;

    /// <summary>What a pixel of a picture in front costs: far less than a word, yet more than a word in the shade.</summary>
    private const float FrontPictureWeight = 10;

    /// <summary>A picture that covers this much of the screen is a shade or a backdrop, which is there to be covered.</summary>
    private const float BackdropShare = 0.5f;

    /// <summary>A move must at least save this share of what the warning hides, so that it does not wander for nothing.</summary>
    private const float WorthMoving = 0.75f;

    private readonly List<(Rect Where, float Weight)> _marks = [];
    private (Vector2 Anchor, float X, float Y) _warningPlace = (Anchor.Top, 0, WarningTop);

    /// <summary>The index of the pop-up in front among the windows, while one is open.</summary>
    private int _frontWindow;

    /// <summary>Stays while its place hides nothing, and else goes to the nearest place that hides least.</summary>
    private void PlaceWarning()
    {
        var marks = MarksToKeepClear();
        float here = CostAt(_warningPlace, marks);
        if (here <= 0)
            return;

        var best = (Place: _warningPlace, Cost: here);
        foreach (var place in WarningPlaces())
        {
            float cost = CostAt(place, marks);
            if (cost < best.Cost)
                best = (place, cost);
            if (cost <= 0)
                break;
        }

        if (best.Cost < here * WorthMoving)
            MoveWarning(best.Place);
    }

    /// <summary>Under the top bar's income panel first, then ever further up and down, centred or at either side.</summary>
    private static IEnumerable<(Vector2 Anchor, float X, float Y)> WarningPlaces()
    {
        for (int step = 0; step * PlaceStep < Screen.Height; step++)
        {
            foreach (float y in step == 0 ? [WarningTop] : new[] { WarningTop + step * PlaceStep, WarningTop - step * PlaceStep })
            {
                if (y < 0 || y > Screen.Height - 2 * PlaceStep)
                    continue;

                yield return (Anchor.Top, 0, y);
                yield return (Anchor.TopLeft, Space.Medium, y);
                yield return (Anchor.TopRight, Space.Medium, y);
            }
        }
    }

    private void MoveWarning((Vector2 Anchor, float X, float Y) place)
    {
        _warningPlace = place;
        _tagCannotSave.Docked(place.Anchor, place.X, place.Y);
    }

    /// <summary>How much the warning would hide at a place: the area of every mark under it, by the mark's weight.</summary>
    private float CostAt((Vector2 Anchor, float X, float Y) place, List<(Rect Where, float Weight)> marks)
    {
        var was = _warningPlace;
        MoveWarning(place);
        var rect = _tagCannotSave.ScreenRect.Grown(Space.Small);
        MoveWarning(was);
        float cost = 0;
        foreach (var (where, weight) in marks)
            cost += rect.OverlapArea(where) * weight;
        return cost;
    }

    /// <summary>Every word that shows, the pictures of the pop-up in front, and the dispatcher's bubble, in screen pixels.</summary>
    /// <remarks>Walked without a list of the parts, since it runs every other frame for as long as saves fail.</remarks>
    private List<(Rect Where, float Weight)> MarksToKeepClear()
    {
        _marks.Clear();
        var windows = _containerUI.Children;
        _frontWindow = int.MaxValue;
        for (int i = windows.Count - 1; i >= 0 && _frontWindow == int.MaxValue; i--)
        {
            if (windows[i] is UIBase { IsOpenPopUp: true })
                _frontWindow = i;
        }

        var tops = Topmost.Children;
        for (int i = 0; i < tops.Count; i++)
            Gather(tops[i], inFront: _frontWindow == int.MaxValue);

        if (UIManager.Find<UIDialogMain>()?.ShownBubble is { } bubble)
            _marks.Add((bubble.ScreenRect, FrontWordWeight));
        return _marks;
    }

    /// <param name="inFront">Whether the part is drawn with the pop-up in front or over it; with none open, all is.</param>
    private void Gather(SceneObject part, bool inFront)
    {
        if (!part.Active || part.Opacity <= 0 || part == _tagCannotSave)
            return;

        bool popUpOpen = _frontWindow != int.MaxValue;
        if (part.Parent == _containerUI)
            inFront = !popUpOpen || part.SiblingIndex >= _frontWindow;

        if (part is Label label && !string.IsNullOrWhiteSpace(label.Text))
            _marks.Add((label.ScreenTextRect, inFront ? FrontWordWeight : 1));
        else if (part is Image image && popUpOpen && inFront && image.ScreenRect is var picture
            && picture.Width * picture.Height < BackdropShare * Screen.Width * Screen.Height)
            _marks.Add((picture, FrontPictureWeight));

        var children = part.Children;
        for (int i = 0; i < children.Count; i++)
            Gather(children[i], inFront);
    }
}
