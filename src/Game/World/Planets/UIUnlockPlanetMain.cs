using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.World.Planets;

/// <summary>Every planet, to enter it or to open it by player level. The window is made anew for each opening.</summary>
public sealed partial class UIUnlockPlanetMain : UIBase
{
    private const int CloseEvent = 35004;

    private readonly UIUnlockPlanetCounter[] m_aryCounters;

    public UIUnlockPlanetMain()
    {
        m_aryCounters = [.. Configures.planet.Values.Select(cfg => new UIUnlockPlanetCounter(cfg, CloseUnlockPlanetMain))];
        _groupCounters.Add(m_aryCounters);
    }

    public void OpenUnlockPlanetMain()
    {
        Open();
        foreach (var counter in m_aryCounters)
            counter.UpdateInfo();
        ShowOpenAnimaiton(_containerUI);
    }

    public void CloseUnlockPlanetMain() => UIManager.GetInstance().DestroyUI(GetId());

    public void OnClickButton_Close()
    {
        StatsController.Event(CloseEvent, StatsActionType.Click);
        CloseUnlockPlanetMain();
    }
}
