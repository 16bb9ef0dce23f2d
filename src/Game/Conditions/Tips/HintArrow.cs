using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.Conditions.Tips;

/// <summary>An arrow that nudges towards one edge of the button it is added to. It never takes the pointer.</summary>
public sealed class HintArrow : Widget
{
    private const float Distance = 44;
    private const float Nudge = 12;
    private const float SecondsPerNudge = 0.2f;

    private HintArrow(Vector2 edge, Vector2 outwards, float degrees)
    {
        var bobbing = new BaseFloat { m_fMoveDis = Nudge, m_fMoveTime = SecondsPerNudge };
        Add(new SceneObject { new Image("Kit/hint_arrow") }.With(bobbing));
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
}
