namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>The template from which the adventures of one quality are drawn.</summary>
public sealed class AdventureCfg
{
    public readonly int id;
    public readonly AdventureType type;

    /// <summary>Seconds.</summary>
    public readonly int time;

    public readonly int weight;

    /// <summary>The candidates for the one main reward.</summary>
    public readonly IReadOnlyList<AdventureRewardType> bonus;

    /// <summary>The candidates for the hidden rewards, of which an offer gets <see cref="otherAmount"/>.</summary>
    public readonly IReadOnlyList<AdventureRewardType> otherBonus;

    public readonly int otherAmount;

    /// <summary>The name of the offer.</summary>
    public readonly string desc;

    public AdventureCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        type = row.Enum<AdventureType>("type");
        time = row.Int("time");
        weight = row.Int("weight");
        bonus = row.List("bonus", entry => new AdventureRewardType(entry));
        otherBonus = row.List("otherBonus", entry => new AdventureRewardType(entry));
        otherAmount = row.Int("otherAmount");
        desc = row.Text("desc");
        row.LogUnknownKeys(nameof(AdventureCfg));
    }
}
