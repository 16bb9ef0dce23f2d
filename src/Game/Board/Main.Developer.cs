using OrbitHaulers.Game.Boot.Developer;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board;

public sealed partial class Main
{
    private const double DoubleTapSeconds = 0.5;

    private bool m_bCheatFirst = true;
    private double _dtLastTapTime;

    /// <summary>
    /// The hidden switch beside the track: a quick second tap shows the developer buttons, a slow one hides them. Only a
    /// developer's run has them.
    /// </summary>
    public void OnClickButton_ShowMeTheCheat()
    {
        if (!Cheat.GetInstance().isCanShowPanel || UIManager.IsPointerOverUI())
            return;

        double now = Time.RealSeconds;
        if (!m_bCheatFirst)
            Cheat.GetInstance().SetDebugButtonsVisible(now - _dtLastTapTime < DoubleTapSeconds);
        m_bCheatFirst = false;
        _dtLastTapTime = now;
    }
}
