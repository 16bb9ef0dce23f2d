using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.World.Tracks;

// Leaving the screen, coming back, and the settlement of the time in which the game did not run.
public sealed partial class District
{
    private readonly List<Def.sTimeStamp> lstTimeStamps = [];
    private bool m_bOffline = true;
    private DateTime m_dtLastShowOfflinePanelTime;

    /// <summary>True of every track but the current one, and of that one too while the game is paused.</summary>
    public bool IsOffline() => m_bOffline;

    public void DoOffLine()
    {
        m_bOffline = true;
        SetLastTime(Main.GetSystemTime());
    }

    /// <param name="nMode">With <see cref="OfflineManager.PopupOpen"/> the waiting coins are offered after the delay.</param>
    public void DoOnLine(int nMode, double dTimeElapse, float fDelayTime)
    {
        m_bOffline = false;
        if (nMode == OfflineManager.PopupOpen)
        {
            m_dtLastShowOfflinePanelTime = Main.GetSystemTime();
            OfflineManager.GetInstance().TriggerEventOfflineGain(GetCurGainToCollect(), dTimeElapse, fDelayTime);
        }

        RefreshOfflineButton();
    }

    /// <summary>The time up to which the track's income has been accounted for.</summary>
    public DateTime GetLastTime() => m_modelTrackInfo.GetLastOnlineTime();

    public void SetLastTime(DateTime time) => m_modelTrackInfo.SetLastOnlineTime(time);

    public DateTime GetLastShowOfflinePanelTime() => m_dtLastShowOfflinePanelTime;

    /// <summary>
    /// The coins earned unattended from <paramref name="dtStart"/> until now, before the cap. The time is cut wherever an item or
    /// the track's own ad boost ended, and each segment earns with the promotions in force at its end.
    /// </summary>
    /// <param name="szDesc">The calculation, for the developer panel.</param>
    public double CalculateOfflineGain(DateTime dtStart, out string szDesc)
    {
        szDesc = "";
        if (m_modelTrackInfo.GetLastOnlineTimestamp() == 0)
            return 0;

        SelectSegmentEnds(dtStart, Main.GetSystemTime());
        var report = new SettlementReport(this, dtStart);
        var from = dtStart;
        double total = 0;
        foreach (var end in lstTimeStamps)
        {
            CalculateDPS(end.dt);
            double gain = GetOfflineCps() * (end.dt - from).TotalSeconds;
            if (gain > 0)
            {
                total += gain;
                report.AddSegment(from, end.dt, m_dicPromoteDetail, gain);
            }

            from = end.dt;
        }

        szDesc = report.Finish(total);
        return total;
    }

    private void SelectSegmentEnds(DateTime start, DateTime now)
    {
        lstTimeStamps.Clear();
        MainController.GetInstance().SelectTimeStamps(lstTimeStamps, this);
        MainController.InsertSortTimeStampToList(lstTimeStamps, new Def.sTimeStamp(Def.ePromoteType.none, 0, now, ""));
        lstTimeStamps.RemoveAll(end => end.dt <= start || end.dt > now);
    }

    private void LoadRecord()
    {
        if (IsUnlocked() && m_modelTrackInfo.GetLastOnlineTimestamp() <= 0)
            SetLastTime(Main.GetSystemTime());
    }
}
