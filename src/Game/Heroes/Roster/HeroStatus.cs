/*
 * Numbers the states of a hero's skill, which HeroController moves between.
 */
namespace OrbitHaulers.Game.Heroes.Roster;

public enum HeroStatus
{
    Idle = 1,
    Casting = 2,
    Cooldown = 3,
}
