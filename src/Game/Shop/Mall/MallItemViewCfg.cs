/*
 * Display rule of a timed offer, built from an id and JSON.
 */
namespace OrbitHaulers.Game.Shop.Mall;

public sealed class MallItemViewCfg
{
    public readonly int id;

    public MallItemViewCfg(int id, JsonValue data) { }
}
