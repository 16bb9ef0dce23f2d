/*
 * Kinds of shop card, held in a card's itemType field.
 */
namespace OrbitHaulers.Game.Shop.Cards;

public enum ShopItemType
{
    ItemTitle = 1,
    ItemBig = 2,
    ItemNormal = 3,
    ItemChest = 4,
    ItemTrack = 5,
}
