using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Services.Analytics;

public static class CashStats
{
    private const int CashShortEvent = 31002;

    /// <summary>Reports that the player had too little premium cash for <paramref name="nId"/>.</summary>
    public static void DoEventCashStats(this DataManager data, int nId) =>
        StatsController.Event(CashShortEvent, StatsActionType.PV, nId);
}
