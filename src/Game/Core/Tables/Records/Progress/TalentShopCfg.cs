namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>A permanent upgrade on sale, with the value and price of each level.</summary>
public sealed class TalentShopCfg
{
    public readonly int id;
    public readonly TalentType type;

    /// <summary>A format, with {0} for a level's value.</summary>
    public readonly string desc;

    /// <summary>The format of the line that states the current effect; empty hides the line.</summary>
    public readonly string currentDesc;

    /// <summary>The tracks of a <see cref="TalentType.TrackCoinAdd"/> talent.</summary>
    public readonly IReadOnlyList<int> para;

    /// <summary>The values, from level 1.</summary>
    public readonly IReadOnlyList<double> prop;

    /// <summary>The store's price point through which it is sold; 0 when it is sold for <see cref="cost"/>.</summary>
    public readonly int payId;

    /// <summary>The price of the next level, by current level.</summary>
    public readonly IReadOnlyList<CostType> cost;

    public readonly int maxLv;

    public TalentShopCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        type = row.Enum<TalentType>("function");
        desc = row.Text("desc");
        currentDesc = row.Text("currentDesc");
        para = row.Ints("para");
        prop = row.List("prop", value => value.AsNumber());
        payId = row.Int("payId");
        cost = [.. row.List("cost", level => level.AsObject()).SelectMany(level => level).Select(ReadPrice)];
        maxLv = row.Int("maxLevel");
        row.LogUnknownKeys(nameof(TalentShopCfg));
    }

    private static CostType ReadPrice(KeyValuePair<string, JsonValue> price) =>
        new(RecordReader.ParseId(price.Key), price.Value.Kind is JsonKind.Integer or JsonKind.Real ? price.Value.AsNumber() : 0);
}
