using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;

namespace OrbitHaulers.Game.Core;

// A track id is its planet's id x 10 + its index from 1; a vehicle id is its track's id x 100 + its level.
public sealed partial class DataManager
{
    /// <summary>The offers on one list of adventures.</summary>
    public const int ADVENTURE_NUM = 3;

    private const int TrackIdsPerPlanet = 10;
    private const int LevelsPerId = 100;
    private const int UsualPrestigeTimes = 3;
    private const int UsualMaxLevel = 30;

    private readonly Dictionary<int, int> m_dicMaxPrestifeTime = [];
    private readonly Dictionary<int, int> m_dicMaxAutomobileLevel = [];
    private readonly Dictionary<int, double> m_dicAutoBaseCps = [];

    public enum eCostType
    {
        coin = 0,
        cash = 1,
        ads = 2,
        talent_point = 3,
    }

    public static int GetTrackIdByPlanetId(int nPlanetId, int nTrackIndex) => nPlanetId * TrackIdsPerPlanet + nTrackIndex;

    /// <summary>The value that the analytics events of heroes carry.</summary>
    public static int GenerateteHeroStatsInfo(int nAdminId, int nAdminLevel) => nAdminId * LevelsPerId + nAdminLevel;

    public int GetAutoId(int nTrackId, int nAutoLevel) => nTrackId * LevelsPerId + nAutoLevel;

    public int GenerateAutomobileId(int nTrackId, int nLevel) => GetAutoId(nTrackId, nLevel);

    public void ParseInfoFromAutomobileId(int nAutomobileId, out int nPlanetId, out int nTrackId, out int nAutomobileLevel)
    {
        (nTrackId, nAutomobileLevel) = Math.DivRem(nAutomobileId, LevelsPerId);
        nPlanetId = nTrackId / TrackIdsPerPlanet;
    }

    public AutomobileCfg GetAutomobileConfigure(int nPlanetId, int nTrackId, int nAutoLevel) =>
        GetAutomobileConfigure(GetAutoId(nTrackId, nAutoLevel));

    public AutomobileCfg GetAutomobileConfigure(int nAutomobileId) => Configures.automobile[nAutomobileId];

    public string GetPlanetNameById(int nPlanetId) => Configures.planet[nPlanetId].name;

    public double GetPlanetUnlockCostById(int nPlanetId) => Configures.planet[nPlanetId].unlockCost;

    /// <summary>A vehicle's coins per second, before any boost.</summary>
    public double GetBaseCps(int nAutoId)
    {
        if (m_dicAutoBaseCps.TryGetValue(nAutoId, out double cps))
            return cps;

        var vehicle = GetAutomobileConfigure(nAutoId);
        return m_dicAutoBaseCps[nAutoId] = vehicle.profit * (1 / vehicle.speed);
    }

    /// <summary>Seconds for one lap, before any boost.</summary>
    public double GetAutoBaseSpeed(int nAutoId) => GetAutomobileConfigure(nAutoId).speed;

    /// <summary>The cash for first reaching that level on that track.</summary>
    public int GetNewLevelCashBonus(int nTrackId, int nNewLevel) =>
        GetAutomobileConfigure(GetAutoId(nTrackId, nNewLevel)).diamondBonus;

    /// <summary>The share of its income that a track earns unattended.</summary>
    public double GetRealTimeOfflineRate() =>
        Configures.sys.offlineCommon_offlineRate * Math.Max(1, CoreHooks.Get().OfflineCpsPromote());

    /// <summary>The whole minutes of income that wait on the current track.</summary>
    public int GetTotalOfflineTime() =>
        (int)(CoreHooks.Get().CurrentTrackOfflineSeconds() / TimeSpan.SecondsPerMinute);

    public int GetMaxAutomobileLevel(int nTrackId)
    {
        if (m_dicMaxAutomobileLevel.TryGetValue(nTrackId, out int level))
            return level;

        Log.Error("erorr: max auto level not found");
        return UsualMaxLevel;
    }

    public int GetMaxPrestigeTimes(int nTrackId)
    {
        if (m_dicMaxPrestifeTime.TryGetValue(nTrackId, out int times))
            return times;

        Log.Error($"error: prestige times not found by this track id !!!!!:{nTrackId}");
        return UsualPrestigeTimes;
    }

    /// <summary>The coins for a prestige step, counted from 1; 0 for a step that the track does not have.</summary>
    public double GetPrestigeCost(int nTrackId, int nPrestigeCount)
    {
        if (nPrestigeCount < 1 || nPrestigeCount > GetMaxPrestigeTimes(nTrackId))
            return 0;

        float percentOff = CoreHooks.Find()?.PrestigeCostReduction() ?? 0;
        return Configures.track[nTrackId].rebuild[nPrestigeCount].cost * (1 - percentOff / 100);
    }

    /// <summary>What the track's income is multiplied by after that many prestiges.</summary>
    public float GetTrackPromote(int nTrackId, int nRebuild)
    {
        var track = Configures.track[nTrackId];
        int step = Math.Min(nRebuild, GetMaxPrestigeTimes(nTrackId));
        return 1 + (step <= 0 ? track.multiple : track.rebuild[step].multiple);
    }

    public void CalculatePrestigeConfig()
    {
        foreach (var (id, track) in Configures.track)
            m_dicMaxPrestifeTime[id] = track.rebuild.Count;
    }

    public void CalculateAutomobileConfig()
    {
        foreach (int id in Configures.automobile.Keys)
            IncMaxAutomobileLevelOfTrack(id / LevelsPerId);
    }

    private void IncMaxAutomobileLevelOfTrack(int nTrackId) =>
        m_dicMaxAutomobileLevel[nTrackId] = m_dicMaxAutomobileLevel.GetValueOrDefault(nTrackId) + 1;
}
