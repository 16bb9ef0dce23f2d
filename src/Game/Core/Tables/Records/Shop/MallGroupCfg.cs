/*
 * Builds a shop section from one JSON row, turning each entry of "content" into a MallItemCfg; the
 * sequence is only stored here, and the items are not sorted by it.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>One headed section of the shop.</summary>
public sealed class MallGroupCfg
{
    public readonly int id;

    /// <summary>A text id.</summary>
    public readonly string title;

    public readonly int sequence;
    public readonly List<MallItemCfg> content;

    public MallGroupCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        title = row.String("title");
        sequence = row.Int("sequence");
        content = row.List("content", value => new MallItemCfg(value));
        row.LogUnknownKeys(nameof(MallGroupCfg));
    }
}
