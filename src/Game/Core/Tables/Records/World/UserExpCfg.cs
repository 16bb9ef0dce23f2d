namespace OrbitHaulers.Game.Core.Tables.Records.World;

/// <summary>One player level. The last row of the table is the highest level.</summary>
public sealed class UserExpCfg
{
    public readonly int lv;

    /// <summary>The experience needed to leave the level.</summary>
    public readonly long exp;

    /// <summary>The reward for leaving it, in seconds of the current track's income.</summary>
    public readonly int bonus;

    public UserExpCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        lv = row.Int("level");
        exp = row.LenientLong("exp");
        bonus = row.Int("bonus");
    }
}
