using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.World.Tracks;

// The track's level, which is the highest vehicle level reached on it, and what follows from it.
public sealed partial class District
{
    private int m_nDropLevel;
    private int m_nDropInterval;
    private int m_nMaxCoinBuyLevel;

    /// <summary>0 until the track is first entered.</summary>
    public int GetLevel() => m_modelTrackInfo.GetLv();

    public void SetLevel(int nLevel) => m_modelTrackInfo.SetLv(Math.Max(1, nLevel));

    /// <summary>Applies a level and lays the board out for it. A rise pays the cash bonus of the level reached.</summary>
    /// <param name="nLevel">0 starts the track afresh at level 1.</param>
    /// <param name="bDirectly">Also applies a level that is no rise, and announces no level-up.</param>
    /// <returns>Whether the level was applied.</returns>
    public bool UpdateTrackLevel(int nLevel, bool bDirectly)
    {
        int old = GetLevel();
        bool rises = nLevel > old;
        if (!(rises || bDirectly) || VehicleOfLevel(Math.Max(1, nLevel)) is null)
            return false;

        // The level comes first: the bonus forces a save, and a save with the bonus but not the level would pay it again.
        SetLevel(nLevel);
        if (rises || nLevel == 0)
            ReportLevel(old);
        if (rises)
            PayLevelBonus();

        if (GetLevel() == 1)
        {
            StartBelt.GetInstance().Reset();
            ParkingLotManager.GetInstance().Reset();
        }

        ReArrangeLotAndStartBelt();
        if (!bDirectly)
            MapManager.GetInstance().TriggerEvent_TrackLevelUp(m_nId, old);
        CalculateDropInfo();
        return true;
    }

    public void ReArrangeLotAndStartBelt()
    {
        ParkingLotManager.GetInstance().ReArrangeLots(0);
        StartBelt.GetInstance().ReArrangeArrow(0);
    }

    /// <summary>How many vehicles may run at once.</summary>
    public int GetStartArrowNum()
    {
        if (GetLevel() < 1 || VehicleOfLevel(GetLevel()) is not { } vehicle)
            return 0;

        int fromTalent = (int)TalentShopManager.GetInstance().GetValue(Def.eTalentShopId.add_airline);
        return vehicle.maxTrack + Math.Max(0, fromTalent) + Math.Max(0, ItemSystem.GetInstance().GetAirlineAddNum());
    }

    public void CalculateDropInfo()
    {
        if (VehicleOfLevel(GetLevel()) is not { } vehicle)
            return;

        m_nDropLevel = vehicle.drop;
        m_nDropInterval = vehicle.dropTime;
        TanGeChe.GetInstance().SmartRecommend();
    }

    /// <summary>The level of the vehicle in a timed box.</summary>
    public int GetDropLevel() => m_nDropLevel;

    /// <summary>Seconds between timed boxes; 0 or less means that none drop.</summary>
    public int GetDropInterval() => m_nDropInterval;

    public int GetMaxCoinBuyLevel() => m_nMaxCoinBuyLevel;

    public void SetMaxCoinBuyLevel(int nLevel) => m_nMaxCoinBuyLevel = nLevel;

    private AutomobileCfg? VehicleOfLevel(int level)
    {
        if (Configures.automobile.TryGetValue(DataManager.GetInstance().GetAutoId(m_nId, level), out var vehicle))
            return vehicle;

        Log.Error("AutomobileCfg not found");
        return null;
    }

    private void ReportLevel(int old)
    {
        if (old >= 1 && old < GetLevel())
            Controllers.stats.EndMission(m_nId, GetPrestigeTimes(), old);
        Controllers.stats.StartMission(m_nId, GetPrestigeTimes(), GetLevel());
    }

    private void PayLevelBonus()
    {
        int bonus = DataManager.GetInstance().GetNewLevelCashBonus(m_nId, GetLevel());
        AccountSystem.GetInstance().IncCash(bonus);
        if (bonus > 0)
            Controllers.stats.RewardCash(bonus, StatsRewardSource.NewLevel);
    }
}
