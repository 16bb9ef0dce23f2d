namespace OrbitHaulers.Game.Core.Tables.Records.Board;

/// <summary>The upgrade that may be offered after a vehicle has been bought for coins.</summary>
public sealed class FreeUpgradeCfg
{
    public readonly int id;

    /// <summary>The table key: the highest level sold for coins minus the level bought.</summary>
    public readonly int minusLevel;

    public readonly int addLevel;

    /// <summary>The chance of the offer, in percent.</summary>
    public readonly int rate;

    public FreeUpgradeCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        minusLevel = row.Int("minusLevel");
        addLevel = row.Int("addLevel");
        rate = row.Int("rate");
        row.LogUnknownKeys(nameof(FreeUpgradeCfg));
    }
}
