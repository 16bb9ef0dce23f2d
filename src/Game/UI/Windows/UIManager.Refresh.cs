using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.UI.Windows;

public sealed partial class UIManager
{
    /// <param name="nSubType">The planet's id for coins, 0 for cash.</param>
    public delegate void delegateOnMOneyChanged(double dValue, DataManager.eCostType type, int nSubType);

    public delegate void delegateOnFlyingCoinEnd();

    public event delegateOnMOneyChanged? eventOnMOneyChanged;

    public event delegateOnFlyingCoinEnd? eventOnFlyingCoinEnd;

    /// <summary>The one-second refresh of whichever windows exist, in the order of the scene's list.</summary>
    public void MainLoop()
    {
        foreach (var refresh in _refreshes)
            refresh();
        AdsStatusComponetLoop();
    }

    public void TriggerEventMoneyChanged(double dValue, DataManager.eCostType eType, int nSubType) =>
        eventOnMOneyChanged?.Invoke(dValue, eType, nSubType);

    public void OnFlyingCoinEnd() => eventOnFlyingCoinEnd?.Invoke();
}
