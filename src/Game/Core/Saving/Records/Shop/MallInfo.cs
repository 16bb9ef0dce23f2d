/*
 * Ties together three sets of records: purchases by item, showings by offer, and units bought by
 * currency. IncBuyCount updates the first and the last in one step, and each MallItemInfo reads
 * the currency totals back through GetTotalCount to price its next purchase. Asking for a missing
 * item or view record creates and stores it, so even a lookup can add to the save.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>The saved state of the shop. Its records are made on first use and never removed.</summary>
public sealed class MallInfo : ModelInfoBase
{
    private readonly OrderedDictionary<int, MallItemInfo> m_dicItemInfo = [];
    private readonly OrderedDictionary<int, MallTradeInfo> m_dicTradeInfo = [];
    private readonly OrderedDictionary<int, MallItemViewInfo> m_dicItemViewInfo = [];

    public MallItemInfo GetItemInfo(int nId) => m_dicItemInfo.GetValueOrDefault(nId) ?? CreateInfo(nId);

    public MallItemViewInfo GetItemViewInfo(int nId) =>
        m_dicItemViewInfo.GetValueOrDefault(nId) ?? (m_dicItemViewInfo[nId] = new MallItemViewInfo(nId));

    /// <summary>Counts a paid purchase, for the item's limits and for the prices in that currency.</summary>
    public void IncBuyCount(MallItemInfo itemInfo, int costId, long timestamp)
    {
        var trade = m_dicTradeInfo.GetValueOrDefault(costId) ?? (m_dicTradeInfo[costId] = new MallTradeInfo(costId));
        // Counts the contents, not the package: a package holding 5 units of item 7 adds 5 to item
        // 7.
        foreach (var (itemId, amount) in itemInfo.RewardUnpack())
            trade.AddNum(itemId, amount);
        // Comes last because it raises BuyCountUpdateEvent; handlers that ask for the price then
        // get it from the updated totals.
        itemInfo.IncBuyCount(timestamp);
    }

    /// <summary>The units of an item that were bought with a currency.</summary>
    public int GetTotalCount(int nCostId, int nItemId) =>
        m_dicTradeInfo.GetValueOrDefault(nCostId)?.GetProductCount(nItemId) ?? 0;

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        // Each record receives this instance, since its pricing needs the totals. If an id occurs
        // twice, the later record replaces the earlier one.
        foreach (var item in saved.List(MallInfoDataKey.ITEM, value => MallItemInfo.CreateWithJsonData(value, this)))
            m_dicItemInfo[item.GetId()] = item;
        foreach (var view in saved.Records<MallItemViewInfo>(MallInfoDataKey.ITEM_VIEW))
            m_dicItemViewInfo[view.GetId()] = view;
        foreach (var trade in saved.Records<MallTradeInfo>(MallInfoDataKey.TRADE))
            m_dicTradeInfo[trade.GetCostId()] = trade;
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [MallInfoDataKey.ITEM] = ToJson(m_dicItemInfo.Values),
        [MallInfoDataKey.ITEM_VIEW] = ToJson(m_dicItemViewInfo.Values),
        [MallInfoDataKey.TRADE] = ToJson(m_dicTradeInfo.Values),
    };

    private MallItemInfo CreateInfo(int nId) => m_dicItemInfo[nId] = new MallItemInfo(nId, this);
}

public static class MallInfoDataKey
{
    public const string ITEM = "item";
    public const string TRADE = "trade";
    public const string ITEM_VIEW = "item_view";
}
