/*
 * Keeps chests as a list of stacks, one for each AddProp call, beside a separate tally of opened
 * chests by id. Taking a unit lowers the count of one stack but leaves the stack in the list, even
 * at zero; GetJsonData leaves empty stacks out, so they are gone after the next load. Loading
 * fills the list directly and raises no event.
 */
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>The player's unopened chests, and how many of each kind were ever opened.</summary>
public sealed class BagInfo : ModelInfoBase
{
    private readonly List<PropInfo> m_lstProps = [];
    /// <summary>
    /// Kept apart from the stacks, so the tally survives when a stack is used up or expires.
    /// </summary>
    private readonly OrderedDictionary<int, int> m_dicPropUseCount = [];

    public event EventHandler<EventData>? AddPropEvent;

    public event EventHandler<EventData>? RemovePropEvent;

    /// <summary>Returns null, and adds nothing, for anything but a known chest.</summary>
    public PropInfo? AddProp(int nId, PropType type, int nCount, long expireTs)
    {
        if (type != PropType.Chest || !Configures.chest.ContainsKey(nId))
            return null;

        var prop = new ChestInfo(nId, nCount, expireTs);
        m_lstProps.Add(prop);
        AddPropEvent?.Invoke(this, new EventData(prop));
        return prop;
    }

    /// <summary>Takes one unit from the stack that expires first; null when there is none.</summary>
    public PropInfo? RemoveOrUseProp(int nId, bool isUse)
    {
        // Empty stacks must be skipped here because they stay in the list. Stacks of 0 and 2 units
        // that expire at 100 and 200 give the second one. On equal times the earlier stack in the
        // list wins.
        var prop = m_lstProps.Where(held => held.GetId() == nId && held.GetCount() > 0).MinBy(held => held.GetExpireTs());
        if (prop is null)
            return null;

        prop.SetCount(prop.GetCount() - 1);
        if (isUse)
            m_dicPropUseCount[nId] = GetUseCount(nId) + 1;
        // Raised after the count has dropped, so a handler sees what is left in the stack.
        RemovePropEvent?.Invoke(this, new EventData(prop));
        return prop;
    }

    public int GetPropCount(int nId) => m_lstProps.Where(prop => prop.GetId() == nId).Sum(prop => prop.GetCount());

    /// <summary>The first stack of the id, even an empty one.</summary>
    public PropInfo? GetProp(int nId) => m_lstProps.Find(prop => prop.GetId() == nId);

    public int GetUseCount(int nId) => m_dicPropUseCount.GetValueOrDefault(nId);

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        long now = SystemTime.GetTimestamp();
        // The type is tested before a value is parsed as a chest. Chests whose id has no row, or
        // whose time has passed, are then dropped.
        m_lstProps.AddRange(saved.List(BagInfoDataKey.PROP, value => value)
            .Where(value => new RecordReader(value).Enum<PropType>(BagInfoDataKey.PROP_TYPE) == PropType.Chest)
            .Select(ChestInfo.CreateWithJson)
            .Where(chest => chest.GetChestCfg() is not null && !chest.IsExpired(now)));

        foreach (var (id, count) in RecordReader.ParseCounts(saved.Object(BagInfoDataKey.PROP_USE_COUNT)))
            m_dicPropUseCount[id] = count;
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [BagInfoDataKey.PROP] = JsonArray.From(m_lstProps.Where(prop => prop.GetCount() > 0), WithPropType),
        [BagInfoDataKey.PROP_USE_COUNT] = ToJson(m_dicPropUseCount),
    };

    /// <summary>
    /// Adds the key by which InitWithJson picks out chests. GetJsonData builds a new object on each
    /// call, so this changes nothing else.
    /// </summary>
    private static JsonObject WithPropType(PropInfo prop)
    {
        var saved = prop.GetJsonData().AsObject();
        saved[BagInfoDataKey.PROP_TYPE] = (int)prop.GetBaseType();
        return saved;
    }

    public sealed class EventData(PropInfo prop) : EventArgs
    {
        public readonly PropInfo prop = prop;
    }
}

public static class BagInfoDataKey
{
    public const string PROP = "prop";
    /// <summary>
    /// The saved name speaks of buying, but the counts are of chests used.
    /// </summary>
    public const string PROP_USE_COUNT = "propBuyCount";
    public const string PROP_TYPE = "__propType__";
}
