/*
 * Plays a squeeze, swell and settle around the scale the button had at the start. The count begins
 * at -30 and a pulse needs 0 or more, so the first comes after 30 frames that are not suspended.
 */
using OrbitHaulers.Game.UI.Effects;

namespace OrbitHaulers.Game.UI.Movers;

/// <summary>Makes a button swell now and then, to draw the eye.</summary>
public sealed class TweenButtonScale() : RepeatingTween(DEFAULT_INTERVAL, firstCount: -30)
{
    public const float DEFAULT_INTERVAL = 1.8f;

    private const string _tweenKey = "twButtonScale";
    private const float Squeeze = 0.95f;

    public float m_fScale = 1.1f;
    public UIFlowLight? m_flowLight;

    /// <summary>While this is disabled, the pulses and their count stand still.</summary>
    public Button? m_button;

    private Vector2 _initScale;

    /// <summary>
    /// With no button, or a destroyed one, the pulses go on.
    /// </summary>
    protected override bool IsSuspended => m_button is { IsDestroyed: false, Enabled: false };

    protected override void Start()
    {
        // Must precede the base call, which turns the interval into frames. Shorter settings are
        // raised to 1.8 seconds.
        m_fInterval = MathF.Max(m_fInterval, DEFAULT_INTERVAL);
        _initScale = Owner.Scale;
        base.Start();
    }

    protected override Tween Play()
    {
        m_flowLight?.playAnimation();
        var (squeezed, swollen) = (Squeeze * _initScale, m_fScale * _initScale);
        return StartTween(_tweenKey)
            .Scale(_initScale, squeezed, 0.1f, Ease.QuadIn)
            .Scale(squeezed, swollen, 0.3f)
            .Scale(swollen, squeezed, 0.15f)
            .Scale(squeezed, _initScale, 0.1f, Ease.QuadOut);
    }
}
