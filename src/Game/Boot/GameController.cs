/*
 * Adds up the frame rate that MainController measures, one reading per timer tick, and on the
 * tenth sends the mean as a statistics event and begins a new sum.
 */
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Game.Boot;

/// <summary>Samples the frame rate once a second, and reports the mean of every ten samples.</summary>
public sealed class GameController : ControllerBase
{
    private const int SamplesPerReport = 10;
    private const int FrameRateEvent = 90001;

    private float m_nGameFrame;
    private int m_nFrameCollectCount;

    public override void Init() => StartTimer(interval: 1);

    protected override void OnTimer(float dt) => CollectFrame();

    private void CollectFrame()
    {
        m_nGameFrame += MainController.GetInstance().GetFps();
        if (++m_nFrameCollectCount < SamplesPerReport)
            return;

        // The cast drops the fraction: ten readings that sum to 594.5 are reported as 59.
        StatsController.Event(FrameRateEvent, StatsActionType.PV, (int)(m_nGameFrame / m_nFrameCollectCount));
        m_nGameFrame = 0;
        m_nFrameCollectCount = 0;
    }
}
