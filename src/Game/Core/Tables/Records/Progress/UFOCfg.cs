namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>One reward that a visiting UFO can offer.</summary>
public sealed class UFOCfg
{
    public readonly int id;
    public readonly UFOType type;
    public readonly int weight;

    /// <summary>For coins, the seconds of income they are worth; for vehicles, the levels above the track's drop level.</summary>
    public readonly int para;

    public readonly string desc;

    /// <summary>The track level from which it takes part in the draw.</summary>
    public readonly int needLevel;

    /// <summary>Only the first entry is paid.</summary>
    public readonly IReadOnlyList<UFORewardCfg> bonus;

    public UFOCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        type = row.Enum<UFOType>("type");
        weight = row.Int("weight");
        para = row.Int("para");
        desc = row.Text("desc");
        needLevel = row.Int("needLevel");
        bonus = row.List("bonus", entry => new UFORewardCfg(entry));
        row.LogUnknownKeys(nameof(UFOCfg));
    }
}
