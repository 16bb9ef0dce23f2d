namespace OrbitHaulers.Game.World.Planets;

public sealed class PlanetCfg
{
    public readonly int id;

    public PlanetCfg(JsonValue data) { }
}
