/*
 * Turns one JSON object into read-only settings, grouped by a prefix for each feature. The
 * constructor walks the top-level sections and picks a case by section name, so their order in the
 * JSON does not matter. Each case copies its members into fields, with Ints converting the arrays
 * and InitCondition filling the condition objects. Fields of a section that is absent keep their
 * initial values: 0 for numbers, empty for lists, maps and conditions. A new setting therefore
 * needs a field here, a read in the matching case and a member in the JSON section.
 */
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Game.Core.Tables;

/// <summary>
/// The single-valued tuning of every feature; content/config/config_system.json explains each value. A section may be left out,
/// but one that is there needs all its members.
/// </summary>
public sealed class SystemCfg
{
    public readonly int adminCommon_firstPrice;
    public readonly int adminCommon_unlockLevel;
    public readonly int adminCommon_hireMax;
    public readonly double adminCommon_priceAdd;
    /// <summary>
    /// Starts empty rather than null, as do the other collections here, so code that loops over it
    /// also works when the section is absent.
    /// </summary>
    public readonly List<int> adminCommon_beginAdmin = [];
    public readonly List<int> adminCommon_beginPrice = [];
    public readonly int adminCommon_forceGoldcount;
    /// <summary>
    /// A pair taken from the first two entries of a JSON array; it is (0, 0) when the section is
    /// absent.
    /// </summary>
    public readonly (int, int) adminCommon_guideLevel;

    public readonly int adventureCommon_cooldown;
    public readonly int adventureCommon_effect;
    public readonly int adventureCommon_resetCooldown;
    /// <summary>
    /// Kinds of adventure in the order of the JSON array, which lists them as numbers.
    /// </summary>
    public readonly List<AdventureType> adventureCommon_firstColor = [];

    public readonly int researchCommon_effect;
    public readonly int researchCommon_cooldown;

    /// <summary>
    /// A double, unlike the rest of this group, so it can hold a fraction such as 0.5.
    /// </summary>
    public readonly double offlineCommon_offlineRate;
    public readonly int offlineCommon_adsAdd;
    public readonly int offlineCommon_cashAdd;
    public readonly int offlineCommon_cashCost;
    public readonly int offlineCommon_maxTime;
    public readonly int offlineCommon_displayTime;
    public readonly int offlineCommon_displayInterval;

    /// <summary>
    /// Has no fixed members: the whole section becomes this map, so an entry can be added in the
    /// JSON without a new field.
    /// </summary>
    public readonly OrderedDictionary<int, int> talentCommon = [];

    public readonly int freeUpgradeUnlockLv;
    public readonly int freeUpgradeCashCost;
    public readonly int freeUpgradeInterval;

    public readonly int freeVehicle_upgradeUnlockLevel;
    public readonly int freeVehicle_minusLevel;
    public readonly int freeVehicle_firstInterval;
    public readonly int freeVehicle_interval;

    public readonly int ufoUnlockLv;
    public readonly int ufoCashCost;
    public readonly int ufoUpdateInterval;
    public readonly int ufoStayTime;
    /// <summary>
    /// Kinds of UFO in the order of the JSON array; the numbers there are those of UFOType.
    /// </summary>
    public readonly List<UFOType> ufoFirstType = [];
    public readonly int ufoFirstInterval;

    public readonly int guide_freeVehicleGuideLevel;
    public readonly int guide_adsBonusGuideLevel;
    public readonly int guide_talentGuideItem;

    public readonly int taskCommon_openLevel;

    public readonly int offlineBonus_offlineTime;
    public readonly int offlineBonus_onlineTime;

    public readonly List<int> effectCommon_speedupSection = [];
    public readonly List<int> effectCommon_boostSection = [];

    public readonly int interstitial_closeFactory_triggerTimes;
    public readonly List<int> interstitial_closeFactory_triggerRate = [];
    /// <summary>
    /// Conditions are kept as raw JSON because this class does not interpret them. The object made
    /// here is the one that InitCondition later fills, so it must exist before the constructor body
    /// runs.
    /// </summary>
    public readonly JsonObject interstitial_closeFactory_condition = [];

    public readonly JsonObject interstitial_upgrade_condition = [];

    public readonly JsonObject interstitial_settingOpen_condition = [];

    public readonly int interstitial_common_interval;
    public readonly int interstitial_common_tipTimes;

    public readonly int superDrop_common_minusLevel;
    public readonly int superDrop_common_intervalTimes;
    public readonly int superDrop_common_liveTime;
    public readonly JsonObject superDrop_common_condition = [];

    /// <summary>
    /// Its section holds nothing but a condition, and so do the ones for the upgrade and settings
    /// interstitials.
    /// </summary>
    public readonly JsonObject unlockNewLevel_condition = [];

    public readonly int upgradeBonus_adsEffect;

    public SystemCfg(JsonValue data)
    {
        // Only sections that are present are visited, which is what makes leaving one out
        // possible. The read-only fields can be assigned in the cases because they are still
        // inside the constructor.
        foreach (var (name, section) in data.AsObject())
        {
            switch (name)
            {
                case "adminCommon":
                    adminCommon_firstPrice = section["firstPrice"].AsInt();
                    adminCommon_unlockLevel = section["unlockLevel"].AsInt();
                    adminCommon_hireMax = section["hireMax"].AsInt();
                    adminCommon_priceAdd = section["priceAdd"].AsDouble();
                    adminCommon_beginAdmin = Ints(section["beginAdmin"]);
                    adminCommon_beginPrice = Ints(section["beginPrice"]);
                    adminCommon_forceGoldcount = section["forceGoldcount"].AsInt();
                    // Reads positions 0 and 1 only: [3, 5] gives (3, 5), and a third entry would
                    // be ignored.
                    adminCommon_guideLevel = (section["guideLevel"][0].AsInt(), section["guideLevel"][1].AsInt());
                    break;
                case "adventureCommon":
                    adventureCommon_cooldown = section["cooldown"].AsInt();
                    adventureCommon_effect = section["effect"].AsInt();
                    adventureCommon_resetCooldown = section["resetCooldown"].AsInt();
                    // The cast does not check the number, so one that AdventureType does not
                    // declare is kept as an unnamed value instead of being rejected here.
                    adventureCommon_firstColor = Ints(section["firstColor"]).ConvertAll(kind => (AdventureType)kind);
                    break;
                case "researchCommon":
                    researchCommon_effect = section["effect"].AsInt();
                    researchCommon_cooldown = section["cooldown"].AsInt();
                    break;
                case "offlineCommon":
                    offlineCommon_offlineRate = section["offlineRate"].AsDouble();
                    offlineCommon_adsAdd = section["adsAdd"].AsInt();
                    offlineCommon_cashAdd = section["cashAdd"].AsInt();
                    offlineCommon_cashCost = section["cashCost"].AsInt();
                    offlineCommon_maxTime = section["maxTime"].AsInt();
                    offlineCommon_displayTime = section["displayTime"].AsInt();
                    offlineCommon_displayInterval = section["displayInterval"].AsInt();
                    break;
                case "talentCommon":
                    // Passes the section itself, not a member of it, because its keys are data and
                    // not setting names.
                    talentCommon = RecordReader.ParseCounts(section);
                    break;
                case "freeUpgradeCommon":
                    freeUpgradeUnlockLv = section["upgradeUnlockLevel"].AsInt();
                    freeUpgradeCashCost = section["cashCost"].AsInt();
                    freeUpgradeInterval = section["interval"].AsInt();
                    break;
                case "freeVehicleCommon":
                    // The key here is "UnlockLevel" with a capital, although the field says
                    // upgradeUnlockLevel; the free upgrade section is the one that uses
                    // "upgradeUnlockLevel" as its key.
                    freeVehicle_upgradeUnlockLevel = section["UnlockLevel"].AsInt();
                    freeVehicle_minusLevel = section["minusLevel"].AsInt();
                    freeVehicle_firstInterval = section["firstInterval"].AsInt();
                    freeVehicle_interval = section["interval"].AsInt();
                    break;
                case "ufoCommon":
                    ufoUnlockLv = section["UnlockLevel"].AsInt();
                    ufoCashCost = section["cashCost"].AsInt();
                    ufoUpdateInterval = section["interval"].AsInt();
                    ufoStayTime = section["stayTime"].AsInt();
                    // The numbers are cast without a check and keep their order: [4, 2] gives
                    // FreeAutomobile, then CoinAdd.
                    ufoFirstType = Ints(section["firstType"]).ConvertAll(kind => (UFOType)kind);
                    ufoFirstInterval = section["firstInterval"].AsInt();
                    break;
                case "guideCommon":
                    guide_freeVehicleGuideLevel = section["freeVehicleGuideLevel"].AsInt();
                    guide_adsBonusGuideLevel = section["adsBonusGuideLevel"].AsInt();
                    guide_talentGuideItem = section["talentGuideItem"].AsInt();
                    break;
                case "taskCommon":
                    taskCommon_openLevel = section["openLevel"].AsInt();
                    break;
                case "offlineBonusCommon":
                    offlineBonus_offlineTime = section["offlineTime"].AsInt();
                    offlineBonus_onlineTime = section["onlineTime"].AsInt();
                    break;
                case "effectCommon":
                    effectCommon_speedupSection = Ints(section["speedupSection"]);
                    effectCommon_boostSection = Ints(section["boostSection"]);
                    break;
                // From here on, section names no longer match the field prefixes: this one fills
                // the interstitial_closeFactory fields. Renaming a field leaves the JSON
                // untouched, but changing a case label needs the same change there.
                case "closeFactoryTriggerInterstitial":
                    interstitial_closeFactory_triggerTimes = section["triggerTimes"].AsInt();
                    interstitial_closeFactory_triggerRate = Ints(section["triggerRate"]);
                    // The object is filled in place, not assigned, so the field still refers to
                    // the one its initializer made.
                    InitCondition(section["condition"], interstitial_closeFactory_condition);
                    break;
                case "upgradeTriggerInterstitial":
                    InitCondition(section["condition"], interstitial_upgrade_condition);
                    break;
                case "openSettingTriggerInterstitial":
                    InitCondition(section["condition"], interstitial_settingOpen_condition);
                    break;
                case "interstitialCommon":
                    interstitial_common_interval = section["interval"].AsInt();
                    interstitial_common_tipTimes = section["tipTimes"].AsInt();
                    break;
                case "superDropCommon":
                    superDrop_common_minusLevel = section["minusLevel"].AsInt();
                    superDrop_common_intervalTimes = section["intervalTimes"].AsInt();
                    superDrop_common_liveTime = section["liveTime"].AsInt();
                    InitCondition(section["condition"], superDrop_common_condition);
                    break;
                case "unlockNewLevelCommon":
                    InitCondition(section["condition"], unlockNewLevel_condition);
                    break;
                case "upgradeBonusCommon":
                    upgradeBonus_adsEffect = section["adsEffect"].AsInt();
                    break;
                // A misspelt section name ends up here: it is logged, and the fields it was meant
                // for keep their initial values.
                default:
                    Log.Error($"SystemCfg => Key not found :{name}");
                    break;
            }
        }
    }

    /// <summary>
    /// Adds the members of a JSON object to one that already exists. The read-only field cannot be
    /// passed by reference for this, but the object it refers to can be changed. The caller hands
    /// over an empty object, so the names cannot clash with earlier ones.
    /// </summary>
    private static void InitCondition(JsonValue jsonData, JsonObject outVal)
    {
        // Only the top level is walked; a nested value is added under its name as it is, without
        // being interpreted.
        foreach (var (name, value) in jsonData.AsObject())
            outVal.Add(name, value);
    }

    /// <summary>
    /// Converts each entry in order, so positions in the list match those in the JSON array, and an
    /// empty array gives an empty list.
    /// </summary>
    private static List<int> Ints(JsonValue array) => array.AsArray().ToList(value => value.AsInt());
}
