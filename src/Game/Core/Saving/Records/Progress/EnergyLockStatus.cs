/*
 * Stages of a research lock; a new EnergyLockInfo starts at 0.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>Saved as its number.</summary>
public enum EnergyLockStatus
{
    can_not_operate = 0,
    can_operate = 1,
    unlocking = 2,
    can_complete = 3,
    completed = 4,
}
