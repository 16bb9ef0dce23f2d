/*
 * Tells whether an item unit is in use; ItemInfo saves the number, so existing values must stay.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

public enum ItemStaus
{
    Idle = 0,
    Working = 1,
}
