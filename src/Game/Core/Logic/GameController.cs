namespace OrbitHaulers.Game.Core.Logic;

/// <summary>Samples the frame rate once a second, and sums up every ten samples.</summary>
public sealed class GameController : ControllerBase
{
    private const int SamplesPerReport = 10;

    private float m_nGameFrame;
    private int m_nFrameCollectCount;

    /// <summary>The mean of the last full set of samples, truncated; 0 before the first.</summary>
    public int MeanFrameRate { get; private set; }

    public override void Init() => StartTimer(interval: 1);

    protected override void OnTimer(float dt) => CollectFrame();

    private void CollectFrame()
    {
        m_nGameFrame += MainController.GetInstance().GetFps();
        if (++m_nFrameCollectCount < SamplesPerReport)
            return;

        MeanFrameRate = (int)(m_nGameFrame / m_nFrameCollectCount);
        m_nGameFrame = 0;
        m_nFrameCollectCount = 0;
    }
}
