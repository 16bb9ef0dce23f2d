namespace OrbitHaulers.Game.UI.Movers;

/// <summary>Starts a tween whenever a frame counter reaches a multiple of the interval, unless the last one still runs.</summary>
public abstract class RepeatingTween(float interval, int firstCount) : Component
{
    private const int FramesPerSecond = 60;

    /// <summary>Seconds; read once, at the start.</summary>
    public float m_fInterval = interval;

    private int _nInverval;
    private int _nCount = firstCount;
    private Tween? _uiTween;

    protected virtual bool IsSuspended => false;

    protected abstract Tween Play();

    protected override void Start() => _nInverval = Math.Max(1, (int)(m_fInterval * FramesPerSecond));

    protected override void Update()
    {
        if (IsSuspended)
            return;

        if (_uiTween is not { IsRunning: true } && _nCount >= 0 && _nCount % _nInverval == 0)
            _uiTween = Play();
        _nCount++;
    }
}
