/*
 * Activity states of a hero, saved as their numbers.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Heroes;

public enum HeroStatus
{
    Idle = 1,
    Casting = 2,
    Cooldown = 3,
}
