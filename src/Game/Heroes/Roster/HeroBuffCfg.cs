/*
 * Configuration entry for a hero buff, constructed from a JSON value.
 */
namespace OrbitHaulers.Game.Heroes.Roster;

public sealed class HeroBuffCfg
{
    public readonly int id;

    public HeroBuffCfg(JsonValue data) { }
}
