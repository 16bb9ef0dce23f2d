/*
 * Shop configuration entry that is constructed from a single JSON value.
 */
namespace OrbitHaulers.Game.Shop.Mall;

public sealed class IAPCfg
{
    public IAPCfg(JsonValue data) { }
}
