/*
 * Carries minusLevel, a whole number that cannot change after construction.
 */
namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed class FreeUpgradeCfg
{
    public readonly int minusLevel;

    public FreeUpgradeCfg(JsonValue data) { }
}
