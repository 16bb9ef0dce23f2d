namespace OrbitHaulers.Engine.Timing;

/// <summary>The current game's time. The wall clock stands still within a frame.</summary>
public static class Time
{
    public const float DeltaTime = Runtime.FrameSeconds;
    public const float FixedDeltaTime = 0.02f;

    public static long FrameCount => Runtime.Current.Clock.FrameCount;

    /// <summary>The seconds of all frames so far; it does not advance during a pause.</summary>
    public static double GameSeconds => Runtime.Current.Clock.GameSeconds;

    /// <summary>The seconds that have really passed since the game started.</summary>
    public static double RealSeconds => Runtime.Current.Clock.RealSeconds;

    public static DateTimeOffset UtcNow => Runtime.Current.Clock.UtcNow;
    public static DateTime LocalNow => Runtime.Current.Clock.LocalNow;
    public static TimeZoneInfo Zone => Runtime.Current.Clock.Zone;
}
