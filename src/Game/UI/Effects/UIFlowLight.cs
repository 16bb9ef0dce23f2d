namespace OrbitHaulers.Game.UI.Effects;

/// <summary>A light that sweeps over the button it is put in, on its own timer or on request.</summary>
public sealed class UIFlowLight : Widget
{
    private const string Clip = "an1";
    private const float SweepSeconds = 0.65f;
    private const float FaceCornerRadius = 26;

    /// <summary>Keeps the light off the outline and the shadow.</summary>
    private static readonly Insets FaceMargin = new(Left: 5, Top: 5, Right: 5, Bottom: 13);

    public float m_fInterval = 5;
    public bool m_bIsAuto = true;

    private readonly Image _light = new("Effect/sweep");
    private readonly Figure _skeleEffectFlowLight;

    /// <summary>Starts overdue, so that the first sweep comes at once.</summary>
    private float m_fTimeElapse = 50;
    private Vector2 _fittedSize;

    public UIFlowLight()
    {
        this.Fill(FaceMargin).Clipping(FaceCornerRadius);
        Add(_skeleEffectFlowLight = new Figure { _light.Faded(0) });
    }

    public void playAnimation()
    {
        if (_fittedSize != Size)
            FitSweep();
        if (_fittedSize != Vector2.Zero)
            _skeleEffectFlowLight.Play(Clip);
    }

    protected override void Update()
    {
        if (!m_bIsAuto)
            return;

        m_fTimeElapse += Time.DeltaTime;
        if (m_fTimeElapse < m_fInterval)
            return;

        m_fTimeElapse = 0;
        playAnimation();
    }

    private void FitSweep()
    {
        _fittedSize = Size;
        _light.Sized(Height);
        float reach = (Width + Height) / 2;
        _skeleEffectFlowLight.WithClip(Clip, new PartMotion(_light)
            .X((0, -reach), (SweepSeconds, reach, Ease.SineInOut))
            .Opacity((SweepSeconds * 0.9f, 1), (SweepSeconds, 0)));
    }
}
