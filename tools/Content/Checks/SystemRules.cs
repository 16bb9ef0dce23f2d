/*
 * Holds the system table to what other parts of the game rely on. Check runs three groups in turn,
 * on early levels, offline pay and lists, and then makes two single demands of its own. The groups
 * share no state and read the live table through Sys, so Configures must be loaded before Check is
 * called. No result is acted on here, so a failed demand does not keep the next from being tested.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

/// <summary>What the features take for granted about config_system.json.</summary>
public sealed class SystemRules : IContentRule
{
    private const string Table = "system";

    /// <summary>The first tutorial runs up to this track level, and anything that pops up before then can lock it.</summary>
    private const int LastTutorialLevel = 4;

    private static SystemCfg Sys => Configures.sys;

    public void Check(ContentCheck check)
    {
        CheckFirstMinutes(check);
        CheckOffline(check);
        CheckLists(check);
        check.Require(Sys.unlockNewLevel_condition.Contains("Empty"), Table, "unlockNewLevelCommon",
            "The condition must be {\"Empty\": 1}, or a video replaces the panel's plain button.");
        check.Require(Sys.upgradeBonus_adsEffect > 1, Table, "upgradeBonusCommon", "A video must raise the reward.");
    }

    /// <summary>
    /// Pairs each section with the level at which it starts. Some hold it as a plain number, others
    /// inside a condition, where FirstLevel takes the lower end of the range; without a
    /// "levelRange" it yields 0, which fails the test below.
    /// </summary>
    private static void CheckFirstMinutes(ContentCheck check)
    {
        (string Section, int FirstLevel)[] features =
        [
            ("adminCommon", Sys.adminCommon_unlockLevel),
            ("freeUpgradeCommon", Sys.freeUpgradeUnlockLv),
            ("freeVehicleCommon", Sys.freeVehicle_upgradeUnlockLevel),
            ("ufoCommon", Sys.ufoUnlockLv),
            ("guideCommon", Sys.guide_adsBonusGuideLevel),
            ("superDropCommon", FirstLevel(Sys.superDrop_common_condition)),
            ("closeFactoryTriggerInterstitial", FirstLevel(Sys.interstitial_closeFactory_condition)),
            ("upgradeTriggerInterstitial", FirstLevel(Sys.interstitial_upgrade_condition)),
            ("openSettingTriggerInterstitial", FirstLevel(Sys.interstitial_settingOpen_condition)),
        ];
        // The comparison is strict: 4 is refused, and 5 is the lowest level that passes.
        foreach (var (section, level) in features)
            check.Require(level > LastTutorialLevel, Table, section, $"It must start above track level {LastTutorialLevel}.");

        // Equal levels pass, since the guide may start together with the first free vehicles.
        check.Require(Sys.guide_freeVehicleGuideLevel >= Sys.freeVehicle_upgradeUnlockLevel, Table, "guideCommon",
            "The guide to free vehicles starts before there are any.");
    }

    private static void CheckOffline(ContentCheck check)
    {
        const string Section = "offlineCommon";
        check.Require(Sys.offlineCommon_offlineRate > 0 && Sys.offlineCommon_maxTime > 0, Table, Section,
            "\"offlineRate\" and \"maxTime\" must be above 0.");
        check.Require(Sys.offlineCommon_adsAdd == 1, Table, Section, "\"adsAdd\" must be 1: the map's labels say x2.");
        // As "adsAdd" is held at 1 above, this demands a value above 1.
        check.Require(Sys.offlineCommon_cashAdd > Sys.offlineCommon_adsAdd, Table, Section, "Cash must pay more than a video.");
    }

    private static void CheckLists(ContentCheck check)
    {
        check.Require(Sys.adventureCommon_firstColor.Count == DataManager.ADVENTURE_NUM, Table, "adventureCommon",
            $"\"firstColor\" needs {DataManager.ADVENTURE_NUM} entries.");
        check.Require(Sys.interstitial_closeFactory_triggerRate.Count > 0, Table, "closeFactoryTriggerInterstitial",
            "\"triggerRate\" is empty.");
        check.Require(Ascends(Sys.effectCommon_speedupSection) && Ascends(Sys.effectCommon_boostSection), Table, "effectCommon",
            "Each list needs thresholds in ascending order.");
    }

    /// <summary>Only a "levelRange" keeps a feature back on every track.</summary>
    private static int FirstLevel(JsonObject condition) => condition.TryGet("levelRange", out var range) ? range[0].AsInt() : 0;

    /// <summary>
    /// The order must be strict. Distinct drops repeats before the sort, so [10, 20, 20] is
    /// compared with [10, 20] and fails, as does [20, 10]. An empty list fails on its count,
    /// because the sequence test alone would let it pass.
    /// </summary>
    private static bool Ascends(List<int> values) => values.Count > 0 && values.SequenceEqual(values.Distinct().Order());
}
