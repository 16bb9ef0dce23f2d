/*
 * Loads the "cash", "card" and "gift" sections into one dictionary each, keyed by point id, and
 * answers lookups across the three.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>The real-money price points of the running platform.</summary>
public sealed class IAPCfg
{
    public readonly OrderedDictionary<int, IAPPointCfg> cashPoints;
    public readonly OrderedDictionary<int, IAPPointCfg> cardPoints;
    public readonly OrderedDictionary<int, IAPPointCfg> giftPoints;

    public IAPCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        cashPoints = ReadPoints(row.Object("cash"));
        cardPoints = ReadPoints(row.Object("card"));
        giftPoints = ReadPoints(row.Object("gift"));
        row.LogUnknownKeys(nameof(IAPCfg));
    }

    /// <summary>
    /// Tries cash, then card, then gift: an id present in two sections resolves to the earlier one,
    /// and an unknown id gives null.
    /// </summary>
    public IAPPointCfg? GetPoint(int nId) =>
        cashPoints.GetValueOrDefault(nId) ?? cardPoints.GetValueOrDefault(nId) ?? giftPoints.GetValueOrDefault(nId);

    public List<IAPPointCfg> GetPoints() => [.. cashPoints.Values, .. cardPoints.Values, .. giftPoints.Values];

    /// <summary>
    /// The key is the id inside each point, not the row's JSON name; a repeated id within one
    /// section throws.
    /// </summary>
    private static OrderedDictionary<int, IAPPointCfg> ReadPoints(JsonObject rows) =>
        new(rows.Select(row => new IAPPointCfg(row.Value)).Select(point => KeyValuePair.Create(point.id, point)));
}
