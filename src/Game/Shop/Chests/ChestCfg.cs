/*
 * One kind of chest, told apart by a read-only number.
 */
namespace OrbitHaulers.Game.Shop.Chests;

public sealed class ChestCfg
{
    public readonly int id;

    public ChestCfg(JsonValue data) { }
}
