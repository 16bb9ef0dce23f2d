namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>One research. Until it is done nothing above its level is sold, and merging stops one level above it.</summary>
public sealed class ResearchUnlockInfoCfg
{
    public readonly int level;

    /// <summary>Paid in the current planet's coin, whatever its id.</summary>
    public readonly CostType cost;

    /// <summary>Seconds.</summary>
    public readonly int time;

    /// <summary>The price of skipping the whole wait.</summary>
    public readonly int cash;

    public ResearchUnlockInfoCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        var price = new RecordReader(row.Object("cost"));
        level = row.Int("level");
        cost = new CostType(price.Int("id"), price.Money("num"));
        time = row.Int("time");
        cash = row.Int("cash");
        row.LogUnknownKeys(nameof(ResearchCfg));
    }
}
