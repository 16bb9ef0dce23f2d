namespace OrbitHaulers.Game.Services.Vibration;

/// <summary>A phone's vibrator. A desktop has none. Durations are milliseconds.</summary>
public interface IVibrator
{
    bool HasVibrator();

    void Vibrate(long milliseconds);

    /// <param name="pattern">Pauses and vibrations in turn, beginning with a pause.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1 to play it once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
