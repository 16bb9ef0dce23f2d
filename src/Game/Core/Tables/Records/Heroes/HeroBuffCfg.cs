namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

/// <summary>A passive buff that a hero may be created with. It works while the hero is activated on any track.</summary>
public sealed class HeroBuffCfg
{
    /// <summary>Raises no track and has no description.</summary>
    public static readonly HeroBuffCfg None = new(new JsonObject());

    public readonly int id;
    public readonly HeroPassiveType type;

    /// <summary>The tracks whose reward it raises.</summary>
    public readonly IReadOnlyList<int> para;

    /// <summary>A text id. The text takes the track's name and the factor or, for several tracks, only the factor.</summary>
    public readonly string desc;

    public HeroBuffCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        type = row.Enum<HeroPassiveType>("type");
        para = row.Ints("para");
        desc = row.String("desc");
        row.LogUnknownKeys("HeroPassiveCfg");
    }
}
