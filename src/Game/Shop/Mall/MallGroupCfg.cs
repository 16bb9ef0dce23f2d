/*
 * Configuration of one shop group, whose sequence MallGroupComparer sorts by.
 */
namespace OrbitHaulers.Game.Shop.Mall;

public sealed class MallGroupCfg
{
    public readonly int sequence;

    public MallGroupCfg(JsonValue data) { }
}
