namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>Something that can be granted or paid: a currency, a boost, or a package of other items.</summary>
public sealed class ItemCfg
{
    public readonly int id;
    public readonly string name;
    public readonly string icon;

    /// <summary>See <see cref="ItemType"/>.</summary>
    public readonly int type;

    /// <summary>For coins, the planet. For instant coins, 0 pays for the current track and 1 for its whole planet.</summary>
    public readonly int subType;

    /// <summary>The strength: a boost's multiplier less one, seconds of income, or extra vehicles.</summary>
    public readonly int para;

    /// <summary>Seconds; 0 or less is forever.</summary>
    public readonly int effectTime;

    public readonly string desc;

    /// <summary>The contents of a package, by item id; empty for any other item.</summary>
    public readonly OrderedDictionary<int, int> child;

    public ItemCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        name = row.Text("name");
        icon = row.String("icon");
        type = row.Int("itemType");
        subType = row.Int("subType");
        para = row.Int("para");
        effectTime = row.Int("effectTime");
        object?[] descArgs = [.. row.List("descArgs", value => value.AsString())];
        desc = row.Optional("desc") is { } textId ? Configures.GetInfo(textId.AsString(), descArgs) : "";
        child = row.Map("child", value => value.AsInt());
        row.LogUnknownKeys(nameof(ItemCfg));
    }
}
