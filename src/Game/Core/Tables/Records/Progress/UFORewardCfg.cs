namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

public sealed class UFORewardCfg
{
    /// <summary>The item of a boost.</summary>
    public readonly int rewardId;

    /// <summary>How many items or boxes.</summary>
    public readonly int num;

    public UFORewardCfg(JsonValue data)
    {
        var entry = new RecordReader(data);
        rewardId = entry.Int("id");
        num = entry.Int("amount");
    }
}
