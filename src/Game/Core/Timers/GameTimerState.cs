/*
 * Decides whether a step advances, removes or skips a timer; Running is the zero value and so the
 * default.
 */
namespace OrbitHaulers.Game.Core.Timers;

public enum GameTimerState
{
    Running,
    Stoped,
    Pausing,
}
