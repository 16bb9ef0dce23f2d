using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Progress.Research;

/// <summary>
/// The research locks of the current track. While the lock of level L stands, nothing above L is sold and vehicles of level
/// L + 1 do not merge. This part answers questions; the other runs the researches.
/// </summary>
public sealed partial class ResearchManager : SceneObject
{
    private const int ResearchIdsPerTrack = 100;
    private const int CurrentPrestige = -1;

    public bool m_bOpen = true;

    private readonly OrderedDictionary<int, ResearchUnlockInfoCfg> _noRows = [];

    private static District Track => MapManager.GetInstance().GetCurDistrict()!;
    private static int PlanetId => MapManager.GetInstance().GetCurPlanet()!.GetId();

    public static ResearchManager GetInstance() => Scene.Current.Get<ResearchManager>();

    public static int GenerateResearchIdByTrackId(int nTrackId) => nTrackId * ResearchIdsPerTrack + 1;

    /// <summary>The current track's locks by level, made on first use. Null without research or a track.</summary>
    public OrderedDictionary<int, EnergyLockInfo>? GetEnergyLockInfo()
    {
        if (!m_bOpen || MapManager.GetInstance().GetCurDistrict() is not { } track)
            return null;

        var locks = track.GetModelTrackInfo().GetEnergyLockInfos();
        if (locks.Count > 0)
            return locks;

        int researchId = GenerateResearchIdByTrackId(track.GetId());
        foreach (var (level, _) in GetConfigDic(researchId, CurrentPrestige))
        {
            var info = locks[level] = new EnergyLockInfo();
            info.SetId(researchId);
            info.SetLv(level);
        }

        return locks;
    }

    /// <summary>The rows by level; none when the table lacks the research or the prestige count.</summary>
    /// <param name="nPrestigeTimes">Negative means the current track's.</param>
    public OrderedDictionary<int, ResearchUnlockInfoCfg> GetConfigDic(int nResearchId, int nPrestigeTimes)
    {
        int prestiges = nPrestigeTimes < 0 ? Track.GetPrestigeTimes() : nPrestigeTimes;
        return Configures.research.TryGetValue(nResearchId, out var research) && prestiges < research.unlockInfo.Count
            ? research.unlockInfo[prestiges]
            : _noRows;
    }

    public ResearchUnlockInfoCfg? GetResearchConfig(int nResearchId, int nLevel) =>
        GetConfigDic(nResearchId, CurrentPrestige).GetValueOrDefault(nLevel);

    public double GetrealTimeUnlockCoin(ResearchUnlockInfoCfg? config) => config?.cost.num ?? 0;

    /// <summary>Null when there is no such lock or the track has passed it.</summary>
    public EnergyLockInfo? GetResearchInfo(int nEnergyLevel) =>
        GetEnergyLockInfo()?.GetValueOrDefault(nEnergyLevel) is { } info && !CheckIfAlreadyPassThisLevel(nEnergyLevel)
            ? info
            : null;

    /// <summary>Whether a lock keeps this vehicle level out of the shop.</summary>
    public bool CheckIfBlockedByEnergyLock(int nLevel) =>
        FindUnpassed(nLevel, static (info, level) => info.GetLv() < level && info.GetStaus() != EnergyLockStatus.completed)
            is not null;

    /// <summary>Whether a lock forbids merging two vehicles of this level.</summary>
    public bool CheckIfEnergyNotUnlock(int nAutoLevel) => CheckIfBlockedByEnergyLock(nAutoLevel);

    /// <param name="nLevel">The first lock that can be begun, affordable or not; -1 without one.</param>
    public bool CheckIfHasCanOperate(out int nLevel, bool bCheckIfCoinEnough)
    {
        var found = FindInState(EnergyLockStatus.can_operate);
        nLevel = found?.GetLv() ?? -1;
        return found is not null && (!bCheckIfCoinEnough || CanAfford(found));
    }

    public bool CheckIfHasCanComplete(out int nLevel)
    {
        var found = FindInState(EnergyLockStatus.can_complete);
        nLevel = found?.GetLv() ?? -1;
        return found is not null;
    }

    public bool GetAdsWatched(EnergyLockInfo? energy_info)
    {
        if (energy_info is not null)
            return energy_info.GetWatchAdsUseTims() > 0 || energy_info.GetWatchAdsColdDown();

        Log.Error("error:energy_info == null ");
        return false;
    }

    /// <summary>A lock that the track has outgrown, or that has no row at this prestige, becomes completed.</summary>
    public bool CheckIfAlreadyPassThisLevel(int nLevel)
    {
        var track = Track;
        if (track.GetLevel() <= nLevel + 1 && GetResearchConfig(GenerateResearchIdByTrackId(track.GetId()), nLevel) is not null)
            return false;

        if (GetEnergyLockInfo()?.GetValueOrDefault(nLevel) is not { } info)
        {
            Log.Error("not found lock info");
            return false;
        }

        info.SetStatus(EnergyLockStatus.completed);
        return true;
    }

    /// <summary>Whether the planet's coins cover beginning this research.</summary>
    public bool CanAfford(EnergyLockInfo info) =>
        AccountSystem.GetInstance().GetCoin(PlanetId) >= GetrealTimeUnlockCoin(RowOf(info));

    protected override void OnCreate() => Scene.Current.Register(this);

    private ResearchUnlockInfoCfg? RowOf(EnergyLockInfo info) => GetResearchConfig(info.GetId(), info.GetLv());

    private EnergyLockInfo? FindInState(EnergyLockStatus state) =>
        FindUnpassed(state, static (info, wanted) => info.GetStaus() == wanted);

    private EnergyLockInfo? FindUnpassed<T>(T argument, Func<EnergyLockInfo, T, bool> matches)
    {
        if (GetEnergyLockInfo() is not { } locks)
            return null;

        foreach (var (level, info) in locks)
        {
            if (!CheckIfAlreadyPassThisLevel(level) && matches(info, argument))
                return info;
        }

        return null;
    }
}
