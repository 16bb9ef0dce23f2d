/*
 * Adventure qualities, whose numbers choose pictures, rank cards and serve as digits in analytics.
 */
namespace OrbitHaulers.Game.Progress.Adventures;

public enum AdventureType
{
    Normal = 1,
    Superior = 2,
    Epic = 3,
    Fresh = 4,
}
