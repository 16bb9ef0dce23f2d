/*
 * Numbers the passive effects from 1, so a default value of 0 names none.
 */
namespace OrbitHaulers.Game.Heroes.Roster;

public enum HeroPassiveType
{
    TrackReward = 1,
}
