/*
 * Sums up, for one currency, the units bought of each item. MallInfo adds to it with every paid
 * purchase, and MallItemInfo uses the sums as the exponent of its price growth.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>How many units of each item were bought with one currency, which is what makes prices grow.</summary>
public sealed class MallTradeInfo(int nCostId) : ModelInfoBase
{
    private int m_nCostId = nCostId;
    private OrderedDictionary<int, int> m_dicItems = [];

    public MallTradeInfo() : this(0) { }

    public int GetCostId() => m_nCostId;

    public IReadOnlyDictionary<int, int> GetProducts() => m_dicItems;

    public int GetProductCount(int nId) => m_dicItems.GetValueOrDefault(nId);

    /// <summary>
    /// Starts from 0 for a new item, so adding 3 and then 2 gives 5.
    /// </summary>
    public void AddNum(int nId, int nNum) => m_dicItems[nId] = GetProductCount(nId) + nNum;

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nCostId = saved.Int(MallTradeInfoDataKey.COST_ID, m_nCostId);
        // Replaces the dictionary, so a result taken earlier from GetProducts no longer follows
        // later purchases.
        m_dicItems = saved.Map(MallTradeInfoDataKey.ITEMS, value => value.AsInt());
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [MallTradeInfoDataKey.COST_ID] = m_nCostId,
        [MallTradeInfoDataKey.ITEMS] = ToJson(m_dicItems),
    };
}

public static class MallTradeInfoDataKey
{
    public const string COST_ID = "costId";
    public const string ITEMS = "items";
}
