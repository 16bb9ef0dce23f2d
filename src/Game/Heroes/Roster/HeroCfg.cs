/*
 * Configuration entry for a kind of hero, constructed from a JSON value.
 */
namespace OrbitHaulers.Game.Heroes.Roster;

public sealed class HeroCfg
{
    public readonly int id;

    public HeroCfg(JsonValue data) { }
}
