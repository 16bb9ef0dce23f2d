/*
 * Ranks administrator rarities; the panel sorts by these values, highest first.
 */
namespace OrbitHaulers.Game.Heroes.Administrators;

public enum eWorkerColor
{
    Blue = 1,
    Purple = 2,
    Orange = 3,
}
