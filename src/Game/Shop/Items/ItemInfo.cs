/*
 * Stands for one owned unit of an item in the player's record.
 */
namespace OrbitHaulers.Game.Shop.Items;

public sealed class ItemInfo : ModelInfoBase;
