/*
 * Reads one track's research locks into a list indexed by prestige count, where each entry maps a
 * level to its lock.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>The research locks of one track.</summary>
public sealed class ResearchCfg
{
    /// <summary>Track id x 100 + 1.</summary>
    public readonly int id;

    public readonly int track;

    /// <summary>For each prestige count from 0, the locks by level.</summary>
    public readonly IReadOnlyList<OrderedDictionary<int, ResearchUnlockInfoCfg>> unlockInfo;

    public ResearchCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        track = row.Int("track");
        // The position in "info" is the prestige count, so reordering its inner arrays changes
        // which locks apply.
        unlockInfo = row.List("info", ReadLocks);
        row.LogUnknownKeys(nameof(ResearchCfg));
    }

    private static OrderedDictionary<int, ResearchUnlockInfoCfg> ReadLocks(JsonValue rows)
    {
        OrderedDictionary<int, ResearchUnlockInfoCfg> locks = [];
        foreach (var row in rows.AsArray())
        {
            var info = new ResearchUnlockInfoCfg(row);
            // A plain indexer would let a second lock silently replace the first; throwing makes
            // the duplicate a loading failure.
            if (!locks.TryAdd(info.level, info))
                throw new JsonValueException($"two locks at level {info.level}");
        }

        return locks;
    }
}
