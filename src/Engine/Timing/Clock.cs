/*
 * Frames, counted by BeginFrame, drive game time and the fixed steps, so neither moves while no
 * frame runs. The wall-clock properties instead keep what Read last took from the time source.
 * Read can also refresh them without counting a frame.
 */
namespace OrbitHaulers.Engine.Timing;

/// <summary>The frame count, the fixed step's schedule, and the wall clock as it was read at the start of the frame.</summary>
public sealed class Clock
{
    private const int FramesPerSecond = 60;
    private const int FixedStepsPerSecond = 50;

    private readonly TimeProvider _source;
    private readonly long _startTimestamp;
    private long _fixedSteps;

    internal Clock(TimeProvider source)
    {
        _source = source;
        _startTimestamp = source.GetTimestamp();
        Read();
    }

    public long FrameCount { get; private set; }
    public DateTimeOffset UtcNow { get; private set; }
    public DateTime LocalNow { get; private set; }
    public TimeZoneInfo Zone { get; private set; } = TimeZoneInfo.Utc;
    public double RealSeconds { get; private set; }
    public double GameSeconds => (double)FrameCount / FramesPerSecond;

    internal TimeSpan SinceLastReading => _source.GetUtcNow() - UtcNow;

    internal void BeginFrame()
    {
        FrameCount++;
        Read();
    }

    internal void Read()
    {
        UtcNow = _source.GetUtcNow();
        Zone = _source.LocalTimeZone;
        // The offset is taken for this same UtcNow, so both times name one instant.
        LocalNow = UtcNow.DateTime + Zone.GetUtcOffset(UtcNow);
        RealSeconds = _source.GetElapsedTime(_startTimestamp).TotalSeconds;
    }

    internal bool TakeFixedStep()
    {
        // Whole numbers keep the ratio exact: frame 1 gives no step (60 > 50), frames 2 to 6 give
        // one each, five steps per six frames.
        if ((_fixedSteps + 1) * FramesPerSecond > FrameCount * FixedStepsPerSecond)
            return false;

        _fixedSteps++;
        return true;
    }
}
