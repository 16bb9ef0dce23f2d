namespace OrbitHaulers.Game.Core.Timers;

/// <summary>One scheduled timer.</summary>
internal sealed class GameTimerNode(Action<float> callback, float interval, float delay, int repeatCount)
{
    /// <summary>A shorter interval means every frame.</summary>
    private const float ShortestInterval = 0.00001f;

    /// <summary>A double, because a float stops growing by a frame's time after a few days.</summary>
    private double loopedSecond;

    public GameTimerState state { get; set; }
    public int loopedCount { get; private set; }

    private bool IsDue =>
        loopedSecond >= delay && (Math.Abs(interval) < ShortestInterval || Math.Floor(loopedSecond / interval) > loopedCount);

    /// <summary>Fires at most once, so a timer that is behind catches up frame by frame.</summary>
    public void Advance(float dt)
    {
        loopedSecond += dt;
        if (!IsDue)
            return;

        loopedCount++;
        try
        {
            callback(interval);
        }
        catch (Exception fault)
        {
            Runtime.Current.ReportFault(fault);
        }

        if (loopedCount >= repeatCount)
            state = GameTimerState.Stoped;
    }
}
