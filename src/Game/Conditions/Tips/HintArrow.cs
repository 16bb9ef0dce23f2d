using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Conditions.Tips;

/// <summary>
/// An arrow that nudges towards one edge of the button it is added to. It never takes the pointer. Where a word or another
/// button lies in its way, it is drawn short and close to its button, or with no room even then, on its button's own face.
/// </summary>
public sealed class HintArrow : Widget
{
    private const float Distance = 44;
    private const float Nudge = 12;
    private const float SecondsPerNudge = 0.2f;

    /// <summary>How far in from a button's rectangle its face begins: the rim is its shadow, in screen pixels.</summary>
    public const float ButtonRim = 2;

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

    /// <summary>
    /// The first time it shows, once its button is laid out: full size at its edge where it hides nothing, else short there,
    /// else short on its own button's face at the end of that edge farther from the button's words.
    /// </summary>
    protected override void Update()
    {
        if (_fitted)
            return;

        _fitted = true;
        var button = FindAbove<Button>() ?? Parent as Widget;
        var reach = Reach;
        if (button is null || button.Size.X <= 0 || !Hides(reach, button, ownWords: false))
            return;

        // Screen pixels to the button's own units, and where the picture lies from the point it is anchored at.
        var rect = button.ScreenRect;
        float pixels = rect.Width / button.Size.X;
        var anchored = rect.Min + _edge * rect.Size + _outwards * Distance * pixels;
        var lag = reach.Center - anchored;
        Rect At(Vector2 anchor, Vector2 offset) =>
            Rect.Around(rect.Min + anchor * rect.Size + offset * pixels + lag * Short, reach.Size * Short);

        var along = new Vector2(MathF.Abs(_outwards.Y), MathF.Abs(_outwards.X));
        var words = OwnWords(button);
        float room = (reach.Size * Short * along).Length() / 2 / (along * rect.Size).Length();
        float sooner = words is { } label && Vector2.Dot(label.Center - rect.Center, along) > 0 ? -1 : 1;
        var depth = -_outwards * ((reach.Size * Short * (Vector2.One - along)).Length() / 2 / pixels);
        var choices = new (Vector2 Anchor, Vector2 Offset, bool Inside)[]
        {
            (_edge, _outwards * Distance * Short, false),
            (_edge + along * sooner * (0.5f - room - 0.04f), depth, true),
            (_edge - along * sooner * (0.5f - room - 0.04f), depth, true),
        };
        var (anchor, offset, _) = choices.FirstOrDefault(choice => !Hides(At(choice.Anchor, choice.Offset), button, choice.Inside),
            choices[0]);
        Scale = new Vector2(Short);
        this.Anchored(anchor, offset.X, offset.Y);
    }

    /// <summary>
    /// Some word but its own button's, or another button's face, lies where the arrow nudges: of its pop-up, or on the main
    /// screen, of the main screen. An arrow on its button's own face must hide that button's words too.
    /// </summary>
    private bool Hides(Rect reach, Widget button, bool ownWords)
    {
        var parts = UIManager.IsOnPopUp(this) ? FindAbove<UIBase>()!.FindAll<Widget>()
            : Topmost.FindAll<Widget>().Where(part => !UIManager.IsOnPopUp(part));
        return parts.Any(part => part.ActiveInHierarchy && part switch
        {
            Label label => !string.IsNullOrWhiteSpace(label.Text) && (ownWords || !label.IsWithin(button))
                && label.ScreenTextRect.Overlaps(reach),
            Button other => other != button && !other.IsWithin(button) && !button.IsWithin(other)
                && other.ScreenRect.Grown(-ButtonRim).Overlaps(reach),
            _ => false,
        });
    }

    /// <summary>Where the button's own words lie, if it has any.</summary>
    private static Rect? OwnWords(Widget button)
    {
        var words = button.FindAll<Label>().Where(label => label.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.Text))
            .Select(label => label.ScreenTextRect).ToList();
        return words.Count == 0 ? null : Rect.Union(words);
    }
}
