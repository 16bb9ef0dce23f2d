using OrbitHaulers.Game.Core.Timers;

namespace OrbitHaulers.Game.Core.Logic;

/// <summary>Game logic that needs no window and no scene object. <c>Controllers</c> holds the one of each kind.</summary>
public abstract class ControllerBase
{
    protected int m_nTimerId { get; private set; }

    /// <summary>Called by the boot, once the tables and the saved state are loaded.</summary>
    public virtual void Init() { }

    /// <param name="dt">The timer's interval.</param>
    protected virtual void OnTimer(float dt) { }

    protected void StartTimer(float interval, int count = GameTimer.Forever) =>
        m_nTimerId = GameTimer.GetInstance().Schedule(OnTimer, interval, 0, count);
}
