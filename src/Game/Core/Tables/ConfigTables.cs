/*
 * Holds the state behind the static Configures class: the record tables, the device language and
 * the text ids already reported missing. Configures.Tables fetches the instance from the current
 * scene, Configures.Init has a TableLoader fill it, and the static properties of Configures then
 * read it. Integers key the dictionaries, except info, which goes by language code, and adventure,
 * which goes by AdventureType.
 */
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Core.Tables.Records.Tutorials;
using OrbitHaulers.Game.Core.Tables.Records.World;

namespace OrbitHaulers.Game.Core.Tables;

/// <summary>What <see cref="Configures"/> holds. It belongs to the scene, so that each boot starts from nothing.</summary>
internal sealed class ConfigTables
{
    /// <summary>
    /// Holds the default until Configures.SetLanguage replaces it, so a lookup made before that
    /// call works with "en".
    /// </summary>
    public string systemLanuage { get; set; } = Configures.DefaultLanguage;
    public OrderedDictionary<string, InfoCfg> info { get; set; } = [];
    public OrderedDictionary<int, AutomobileCfg> automobile { get; set; } = [];
    public OrderedDictionary<int, WorkerCfg> worker { get; set; } = [];
    public OrderedDictionary<int, PlanetCfg> planet { get; set; } = [];
    public OrderedDictionary<int, TrackCfg> track { get; set; } = [];
    public OrderedDictionary<int, TalentCfg> talent { get; set; } = [];
    public OrderedDictionary<int, TalentShopCfg> talentShop { get; set; } = [];
    public OrderedDictionary<AdventureType, AdventureCfg> adventure { get; set; } = [];
    public OrderedDictionary<int, ItemCfg> item { get; set; } = [];
    public OrderedDictionary<int, ResearchCfg> research { get; set; } = [];
    public OrderedDictionary<int, AdsCfg> ads { get; set; } = [];
    public OrderedDictionary<int, StoreCfg> store { get; set; } = [];
    public OrderedDictionary<int, TaskCfg> task { get; set; } = [];
    /// <summary>
    /// Null until the tables are filled, unlike the collections, which start empty; the null! only
    /// quiets the compiler, here and for iap.
    /// </summary>
    public SystemCfg sys { get; set; } = null!;
    public IAPCfg iap { get; set; } = null!;
    public OrderedDictionary<int, FreeUpgradeCfg> automobileFreeUpgrade { get; set; } = [];
    public OrderedDictionary<int, UFOCfg> ufo { get; set; } = [];
    /// <summary>
    /// Sorted, so it enumerates by ascending key whatever the order of insertion; the
    /// OrderedDictionary tables enumerate in the order their rows were added.
    /// </summary>
    public SortedDictionary<int, GuideCfg> guide { get; set; } = [];
    public OrderedDictionary<int, TriggerTipsCfg> triggerTips { get; set; } = [];
    /// <summary>
    /// A plain list of groups without a key, so Configures.FindMallItem has to scan it.
    /// </summary>
    public List<MallGroupCfg> mall { get; set; } = [];
    public OrderedDictionary<int, MallItemViewCfg> mallView { get; set; } = [];
    public OrderedDictionary<int, AdsPointCfg> adsPoint { get; set; } = [];
    public OrderedDictionary<int, ViewOpenCfg> viewOpen { get; set; } = [];
    public OrderedDictionary<int, ChestCfg> chest { get; set; } = [];
    /// <summary>
    /// Several reward rows can share one key, which is why each value is a list.
    /// </summary>
    public OrderedDictionary<int, List<ChestRewardCfg>> chestReward { get; set; } = [];
    public OrderedDictionary<int, HeroBuffCfg> heroBuff { get; set; } = [];
    public OrderedDictionary<int, HeroCfg> hero { get; set; } = [];
    public OrderedDictionary<int, StatsItemCfg> stats { get; set; } = [];
    public OrderedDictionary<int, UserExpCfg> userExp { get; set; } = [];

    /// <summary>The ids already logged as missing: a label may ask for its text on every frame.</summary>
    public HashSet<int> MissingTexts { get; } = [];
}
