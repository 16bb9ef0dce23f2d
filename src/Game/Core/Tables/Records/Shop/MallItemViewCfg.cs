namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>When a timed offer shows, for how long, and how often.</summary>
public sealed class MallItemViewCfg
{
    /// <summary>The shop item on offer.</summary>
    public readonly int id;

    /// <summary>Seconds of one showing; an item with 0 or less is not timed.</summary>
    public readonly int ui_duration;

    /// <summary>Seconds between two showings.</summary>
    public readonly int ui_cd;

    /// <summary>The number of showings, or <see cref="MallItemCfg.Unlimited"/>.</summary>
    public readonly int ui_count;

    /// <summary>Whether the shop's pages list it too.</summary>
    public readonly bool isMall;

    /// <summary>How often other shop items must have been bought first.</summary>
    public readonly OrderedDictionary<int, int> before;

    public readonly JsonObject condition;

    public MallItemViewCfg(int id, JsonValue data)
    {
        var row = new RecordReader(data);
        this.id = id;
        ui_duration = row.Int("UIDuration");
        ui_cd = row.Int("UICD");
        ui_count = row.Int("UICount");
        isMall = row.Int("isMallShow", 1) > 0;
        before = row.Map("before", value => value.AsInt());
        condition = row.Object("condition");
    }
}
