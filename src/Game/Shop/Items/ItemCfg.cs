/*
 * Describes one kind of item, which Configures.item finds by id.
 */
namespace OrbitHaulers.Game.Shop.Items;

public sealed class ItemCfg
{
    public readonly int id;

    public ItemCfg(JsonValue data) { }
}
