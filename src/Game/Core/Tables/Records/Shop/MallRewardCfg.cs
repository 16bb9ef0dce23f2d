/*
 * Pairs an item id with an amount, read from "itemID" and "itemNumber"; MallItemCfg.RewardLines
 * lists these pairs when payID is not above 0.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>One reward line of a shop item.</summary>
public sealed class MallRewardCfg
{
    public readonly int id;
    public readonly int count;

    public MallRewardCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("itemID");
        count = row.Int("itemNumber");
        row.LogUnknownKeys(nameof(MallRewardCfg));
    }
}
