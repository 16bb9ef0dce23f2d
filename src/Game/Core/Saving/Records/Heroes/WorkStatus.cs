/*
 * Activity states of an administrator, saved as their numbers.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Heroes;

public enum WorkStatus
{
    Idle = 1,
    Casting = 2,
    Colddown = 3,
}
