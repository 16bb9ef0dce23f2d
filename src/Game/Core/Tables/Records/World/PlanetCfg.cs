namespace OrbitHaulers.Game.Core.Tables.Records.World;

/// <summary>One planet: a row of tracks that share a coin.</summary>
public sealed class PlanetCfg
{
    public readonly int id;
    public readonly string name;
    public readonly IReadOnlyList<int> trackId;

    /// <summary>The price on the big map, in the coin of the planet before.</summary>
    public readonly double unlockCost;

    /// <summary>The balance by which the first tutorial recognises a new game.</summary>
    public readonly int initCoins;

    public readonly int initSkillpoint;

    /// <summary>The player level from which it opens free of charge.</summary>
    public readonly int unlockLevel;

    public PlanetCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        name = row.Text("name");
        trackId = row.Ints("trackId");
        unlockCost = row.Money("unlockCost");
        initCoins = row.Int("initCoin");
        initSkillpoint = row.Int("initSkillpoint");
        unlockLevel = row.Int("unlockLevel");
        row.LogUnknownKeys(nameof(PlanetCfg));
    }
}
