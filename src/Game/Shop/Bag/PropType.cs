/*
 * Tells chests from items of unknown kind; Unknown is zero, so an unset value reads as that.
 */
namespace OrbitHaulers.Game.Shop.Bag;

public enum PropType
{
    Unknown = 0,
    Chest = 1,
}
