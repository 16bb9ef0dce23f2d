namespace OrbitHaulers.Engine.Timing;

/// <summary>
/// Decides when logic frames run, so that there are 60 a second on any display. All times are readings of one steady clock.
/// </summary>
/// <remarks>
/// A 60 Hz display holds each round of the loop for almost exactly one frame. Following the clock to the letter would turn
/// that "almost" into rounds of no frame and of two, so such rounds get one frame each until the drift nears a whole frame.
/// </remarks>
public sealed class FramePacer(TimeSpan start)
{
    /// <summary>The most frames run in one go. Time beyond that is dropped, or a slow machine would never catch up.</summary>
    public const int MaxCatchUp = 6;

    private const double FramesPerSecond = 60;

    /// <summary>How far logic may run ahead of or behind the clock, in frames.</summary>
    private const double Slack = 0.75;

    private double _nextDue = InFrames(start);
    private double _lastRun = InFrames(start);

    /// <summary>How many frames to run now. After none, wait for <see cref="TimeToNextFrame"/> before asking again.</summary>
    public int TakeDueFrames(TimeSpan now)
    {
        var time = InFrames(now);
        var lateness = time - _nextDue;
        var wasHeldForAFrame = time - _lastRun >= Slack;
        if (lateness < (wasHeldForAFrame ? -Slack : 0))
            return 0;

        var due = 1 + Math.Max(0, Math.Ceiling(lateness - Slack));
        _lastRun = time;
        _nextDue = due > MaxCatchUp ? time + 1 : _nextDue + due;
        return (int)Math.Min(due, MaxCatchUp);
    }

    public TimeSpan TimeToNextFrame(TimeSpan now)
    {
        var frames = Math.Max(0, _nextDue - InFrames(now));
        return TimeSpan.FromTicks((long)Math.Ceiling(frames / FramesPerSecond * TimeSpan.TicksPerSecond));
    }

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart(TimeSpan now) => _nextDue = _lastRun = InFrames(now);

    private static double InFrames(TimeSpan time) => time.TotalSeconds * FramesPerSecond;
}
