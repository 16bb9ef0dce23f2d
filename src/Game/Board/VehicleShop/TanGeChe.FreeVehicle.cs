/*
 * Decides when the current track gives away a vehicle for a video, and marks its row in the shop
 * list. FreeAutoLoop runs from the main loop and after a reload of the list, since a reload builds
 * the rows with other cost types. DoBuy calls OnFreeAutoTaken when such a row is taken, which
 * restarts the wait.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class TanGeChe
{
    private const int NoFreeLevel = -1;

    private readonly Dictionary<int, DateTime> m_dicLastFreeTime = [];
    /// <summary>
    /// One value for all tracks, although the times are kept per track. It starts as the first
    /// interval and becomes the regular one after a gift on any track.
    /// </summary>
    private float m_fFreeInterval;
    private int m_nFreeAutoLevel;
    private bool m_bHasFreeAuto;

    private static bool AreFreeAutosUnlocked => CurTrack.GetLevel() >= Configures.sys.freeVehicle_upgradeUnlockLevel;

    public bool IfHasFreeAuto() => m_bHasFreeAuto;

    public int GetFreeAutoLevel() => m_nFreeAutoLevel;

    public void SetLastFreeTime(int nTrackId, DateTime time) => m_dicLastFreeTime[nTrackId] = time;

    /// <summary>While a free vehicle is due on the current track, its row costs a video.</summary>
    public void FreeAutoLoop()
    {
        int level = IsFreeAutoDue() ? CalculateFreeLevel() : NoFreeLevel;
        // The lower bound turns away NoFreeLevel, and the upper one keeps the index below inside
        // the list, which is empty before its first load.
        bool offered = level > 0 && level <= m_lstTanGeCheInfo.Count;
        if (offered)
        {
            SetCostType(level - 1, DataManager.eCostType.ads);
            if (!m_bHasFreeAuto && VisibleWindow() is not null)
                StatsController.Event(UIVehicleCounter.FreeVideoEvent, StatsActionType.PV);
        }

        // Set last, because the test above needs the previous result to count an offer once, when
        // it begins.
        m_bHasFreeAuto = offered;
    }

    /// <summary>The level that the current track gives away, or -1 before it gives any.</summary>
    public int CalculateFreeLevel() => AreFreeAutosUnlocked
        ? m_nFreeAutoLevel = DataManager.GetInstance().GetAutomobileConfigure(AutoIdOf(CurTrack.GetLevel())).freeLevel
        : NoFreeLevel;

    private static double SecondsSince(DateTime time) => (Main.GetSystemTime() - time).TotalSeconds;

    /// <summary>
    /// The current track must have an entry in the dictionary, or the lookup throws;
    /// StartFreeTimers makes one for each configured track.
    /// </summary>
    private bool IsFreeAutoDue() => AreFreeAutosUnlocked
        && Controllers.ads.CheckEnable(Def.eAdsPointId.free_auto)
        && SecondsSince(m_dicLastFreeTime[CurTrack.GetId()]) >= m_fFreeInterval;

    /// <summary>
    /// Counts from now, so the first gift comes after the first interval and not at once.
    /// </summary>
    private void StartFreeTimers()
    {
        foreach (int trackId in Configures.track.Keys)
            SetLastFreeTime(trackId, Main.GetSystemTime());
        m_fFreeInterval = Configures.sys.freeVehicle_firstInterval;
    }

    private void OnFreeAutoTaken(int level)
    {
        // The time and the interval must change before FreeAutoLoop runs, or the gift would still
        // look due.
        SetLastFreeTime(CurTrack.GetId(), Main.GetSystemTime());
        m_fFreeInterval = Configures.sys.freeVehicle_interval;
        FreeAutoLoop();
        UIManager.Find<UICPosButtonsContainer>()?.FlagLoop();
        UIManager.Get<UIGetFreeAutoMain>().Open(level);
        VisibleWindow()?.CloseTanGeCheMain();
    }
}
