/*
 * Tells whether an administrator's skill is ready, running or cooling down.
 */
namespace OrbitHaulers.Game.Heroes.Administrators;

public enum WorkStatus
{
    Idle = 1,
    Casting = 2,
    Colddown = 3,
}
