/*
 * A chest reward row, carrying the number of its group.
 */
namespace OrbitHaulers.Game.Shop.Chests;

public sealed class ChestRewardCfg
{
    public readonly int group;

    public ChestRewardCfg(JsonValue data) { }
}
