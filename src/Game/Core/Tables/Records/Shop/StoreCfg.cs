/*
 * Reads one row by plain lookups, except that canSell becomes true only above 0 and priceAdd is
 * checked for its JSON kind before it is converted.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>A row of the flat price list. It is loaded, but the shop sells from <see cref="MallItemCfg"/> alone.</summary>
public sealed class StoreCfg
{
    public readonly int id;
    public readonly int itemId;
    public readonly int cash;
    public readonly int gold;
    public readonly double priceAdd;
    public readonly int num;
    public readonly bool canSell;
    public readonly string desc;
    public readonly string icon;

    public StoreCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        itemId = row.Int("itemID");
        cash = row.Int("cash");
        gold = row.Int("gold");
        num = row.Int("number");
        canSell = row.Int("canSell") > 0;
        desc = row.Text("desc");
        icon = row.String("icon");

        // An absent priceAdd stays 0 without a message. Whole numbers and fractions are both
        // accepted; any other kind, such as the text "5", is logged and leaves 0 too.
        var growth = row.Optional("priceAdd");
        if (growth is { Kind: JsonKind.Integer or JsonKind.Real })
            priceAdd = growth.AsNumber();
        else if (growth is not null)
            Log.Error("StoreCfg => priceAdd Type Error :priceAdd");
        row.LogUnknownKeys(nameof(StoreCfg));
    }
}
