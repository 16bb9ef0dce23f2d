/*
 * Decides whether a track may prestige, takes the cost and resets the track's progress. DoPrestige
 * goes through GetIsCanPrestige, charges the planet's coins, raises the count and lets StartOver
 * clear what was built, after which the current track is entered again. The count lives in the
 * track's saved model, and both the next cost and the maximum check are worked out from it at each
 * call, so the order of these steps matters.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.World.Tracks;

// Starting the track over in exchange for a higher multiplier.
public sealed partial class District
{
    /// <summary>The codes of <see cref="GetIsCanPrestige"/>.</summary>
    public const int PrestigeAllowed = 0, PrestigeAtMaximum = 1, PrestigeShortOfCoins = 2;

    private const int PrestigeDoneText = 10040;
    private const int NoPrestigeLeftText = 11006;

    private double NextPrestigeCost => DataManager.GetInstance().GetPrestigeCost(m_nId, GetPrestigeTimes() + 1);

    public int GetPrestigeTimes() => m_modelTrackInfo.GetRebuild();

    public bool GetIsCanPrestige(out int nCode)
    {
        // The maximum is tested first, so no cost is looked up for a prestige beyond the last.
        // Coins equal to the cost are enough.
        nCode = GetPrestigeTimes() >= DataManager.GetInstance().GetMaxPrestigeTimes(m_nId) ? PrestigeAtMaximum
            : m_BoundPlanet.GetCoin() < NextPrestigeCost ? PrestigeShortOfCoins
            : PrestigeAllowed;
        return nCode == PrestigeAllowed;
    }

    public void DoPrestige()
    {
        if (!GetIsCanPrestige(out int refusal))
        {
            if (refusal == PrestigeShortOfCoins)
                NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(CommonTexts.NotEnoughCoins));
            else
                Log.Error(Configures.GetInfo(NoPrestigeLeftText));
            return;
        }

        // The payment must precede the new count: NextPrestigeCost reads the count each time and
        // would otherwise charge for the prestige after this one.
        AccountSystem.GetInstance().DecCoin(m_BoundPlanet.GetId(), NextPrestigeCost);
        m_modelTrackInfo.SetRebuild(GetPrestigeTimes() + 1);
        NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(PrestigeDoneText));
        StartOver();
        if (IsCurTrack())
            MapManager.GetInstance().TriggerEvent_EnterTrack(m_nId);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.prestige);
    }

    public void ClearAllAdmins()
    {
        m_modelTrackInfo.SetWorkerBuyCount(0);
        m_modelTrackInfo.RemoveWorkerHistory();
        // The loop runs over a copy, because removing from a list while enumerating it would
        // throw.
        foreach (var worker in GetWorkerList().ToArray())
            m_modelTrackInfo.RemoveWorker(worker, WorkerSellType.Del);
    }

    public void ClearAllAutomobiles()
    {
        foreach (var vehicle in m_modelTrackInfo.GetAutomobiles().ToArray())
            m_modelTrackInfo.RemoveAutomobile(vehicle);
    }

    public void ClearAllAutomobilesBuyCount()
    {
        // This goes through the ids of the whole vehicle table, not just the vehicles the track
        // has owned.
        foreach (int id in Configures.automobile.Keys)
            m_modelTrackInfo.SetAutomobileBuyCountWithId(id, 0);
    }

    public void ResetEnergyLockStatus()
    {
        foreach (var research in m_modelTrackInfo.GetEnergyLockInfos().Values)
        {
            research.SetStatus(EnergyLockStatus.can_not_operate);
            research.SetWatchAdsColdDown(false);
            research.SetWatchAdsUseTims(0);
        }
    }

    private void StartOver()
    {
        ClearAllAdmins();
        ClearAllAutomobiles();
        ClearAllAutomobilesBuyCount();
        ResetEnergyLockStatus();
        // Waiting coins are dropped unpaid together with their seconds; seconds left behind would
        // use up part of the offline cap.
        SetTotalOfflineTime(0);
        SetCurGainToCollect(0);
        // Level 0 is stored as 1. From level 12, say, this is no rise, so only bDirectly lets it
        // through, no cash bonus is paid, and the board is reset because the level is now 1. The
        // count was raised before, so the mission start is reported under the new prestige.
        UpdateTrackLevel(0, bDirectly: true);
        UfoAnimaitonController.GetInstance().ClearUfo();
        UfoManager.GetInstance().DiscardVehiclesOf(m_nId);
        GetBoxesToDrop().Clear();
    }
}
