namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>An item that an adventure can bring, and the range of its amount, both ends included.</summary>
public sealed class AdventureRewardType
{
    public readonly int id;
    public readonly int min;
    public readonly int max;

    public AdventureRewardType(JsonValue data)
    {
        var entry = new RecordReader(data);
        id = entry.Int("id");
        min = entry.Int("min");
        max = entry.Int("max");
        entry.LogUnknownKeys($"{nameof(AdventureCfg)}::{nameof(AdventureRewardType)}");
    }

    public int DrawAmount() => QvUtils.Random(min, max + 1);
}
