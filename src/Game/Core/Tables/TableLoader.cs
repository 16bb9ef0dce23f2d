/*
 * Builds the game's config tables from their JSON files and stores them in a ConfigTables. Fill
 * runs once through all tables; ReadFile parses one file and hands over its root, and ReadRows
 * calls back for each member of that root. Table, TableByName, Rows and Grouped sit on top of
 * ReadRows and differ in where the key comes from and whether it may repeat. Parsing and row
 * building run inside the guard, which is told the file and, for a row, the member, so a failure
 * can be tied to its place.
 */
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Core.Tables.Records.Tutorials;
using OrbitHaulers.Game.Core.Tables.Records.World;

namespace OrbitHaulers.Game.Core.Tables;

/// <summary>Knows which file fills which table, and under which key each row is filed.</summary>
internal sealed class TableLoader(ReadGuard guard)
{
    /// <summary>The order matters: a row may look up texts, and rows of the tables before its own.</summary>
    public void Fill(ConfigTables tables)
    {
        tables.info = Languages();
        tables.automobile = Table("automobile", data => new AutomobileCfg(data), row => row.id);
        tables.worker = Table("admin", data => new WorkerCfg(data), row => row.id);
        tables.planet = Table("planet", data => new PlanetCfg(data), row => row.id);
        tables.track = Table("track", data => new TrackCfg(data), row => row.id);
        tables.talent = Table("talent", data => new TalentCfg(data), row => row.id);
        tables.talentShop = Table("talentShop", data => new TalentShopCfg(data), row => row.id);
        tables.adventure = Table("adventure", data => new AdventureCfg(data), row => row.type);
        tables.item = Table("item", data => new ItemCfg(data), row => row.id);
        tables.research = Table("research", data => new ResearchCfg(data), row => row.id);
        tables.ads = Table("ads", data => new AdsCfg(data), row => row.id);
        tables.store = Table("shopping", data => new StoreCfg(data), row => row.id);
        tables.task = Table("task", data => new TaskCfg(data), row => row.id);
        // A single record made from the whole root, not a table of rows. The assignment sits in
        // the callback, so it happens only once the SystemCfg has been built.
        ReadFile(Configures.FileOf("system"), root => tables.sys = new SystemCfg(root));
        ReadFile(Configures.FileOf("pay"), root => tables.iap = new IAPCfg(PriceList(root)));
        // Filed under minusLevel, so two rows with the same minusLevel count as a duplicate key.
        tables.automobileFreeUpgrade = Table("freeUpgrade", data => new FreeUpgradeCfg(data), row => row.minusLevel);
        tables.ufo = Table("ufo", data => new UFOCfg(data), row => row.id);
        tables.guide = new(TableByName("guide", (id, data) => new GuideCfg(id, data)));
        tables.triggerTips = Table("triggerTips", data => new TriggerTipsCfg(data), row => row.id);
        // A sorted list without keys. OrderBy is stable, so rows of equal sequence stay in file
        // order.
        tables.mall = [.. Rows("shopAll", data => new MallGroupCfg(data)).OrderBy(row => row.sequence)];
        tables.mallView = TableByName("shopShowCondition", (id, data) => new MallItemViewCfg(id, data));
        tables.adsPoint = Table("adsPoint", data => new AdsPointCfg(data), row => row.id);
        tables.viewOpen = Table("viewOpen", data => new ViewOpenCfg(data), row => row.id);
        tables.chest = Table("box", data => new ChestCfg(data), row => row.id);
        // Rows of one group belong together here, so a repeated group number collects them in a
        // list where Table would throw.
        tables.chestReward = Grouped("draw", data => new ChestRewardCfg(data), row => row.group);
        tables.heroBuff = Table("passiveProp", data => new HeroBuffCfg(data), row => row.id);
        tables.hero = Table("hero", data => new HeroCfg(data), row => row.id);
        tables.stats = Table("stats", data => new StatsItemCfg(data), row => row.id);
        tables.userExp = Table("exp", data => new UserExpCfg(data), row => row.lv);
    }

    /// <summary>A phone without a list of its own has the desktop's prices.</summary>
    private static JsonValue PriceList(JsonValue lists) => LaunchOptions.HostDevice switch
    {
        DeviceKind.Android when lists.TryGet("gp", out var list) => list,
        DeviceKind.IOS when lists.TryGet("ios", out var list) => list,
        _ => lists["dev"],
    };

    /// <summary>
    /// Keeps the first row and throws on the second. Callers run it inside a guard callback, so the
    /// exception is met there, along with the file it came from.
    /// </summary>
    private static void AddOnce<TKey, TRow>(OrderedDictionary<TKey, TRow> table, TKey key, TRow row) where TKey : notnull
    {
        if (!table.TryAdd(key, row))
            throw new InvalidDataException($"the key {key} is used twice");
    }

    /// <summary>
    /// One InfoCfg per file in the text folder, filed under the file name up to its first dot:
    /// "en.json" gives "en". Names that differ only after that dot collide.
    /// </summary>
    private OrderedDictionary<string, InfoCfg> Languages()
    {
        List<string> files = [];
        // The folder is listed under a guard of its own, with an empty folder turned into an
        // exception. The list exists beforehand, so the loop below has something to walk in either
        // case.
        guard(Configures.TextFolder, null, () =>
        {
            files.AddRange(QvUtils.GetFilesFromPath($"{Configures.AssetFolder}/{Configures.TextFolder}"));
            if (files.Count == 0)
                throw new FileNotFoundException("there is no language file");
        });

        var languages = new OrderedDictionary<string, InfoCfg>();
        foreach (string file in files)
            ReadFile($"{Configures.TextFolder}/{file}", root => AddOnce(languages, file.Split('.')[0], new InfoCfg(root)));
        return languages;
    }

    /// <summary>
    /// The key is taken from the finished row, so read must succeed before a duplicate can be
    /// noticed. Rows keep the order of the file.
    /// </summary>
    private OrderedDictionary<TKey, TRow> Table<TKey, TRow>(string name, Func<JsonValue, TRow> read, Func<TRow, TKey> keyOf)
        where TKey : notnull
    {
        var table = new OrderedDictionary<TKey, TRow>();
        ReadRows(name, (_, data) =>
        {
            var row = read(data);
            AddOnce(table, keyOf(row), row);
        });
        return table;
    }

    /// <summary>
    /// For files whose member names are the ids. The name is parsed first and passed to read, which
    /// gets the id from there and not from the data.
    /// </summary>
    private OrderedDictionary<int, TRow> TableByName<TRow>(string name, Func<int, JsonValue, TRow> read)
    {
        var table = new OrderedDictionary<int, TRow>();
        ReadRows(name, (member, data) =>
        {
            int id = RecordReader.ParseId(member);
            AddOnce(table, id, read(id, data));
        });
        return table;
    }

    /// <summary>
    /// Groups come in the order of their first row, and rows within a group in file order: group
    /// numbers 2, 1, 2 give the keys 2 and 1, with two rows under 2.
    /// </summary>
    private OrderedDictionary<int, List<TRow>> Grouped<TRow>(string name, Func<JsonValue, TRow> read, Func<TRow, int> groupOf) =>
        new(Rows(name, read).GroupBy(groupOf, (group, rows) => KeyValuePair.Create(group, rows.ToList())));

    private List<TRow> Rows<TRow>(string name, Func<JsonValue, TRow> read)
    {
        List<TRow> rows = [];
        ReadRows(name, (_, data) => rows.Add(read(data)));
        return rows;
    }

    /// <summary>
    /// Parses the file under one guard call, then gives each row its own, so that a fault is tied
    /// to a single member.
    /// </summary>
    private void ReadRows(string name, Action<string, JsonValue> read)
    {
        string file = Configures.FileOf(name);
        // Starts out empty, so the loop has nothing to do if the callback never delivers a root.
        JsonObject rows = [];
        ReadFile(file, root => rows = root);
        foreach (var (member, data) in rows)
            guard(file, member, () => read(member, data));
    }

    /// <summary>
    /// A null parse result becomes an exception inside the guard, so read never sees a null root.
    /// </summary>
    private void ReadFile(string file, Action<JsonObject> read) => guard(file, null, () =>
        read(Configures.ParseConfigure(file)?.AsObject() ?? throw new FileNotFoundException("it is missing or unreadable")));
}
