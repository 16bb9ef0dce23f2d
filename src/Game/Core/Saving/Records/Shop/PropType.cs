/*
 * Kinds of prop, saved by number; the bag accepts only Chest.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

public enum PropType
{
    Unknown = 0,
    Chest = 1,
}
