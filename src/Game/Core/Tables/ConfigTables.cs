using OrbitHaulers.Game.Board.Vehicles;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Heroes.Roster;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.Shop.Offers;
using OrbitHaulers.Game.Shop.Payments;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Core.Tables;

/// <summary>What <see cref="Configures"/> holds. It belongs to the scene, so that each boot starts from nothing.</summary>
internal sealed class ConfigTables
{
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
    public SystemCfg sys { get; set; } = null!;
    public IAPCfg iap { get; set; } = null!;
    public OrderedDictionary<int, FreeUpgradeCfg> automobileFreeUpgrade { get; set; } = [];
    public OrderedDictionary<int, UFOCfg> ufo { get; set; } = [];
    public SortedDictionary<int, GuideCfg> guide { get; set; } = [];
    public OrderedDictionary<int, TriggerTipsCfg> triggerTips { get; set; } = [];
    public List<MallGroupCfg> mall { get; set; } = [];
    public OrderedDictionary<int, MallItemViewCfg> mallView { get; set; } = [];
    public OrderedDictionary<int, AdsPointCfg> adsPoint { get; set; } = [];
    public OrderedDictionary<int, ViewOpenCfg> viewOpen { get; set; } = [];
    public OrderedDictionary<int, ChestCfg> chest { get; set; } = [];
    public OrderedDictionary<int, List<ChestRewardCfg>> chestReward { get; set; } = [];
    public OrderedDictionary<int, HeroBuffCfg> heroBuff { get; set; } = [];
    public OrderedDictionary<int, HeroCfg> hero { get; set; } = [];
    public OrderedDictionary<int, StatsItemCfg> stats { get; set; } = [];
    public OrderedDictionary<int, UserExpCfg> userExp { get; set; } = [];

    /// <summary>The ids already logged as missing: a label may ask for its text on every frame.</summary>
    public HashSet<int> MissingTexts { get; } = [];
}
