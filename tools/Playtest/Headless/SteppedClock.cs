namespace OrbitHaulers.Playtest.Headless;

/// <summary>A computer's clock that moves only when it is told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long _timestamp;

    /// <summary>Setting it is the user changing the date: no time passes.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public static TimeZoneInfo FixedZone(double hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0.#;-0.#}", TimeSpan.FromHours(hours), null, null);

    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        _timestamp += time.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => _timestamp;
}
