namespace OrbitHaulers.Game.Core.Tables.Records.World;

/// <summary>One track. Its prices are in the coin of its own planet.</summary>
public sealed class TrackCfg
{
    /// <summary>Planet id x 10 + its place on the planet, from 1.</summary>
    public readonly int id;

    public readonly string name;
    public readonly int planet;
    public readonly double unlockCost;

    /// <summary>The income multiplier before any prestige, minus 1.</summary>
    public readonly int multiple;

    /// <summary>The price of its first administrator.</summary>
    public readonly int hireCost;

    /// <summary>The prestige steps by their number, from 1.</summary>
    public readonly OrderedDictionary<int, TrackRebuildCfg> rebuild;

    /// <summary>The share of experience left once the next planet is open. Read from a planet's first track.</summary>
    public readonly float expReduce;

    public TrackCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        name = row.Text("name");
        planet = row.Int("planet");
        unlockCost = row.Money("unlockCost");
        multiple = row.Int("multiple");
        hireCost = row.Int("hireCost");
        rebuild = row.Map("rebuildInfo", ReadStep);
        expReduce = row.Float("expReduce");
        row.LogUnknownKeys(nameof(TrackCfg));
    }

    private static TrackRebuildCfg ReadStep(JsonValue step) =>
        new(RecordReader.ParseMoney(step["cost"]), step["multiple"].AsInt());
}
