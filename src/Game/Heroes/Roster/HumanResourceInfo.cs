/*
 * Model of the hero roster, reached through the user info.
 */
namespace OrbitHaulers.Game.Heroes.Roster;

public sealed class HumanResourceInfo : ModelInfoBase;
