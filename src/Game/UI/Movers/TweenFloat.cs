/*
 * Moves its object down from where it stood at the start and back again, in one second. The count
 * begins at 40, so with the default interval of 60 frames the first dip comes after 20.
 */
namespace OrbitHaulers.Game.UI.Movers;

/// <summary>Makes an arrow dip now and then.</summary>
public sealed class TweenFloat() : RepeatingTween(DefaultInterval, firstCount: 40)
{
    private const float DefaultInterval = 1;
    private const float ShortestInterval = 0.000001f;
    private const string _tweenKey = "arrowFloat";

    public float m_fMoveDis;

    private Vector2 _initPos;

    protected override void Start()
    {
        if (m_fInterval < ShortestInterval)
            m_fInterval = DefaultInterval;
        _initPos = Owner.Position;
        base.Start();
    }

    protected override Tween Play()
    {
        var low = _initPos with { Y = _initPos.Y - m_fMoveDis };
        return StartTween(_tweenKey).Move(_initPos, low, 0.4f, Ease.QuadIn).Move(low, _initPos, 0.6f);
    }
}
