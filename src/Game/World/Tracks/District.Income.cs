using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.World.Tracks;

// Coins per second, and the coins that wait on a track while it is not on screen.
public sealed partial class District
{
    private DateTime m_dtLastCalculateTime;
    private double m_dCPS;
    private double m_dBaseCps;

    /// <summary>The one-second income step.</summary>
    public void MainLoop()
    {
        if (!IsUnlocked())
            return;

        var now = Main.GetSystemTime();
        double elapsed = (now - m_dtLastCalculateTime).TotalSeconds;
        CalculateDPS(now);
        if (IsCurTrack())
            MapManager.GetInstance().OnDpsChanged(m_dCPS);
        else
            IncCurGainToCollect(elapsed * (m_bOffline ? GetOfflineCps() : m_dCPS), elapsed);
        m_dtLastCalculateTime = now;

        // Everything up to now is paid for, so the next start must not settle it again as time away.
        SetLastTime(now);
    }

    public void SetLastCalculateTime(DateTime time) => m_dtLastCalculateTime = time;

    /// <summary>What the running vehicles earn per second, before any promotion.</summary>
    public double CalculateBaseCPS()
    {
        var vehicles = m_modelTrackInfo.GetAutomobiles();
        m_dBaseCps = 0;
        for (int i = 0; i < vehicles.Count; i++)
        {
            if (vehicles[i].GetStatus() == AutomobileStatus.Running)
                m_dBaseCps += DataManager.GetInstance().GetBaseCps(vehicles[i].GetId());
        }

        return m_dBaseCps;
    }

    /// <summary>Works out the promotions and the coins per second as of that time. The getters keep the result.</summary>
    public double CalculateDPS(DateTime time)
    {
        CalculatePromote(time);
        return m_dCPS = CalculateBaseCPS() * GetRealtimeTotalPromote();
    }

    public double GetCPS() => m_dCPS;

    public double GetOfflineCps() => m_dCPS * DataManager.GetInstance().GetRealTimeOfflineRate();

    public double GetCurGainToCollect() => m_modelTrackInfo.GetTmpIncome();

    public void SetCurGainToCollect(double dCurGainToCollect)
    {
        if (dCurGainToCollect < 0)
            Log.Error("error:dCurGainToCollect<0");
        m_modelTrackInfo.SetTmpIncome(Math.Max(0, dCurGainToCollect));
        if (IsCurTrack())
            RefreshOfflineButton();
    }

    /// <summary>The seconds of earning that the waiting coins stand for.</summary>
    public double GetTotalOfflineTime() => m_modelTrackInfo.GetTmpIncomeDurationTime();

    public void SetTotalOfflineTime(double dSeconds) => m_modelTrackInfo.SetTmpIncomeInterval(dSeconds);

    /// <summary>Adds to the waiting coins. What would pass the cap on their seconds is cut off pro rata.</summary>
    public void IncCurGainToCollect(double dAmount, double dSeconds)
    {
        double held = GetTotalOfflineTime();
        double counted = Math.Min(dSeconds, OfflineManager.GetInstance().GetMaxOfflineTime() - held);
        if (dAmount <= 0 || counted <= 0)
            return;

        SetCurGainToCollect(GetCurGainToCollect() + dAmount * (counted / dSeconds));
        SetTotalOfflineTime(held + counted);
    }

    /// <summary>Takes the waiting coins off the track, which starts the cap again. The caller pays them.</summary>
    public double CollectProfoit()
    {
        double coins = GetCurGainToCollect();
        SetTotalOfflineTime(0);
        SetCurGainToCollect(0);
        return coins;
    }

    private static void RefreshOfflineButton() => UIManager.Find<UISideMain>()?.UpdateOfflinePopoInfo();
}
