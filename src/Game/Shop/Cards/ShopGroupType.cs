/*
 * Tells shop sections from grids by their layout.
 */
namespace OrbitHaulers.Game.Shop.Cards;

public enum ShopGroupType
{
    GroupVertical = 1,
    GroupGridThree = 2,
}
