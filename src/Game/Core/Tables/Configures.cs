/*
 * Gives the whole game static access to its configuration and loads it. Init hands the current
 * scene's ConfigTables to a TableLoader, together with a ReadGuard that decides what a failed step
 * means; without a guard from the caller, StopAtFirstFault turns the first failure into a
 * FatalException. Afterwards the properties forward to that same ConfigTables, and the lookup
 * methods search it. Init has to run before anything reads a table, and again for a new scene,
 * because the tables belong to the scene.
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

/// <summary>The configuration tables and texts of the running game. They are filled at boot and only read afterwards.</summary>
public static partial class Configures
{
    /// <summary>
    /// Serves both as the folder ParseConfigure loads from and as the start of the path in a fatal
    /// error's message.
    /// </summary>
    public const string AssetFolder = "Config";

    /// <summary>
    /// Like the properties below, this resolves the current scene on each read, so a reference kept
    /// from an earlier scene still points at that scene's table.
    /// </summary>
    public static OrderedDictionary<int, AutomobileCfg> automobile => Tables.automobile;
    public static OrderedDictionary<int, WorkerCfg> worker => Tables.worker;
    public static OrderedDictionary<int, PlanetCfg> planet => Tables.planet;
    public static OrderedDictionary<int, TrackCfg> track => Tables.track;
    public static OrderedDictionary<int, TalentCfg> talent => Tables.talent;
    public static OrderedDictionary<int, TalentShopCfg> talentShop => Tables.talentShop;
    public static OrderedDictionary<AdventureType, AdventureCfg> adventure => Tables.adventure;
    public static OrderedDictionary<int, ItemCfg> item => Tables.item;
    public static OrderedDictionary<int, ResearchCfg> research => Tables.research;
    public static OrderedDictionary<int, AdsCfg> ads => Tables.ads;
    public static OrderedDictionary<int, StoreCfg> store => Tables.store;
    public static OrderedDictionary<int, TaskCfg> task => Tables.task;
    /// <summary>
    /// Null until Init has filled the tables, as is iap, so NamedPoint also depends on Init having
    /// run.
    /// </summary>
    public static SystemCfg sys => Tables.sys;
    public static IAPCfg iap => Tables.iap;
    public static OrderedDictionary<int, FreeUpgradeCfg> automobileFreeUpgrade => Tables.automobileFreeUpgrade;
    public static OrderedDictionary<int, UFOCfg> ufo => Tables.ufo;
    public static SortedDictionary<int, GuideCfg> guide => Tables.guide;
    public static OrderedDictionary<int, TriggerTipsCfg> triggerTips => Tables.triggerTips;
    public static List<MallGroupCfg> mall => Tables.mall;
    public static OrderedDictionary<int, MallItemViewCfg> mallView => Tables.mallView;
    public static OrderedDictionary<int, AdsPointCfg> adsPoint => Tables.adsPoint;
    public static OrderedDictionary<int, ViewOpenCfg> viewOpen => Tables.viewOpen;
    public static OrderedDictionary<int, ChestCfg> chest => Tables.chest;
    public static OrderedDictionary<int, List<ChestRewardCfg>> chestReward => Tables.chestReward;
    public static OrderedDictionary<int, HeroBuffCfg> heroBuff => Tables.heroBuff;
    public static OrderedDictionary<int, HeroCfg> hero => Tables.hero;
    public static OrderedDictionary<int, StatsItemCfg> stats => Tables.stats;
    public static OrderedDictionary<int, UserExpCfg> userExp => Tables.userExp;

    /// <summary>
    /// The row that another row names by its id. A missing one is logged and gives null, and the caller skips what needed it;
    /// the content check keeps the shipped tables from naming one.
    /// </summary>
    public static T? Named<T>(IReadOnlyDictionary<int, T> table, int id) where T : class
    {
        if (table.TryGetValue(id, out var row))
            return row;

        // The row type stands in for the table's name: a missing hero 7 logs "HeroCfg not found:
        // 7".
        Log.Error($"{typeof(T).Name} not found: {id}");
        return null;
    }

    /// <inheritdoc cref="Named{T}"/>
    public static IAPPointCfg? NamedPoint(int id)
    {
        // The price points are reached through iap.GetPoint and not through a dictionary, so Named
        // cannot serve here; the pattern matches only a result that is not null.
        if (iap.GetPoint(id) is { } point)
            return point;

        Log.Error($"{nameof(IAPPointCfg)} not found: {id}");
        return null;
    }

    /// <summary>
    /// Scans the groups in order and returns the first item with the id. Unlike Named it logs
    /// nothing on a miss, so the caller has to handle the null.
    /// </summary>
    public static MallItemCfg? FindMallItem(int id)
    {
        foreach (var group in mall)
        {
            foreach (var item in group.content)
            {
                if (item.id == id)
                    return item;
            }
        }

        return null;
    }

    /// <summary>
    /// The first access in a scene creates an empty instance, so reading too early finds empty
    /// tables instead of failing here.
    /// </summary>
    private static ConfigTables Tables => Scene.Current.GetOrCreate<ConfigTables>();

    /// <exception cref="FatalException">A file cannot be loaded. The message names it, and the row.</exception>
    public static void Init() => Init(StopAtFirstFault);

    /// <summary>Loads everything, leaving it to <paramref name="guard"/> what a failure means.</summary>
    public static void Init(ReadGuard guard)
    {
        // With the default guard a failure leaves Init by exception, so the line below is not
        // logged; a guard that swallows failures lets Init reach it.
        new TableLoader(guard).Fill(Tables);
        Log.Info("Configures Finished !!!");
    }

    /// <summary>"item" is kept in "config_item.json".</summary>
    public static string FileOf(string table) => $"config_{table}.json";

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static JsonValue? ParseConfigure(string fileName) =>
        QvUtils.LoadJsonFromFileWithStreamingAssets($"{AssetFolder}/{fileName}", decode: true);

    /// <summary>
    /// Searches the rows on each call and returns the first in table order whose subType equals the
    /// planet id, or null when there is none.
    /// </summary>
    public static ItemCfg? GetCoinItemCfgByPlanetId(int nPlanetId) => item.Values.FirstOrDefault(row => row.subType == nPlanetId);

    /// <summary>
    /// The default ReadGuard: it runs the step and wraps a failure with the place where it
    /// happened, keeping the first exception as the inner one.
    /// </summary>
    private static void StopAtFirstFault(string file, string? row, Action read)
    {
        try
        {
            // A FatalException passes the filter below unchanged, so a step guarded inside another
            // keeps its own, more exact place and is not wrapped twice.
            read();
        }
        catch (Exception fault) when (fault is not FatalException)
        {
            // For file "config_item.json" and row "12" the message names "Config/config_item.json,
            // row 12"; with a null row it names the file alone.
            string place = row is null ? file : $"{file}, row {row}";
            throw new FatalException($"The game's data is damaged ({AssetFolder}/{place}): {fault.Message}", fault);
        }
    }
}
