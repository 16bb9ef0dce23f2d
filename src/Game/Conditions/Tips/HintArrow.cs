using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Conditions.Tips;

/// <summary>
/// An arrow that nudges towards one edge of the button it is added to. It never takes the pointer. Where a word of another
/// button lies in its way, it is drawn short and close to its button, so that it hides none.
/// </summary>
public sealed class HintArrow : Widget
{
    private const float Distance = 44;
    private const float Nudge = 12;
    private const float SecondsPerNudge = 0.2f;

    /// <summary>The size of an arrow drawn short.</summary>
    private const float Short = 0.5f;

    private readonly Vector2 _edge;
    private readonly Vector2 _outwards;
    private readonly Image _picture = new("Kit/hint_arrow");
    private bool _fitted;

    private HintArrow(Vector2 edge, Vector2 outwards, float degrees)
    {
        (_edge, _outwards) = (edge, outwards);
        var bobbing = new BaseFloat { m_fMoveDis = Nudge, m_fMoveTime = SecondsPerNudge };
        Add(new SceneObject { _picture }.With(bobbing));
        this.Anchored(edge, outwards.X * Distance, outwards.Y * Distance).Rotated(degrees).Inactive();
    }

    /// <summary>The hint starts hidden.</summary>
    public static Widget Of(HintType type) => type switch
    {
        HintType.Above => new HintArrow(Anchor.Top, Vector2.UnitY, 0),
        HintType.Below => new HintArrow(Anchor.Bottom, -Vector2.UnitY, 180),
        HintType.Left => new HintArrow(Anchor.Left, -Vector2.UnitX, 90),
        HintType.Right => new HintArrow(Anchor.Right, Vector2.UnitX, -90),
        HintType.RedPoint => new RedPoint(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>What the arrow covers as it nudges, in screen pixels.</summary>
    public Rect Reach => _picture.ScreenRect.Grown(Nudge * Scale.X);

    /// <summary>The first time it shows, once its button is laid out.</summary>
    protected override void Update()
    {
        if (_fitted)
            return;

        _fitted = true;
        if (!HidesWords())
            return;

        Scale = new Vector2(Short);
        this.Anchored(_edge, _outwards.X * Distance * Short, _outwards.Y * Distance * Short);
    }

    /// <summary>
    /// Some word but its own button's lies where the arrow nudges: of its pop-up, or on the main screen, of the main screen.
    /// </summary>
    private bool HidesWords()
    {
        var button = FindAbove<Button>() ?? Parent;
        var window = FindAbove<UIBase>();
        SceneObject root = this;
        while (root.Parent is { } parent)
            root = parent;

        bool onPopUp = window is not null && UIManager.IsPopWindow(window.GetId());
        var words = onPopUp ? window!.FindAll<Label>()
            : root.FindAll<Label>().Where(label => label.FindAbove<UIBase>() is not { } other || !UIManager.IsPopWindow(other.GetId()));
        var reach = Reach;
        return words.Any(label => !string.IsNullOrWhiteSpace(label.Text) && (button is null || !label.IsWithin(button))
            && label.TextRect.Transformed(label.LocalToScreen).Overlaps(reach));
    }
}
