/*
 * Combines one item's saved counts and times with its catalogue row to decide whether it can be
 * bought, what it costs and what it grants. Daily counts have no timer: ResetStaleCounts clears
 * them whenever they are read, raised or loaded on another day than the last purchase or claim.
 * Prices also depend on the owning MallInfo, which holds the units bought in each currency. Record
 * a paid purchase through MallInfo.IncBuyCount, because the method of that name here leaves those
 * totals alone.
 */
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>What the player has bought of one shop item, and so whether it is on sale and at what price.</summary>
public sealed class MallItemInfo : ModelInfoBase
{
    private readonly MallInfo m_mallInfo;
    private int m_nId;
    private int m_nBuyCount;
    private int m_nCurDayBuyCount;
    private long m_nLastBuyTimestamp;
    /// <summary>
    /// Null when the catalogue has no row for the id. Such a record can still be loaded and saved,
    /// but whatever goes through GetConfigure throws.
    /// </summary>
    private MallItemCfg? m_cfg;
    private long m_nLastRewardTs;
    private int m_nRewardCount;

    public MallItemInfo(int nId, MallInfo mallInfo)
    {
        m_nId = nId;
        m_mallInfo = mallInfo;
        InitCfg();
    }

    public event EventHandler? BuyCountUpdateEvent;

    public event EventHandler? RewardCountUpdateEvent;

    private bool IsSoldOut => Reaches(m_nBuyCount, GetConfigure().count);

    public static MallItemInfo CreateWithJsonData(JsonValue data, MallInfo mallInfo)
    {
        // Starts with id 0; InitWithJson then sets the saved id and looks up the row again.
        var info = new MallItemInfo(0, mallInfo);
        info.InitWithJson(data);
        return info;
    }

    public int GetId() => m_nId;

    /// <exception cref="InvalidOperationException">The item has left the catalogue; its record is only kept.</exception>
    public MallItemCfg GetConfigure() => m_cfg ?? throw new InvalidOperationException($"The shop has no item {m_nId}.");

    /// <summary>Purchases and free claims, ever.</summary>
    public int GetBuyCount() => m_nBuyCount;

    public int GetCurDayBuyCount() => BuyCountOn(SystemTime.GetTimestamp());

    public long GetLastBuyTimestamp() => m_nLastBuyTimestamp;

    /// <summary>
    /// Without a purchase the last time is 0, so the result is just the interval and lies far in
    /// the past for usual intervals.
    /// </summary>
    public long GetNextBuyTs() => m_nLastBuyTimestamp + GetConfigure().buyInterval;

    public long GetLastRewardTs() => m_nLastRewardTs;

    public void SetLastRewardTs(long timestamp) => m_nLastRewardTs = timestamp;

    public MallItemState GetState() => IsSoldOut ? GetConfigure().sellOutStatus : MallItemState.Normal;

    /// <summary>
    /// The order decides which reason is given: an item at both its total and its daily limit
    /// reports MaxCount. The wait ends on the exact moment: after a purchase at 1000 with an
    /// interval of 60, 1059 gives TimeNot and 1060 gives Already.
    /// </summary>
    public MallItemSellState GetSellState(long curTs)
    {
        if (IsSoldOut)
            return MallItemSellState.MaxCount;
        if (Reaches(BuyCountOn(curTs), GetConfigure().canBuyTimesPerDay))
            return MallItemSellState.MaxDayCount;
        return curTs < GetNextBuyTs() ? MallItemSellState.TimeNot : MallItemSellState.Already;
    }

    /// <summary>The price of the next purchase in each currency that is accepted.</summary>
    public OrderedDictionary<int, double> GetPrice() =>
        new(GetConfigure().cost.Select(cost => KeyValuePair.Create(cost.Key, PriceIn(cost.Key, cost.Value))));

    /// <summary>The amounts that one purchase grants, with every package replaced by its contents.</summary>
    public OrderedDictionary<int, int> RewardUnpack()
    {
        OrderedDictionary<int, int> items = [];
        foreach (var (id, count) in GetConfigure().RewardLines)
            Unpack(id, count, items);
        return items;
    }

    /// <summary>Free claims left today.</summary>
    public int GetRewardLeft()
    {
        ResetStaleCounts(SystemTime.GetTimestamp());
        // Stays at 0 if the table now allows fewer claims than were already made today.
        return Math.Max(GetConfigure().freeTimesPerDay - m_nRewardCount, 0);
    }

    public void IncBuyCount(long timestamp)
    {
        // Must run before the new time is stored. Otherwise the last purchase would already look
        // like today's, and yesterday's count would go on growing.
        ResetStaleCounts(timestamp);
        m_nLastBuyTimestamp = timestamp;
        m_nBuyCount++;
        m_nCurDayBuyCount++;
        BuyCountUpdateEvent?.Invoke(this, EventArgs.Empty);
    }

    public void IncRewardCount(long timestamp)
    {
        ResetStaleCounts(timestamp);
        m_nLastRewardTs = timestamp;
        m_nRewardCount++;
        RewardCountUpdateEvent?.Invoke(this, EventArgs.Empty);
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(MallItemInfoDataKey.ID, m_nId);
        m_nBuyCount = saved.Int(MallItemInfoDataKey.BUY_COUNT, m_nBuyCount);
        m_nLastBuyTimestamp = saved.LenientLong(MallItemInfoDataKey.LAST_BUY_TIMESTAMP);
        m_nLastRewardTs = saved.LenientLong(MallItemInfoDataKey.LAST_REWARD_TS);
        m_nRewardCount = saved.Int(MallItemInfoDataKey.REWARD_COUNT, m_nRewardCount);
        m_nCurDayBuyCount = saved.Int(MallItemInfoDataKey.DAY_BUY_COUNT, m_nCurDayBuyCount);
        // Needs both times and both counts, so it follows all the reads. InitCfg likewise has to
        // wait for the saved id.
        ResetStaleCounts(SystemTime.GetTimestamp());
        InitCfg();
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [MallItemInfoDataKey.ID] = m_nId,
        [MallItemInfoDataKey.BUY_COUNT] = m_nBuyCount,
        [MallItemInfoDataKey.LAST_BUY_TIMESTAMP] = m_nLastBuyTimestamp,
        [MallItemInfoDataKey.LAST_REWARD_TS] = m_nLastRewardTs,
        [MallItemInfoDataKey.REWARD_COUNT] = m_nRewardCount,
        [MallItemInfoDataKey.DAY_BUY_COUNT] = m_nCurDayBuyCount,
    };

    /// <summary>
    /// Reaching the limit is enough: with a limit of 3, the third purchase closes the sale.
    /// </summary>
    private static bool Reaches(int count, int limit) => limit != MallItemCfg.Unlimited && count >= limit;

    // A package yields its contents once, whatever its own amount.
    private static void Unpack(int id, int amount, OrderedDictionary<int, int> items)
    {
        // Packages may be nested, but none may contain itself, even through a child, or the
        // recursion would not end.
        if (Configures.item.GetValueOrDefault(id) is { child.Count: > 0 } package)
        {
            foreach (var (childId, childAmount) in package.child)
                Unpack(childId, childAmount, items);
        }
        else
        {
            // Adds up repeated items: 2 units from a package and 3 from a plain line give 5.
            items[id] = items.GetValueOrDefault(id) + amount;
        }
    }

    private void InitCfg() => m_cfg = Configures.FindMallItem(m_nId);

    /// <summary>
    /// Reading can change the record, since a stale count is cleared first. Pass the current time,
    /// because a time on another day sets the count to 0.
    /// </summary>
    private int BuyCountOn(long timestamp)
    {
        ResetStaleCounts(timestamp);
        return m_nCurDayBuyCount;
    }

    private void ResetStaleCounts(long now)
    {
        // IsSameDay returns a number, and only 0 keeps the count. Purchases and claims are tested
        // apart because each has its own last time.
        if (QvUtils.IsSameDay(m_nLastBuyTimestamp, now) != 0)
            m_nCurDayBuyCount = 0;
        if (QvUtils.IsSameDay(m_nLastRewardTs, now) != 0)
            m_nRewardCount = 0;
    }

    private double PriceIn(int currency, int basePrice)
    {
        var cfg = GetConfigure();
        // Here basePrice pays for the whole purchase, whereas below it is the starting price of a
        // single unit.
        if (currency is ID_DEFINE.RMB or ID_DEFINE.CASH || cfg.priceAdd <= 0)
            return basePrice;

        var line = cfg.reward[0];
        double bought = m_mallInfo.GetTotalCount(currency, line.id);
        float factor = cfg.priceAdd / 100f + 1;
        double price = 0;
        // Each unit costs priceAdd percent more than the one before. With basePrice 100, priceAdd
        // 10, 3 units bought and 2 in the line, the price is about 133.1 + 146.4 = 279.5.
        for (int i = 0; i < line.count; i++)
            price += Math.Pow(factor, bought + i) * basePrice;
        return price;
    }
}

public static class MallItemInfoDataKey
{
    public const string ID = "id";
    public const string BUY_COUNT = "count";
    public const string DAY_BUY_COUNT = "dayCount";
    public const string LAST_REWARD_TS = "lastRewardTs";
    public const string REWARD_COUNT = "rewardCount";
    public const string LAST_BUY_TIMESTAMP = "last";
}
