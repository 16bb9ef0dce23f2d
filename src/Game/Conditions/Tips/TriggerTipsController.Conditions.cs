/*
 * Tests the condition objects of the tables against the running game. CheckCfgCondition takes the
 * keys in turn, finds each one's predicate in CONDITION and hands it the argument. The predicates
 * read the managers' present state or pass the question to helper classes, while canMerge and
 * canPut are answered by the two track checks below, which other code may also call.
 * CheckCondition comes here only after a tip's counts and interval have let it through.
 */
using System.Collections.Frozen;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Conditions.Predicates;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Conditions.Tips;

/// <summary>
/// The language in which the tables say when something may happen: a JSON object whose keys name predicates over the running
/// game and whose values are their arguments. Conditions are asked many times a second, so no predicate allocates.
/// </summary>
public sealed partial class TriggerTipsController
{
    /// <summary>
    /// Keys match by exact case, and since CheckCfgCondition passes over a key it does not find, a
    /// misspelt one drops its restriction instead of failing. Predicates that take their argument
    /// as _ ignore it, so "canLevelUp" asks the same whether its value is true or false. "Empty",
    /// "adminNum" and "freeBox" refuse whatever they are given, so a condition with one of them
    /// never holds. "noActionTimes" is a strict bound: for 5, the time without a touch must be over
    /// 5. The lambdas capture nothing, which spares a closure per call; a new one should do the
    /// same.
    /// </summary>
    public static readonly FrozenDictionary<string, Predicate<JsonValue>> CONDITION = new Dictionary<string, Predicate<JsonValue>>
    {
        ["Empty"] = _ => false,
        ["levelRange"] = range => range.Spans(CurTrack.GetLv()),
        ["needTrack"] = ids => ids.AllIds(id => !WorldPredicates.SavedTrack(id).GetLockState()),
        ["needPlanet"] = ids => ids.AllIds(id => !WorldPredicates.SavedPlanet(id).GetLockState()),
        ["openLevel"] = levels => levels.AllEntries(WorldPredicates.HasLevel),
        ["prestigeTimes"] = counts => counts.AllEntries(WorldPredicates.HasPrestiges),
        ["openLevelOrPrestigeTimes"] = goals => goals.AnyEntry(WorldPredicates.HasLevelOrPrestiges),
        ["CheckVideoAds"] = flag => flag.Asks(Controllers.ads.SDKAdsEnable(AdsStyles.Video, isCheckNetwork: true)),
        ["cannotshowUIList"] = ids => !UIManager.GetInstance().IsPopWindowShowing(ids, (list, id) => list.Lists((int)id)),
        ["canUnlockPlanet"] = id => AccountSystem.GetInstance().GetPlayerLevel() >= Configures.planet[id.AsInt()].unlockLevel,
        ["canLevelUp"] = _ => ProgressPredicates.CanLevelUp(),
        ["canMerge"] = flag => flag.Asks(CheckIsCanMergeByTrackId(0)),
        ["canPut"] = flag => flag.Asks(CheckIsCanPutOnRaceByTrackId(0)),
        ["noActionTimes"] = seconds => UIViewGuide.GetInstance().GetNoTouchScreenTime() > seconds.AsInt(),
        ["enoughBuyMoney"] = _ => BoardPredicates.CanAffordSelectedVehicle(),
        ["adminNum"] = _ => false,
        ["chooseAdmin"] = ProgressPredicates.IsHeroFeatured,
        ["canUpgrade"] = ProgressPredicates.CanUpgradeFeaturedHero,
        ["bestAdminChoose"] = ProgressPredicates.IsBestHeroFeatured,
        ["adminCanAssign"] = flag => flag.Asks(ProgressPredicates.HasIdleHero()),
        ["workAdminStatus"] = ProgressPredicates.IsHeroStateListed,
        ["AdventureStatus"] = ProgressPredicates.IsAdventureStageListed,
        ["AdventureAdsCanClick"] = _ => ProgressPredicates.IsAdventureVideoReady(),
        ["AdsTime"] = range => range.Spans((int)MapManager.GetInstance().GetCurDistrict().GetAdsLeftTime()),
        ["enoughPrestigeMoney"] = _ => WorldPredicates.CanAffordPrestige(),
        ["currentTrackCanPrestige"] = _ => WorldPredicates.CanPrestigeTrackInView(),
        ["needSkillPoint"] = items => items.AllEntries((id, _) => Configures.item[id] is null),
        ["enoughSkillPointMoney"] = _ => ProgressPredicates.CanAffordFirstTalent(),
        ["talentLevel"] = levels => levels.AnyEntry(ProgressPredicates.HasTalentLevel),
        ["enoughTrackUnlockMoney"] = _ => WorldPredicates.CanAffordTrack(),
        ["enoughPlanetUnlockMoney"] = _ => WorldPredicates.CanAffordPlanet(),
        ["canRemindFactoryBuy"] = _ => BoardPredicates.HasBetterBuy(),
        ["leftRoomNum"] = range => range.Spans(BoardPredicates.CountFreeLots()),
        ["freeVehicleBonus"] = _ => BoardPredicates.HasFreeVehicle(),
        ["researchStatus"] = _ => ProgressPredicates.HasOpenResearch(),
        ["enoughResearchUnlockMoney"] = _ => ProgressPredicates.CanAffordResearch(),
        ["researchAdsCanClick"] = _ => ProgressPredicates.IsResearchVideoReady(),
        ["taskStatus"] = _ => ProgressPredicates.HasFinishedTask(),
        ["freeBox"] = _ => false,
    }.ToFrozenDictionary();

    /// <summary>
    /// Fetched anew at each use, so the predicates follow a change of track; a stored copy would go
    /// on answering for the old one.
    /// </summary>
    private static TrackInfo CurTrack => MapManager.GetInstance().GetCurModelTrackInfo();

    /// <summary>True unless a predicate says no; keys that name none are passed over. A malformed argument throws.</summary>
    public static bool CheckCfgCondition(JsonObject condition)
    {
        // The keys are joined by "and": with "levelRange" and "canMerge" in one object, both must
        // hold. An empty object has nothing to refuse and passes.
        foreach (var (key, argument) in condition)
        {
            if (CONDITION.TryGetValue(key, out var holds) && !holds(argument))
                return false;
        }

        return true;
    }

    /// <summary>Whether two idle vehicles of the current track can be merged.</summary>
    /// <param name="nTrackId">The track whose highest level counts; 0 for the current one.</param>
    public static bool CheckIsCanMergeByTrackId(int nTrackId)
    {
        var data = DataManager.GetInstance();
        // Only this limit depends on nTrackId; the vehicles below come from the current track
        // whatever is passed.
        int maxLevel = data.GetMaxAutomobileLevel(nTrackId == 0 ? CurTrack.GetId() : nTrackId);
        var vehicles = CurTrack.GetAutomobiles();
        // On the stack, one slot per vehicle, so that a check leaves nothing on the heap. The
        // search below covers the unwritten slots too, and so relies on 0 not being a vehicle's
        // id.
        Span<int> seen = stackalloc int[vehicles.Count];
        for (int i = 0; i < vehicles.Count; i++)
        {
            int id = vehicles[i].GetId();
            // The level is part of the id, so two vehicles with equal ids are also of equal level.
            data.ParseInfoFromAutomobileId(id, out _, out _, out int level);
            // Must come before the search and the store: a busy vehicle, or one already at the
            // highest level, may neither complete a pair nor wait for one.
            if (vehicles[i].GetStatus() != AutomobileStatus.Idle || level == maxLevel)
                continue;
            // With idle ids 7, 9, 7 below the highest level, the third vehicle finds the first
            // one's 7 and the answer is true. Were the first one busy, its id would not have been
            // stored and the answer would be false.
            if (seen.Contains(id))
                return true;

            seen[i] = id;
        }

        return false;
    }

    /// <summary>Whether a vehicle could be sent running now. Only the current track has a board, whichever is named.</summary>
    public static bool CheckIsCanPutOnRaceByTrackId(int nTrackId) =>
        StartBelt.GetInstance().CheckIfCanRun()
        && CurTrack.GetAutomobiles().Has(vehicle => vehicle.GetStatus() == AutomobileStatus.Idle);
}
