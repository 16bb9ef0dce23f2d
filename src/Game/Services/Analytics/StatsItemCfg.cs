/*
 * Declares a type that is constructed with a JsonValue and has a read-only integer id.
 */
namespace OrbitHaulers.Game.Services.Analytics;

public sealed class StatsItemCfg
{
    public readonly int id;

    public StatsItemCfg(JsonValue data) { }
}
