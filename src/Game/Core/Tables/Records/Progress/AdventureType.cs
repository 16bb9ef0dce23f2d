/*
 * Names the adventure qualities and keys the adventure table, which therefore holds at most one
 * template for each.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

public enum AdventureType
{
    Normal = 1,
    Superior = 2,
    Epic = 3,
    Fresh = 4,
}
