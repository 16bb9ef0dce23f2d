/*
 * Store configuration entry with an integer id, built from JSON.
 */
namespace OrbitHaulers.Game.Shop.Mall;

public sealed class StoreCfg
{
    public readonly int id;

    public StoreCfg(JsonValue data) { }
}
