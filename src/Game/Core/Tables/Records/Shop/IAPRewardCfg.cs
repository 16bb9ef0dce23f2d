namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>One reward line of a price point.</summary>
public sealed class IAPRewardCfg
{
    public readonly int rewardId;
    public readonly int num;

    public IAPRewardCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        rewardId = row.Int("r_id");
        num = row.Int("r_num");
    }
}
