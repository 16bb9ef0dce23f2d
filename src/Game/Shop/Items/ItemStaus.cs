/*
 * Tells a unit lying unused from one whose boost is running.
 */
namespace OrbitHaulers.Game.Shop.Items;

public enum ItemStaus
{
    Idle = 0,
    Working = 1,
}
