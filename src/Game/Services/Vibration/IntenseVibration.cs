namespace OrbitHaulers.Game.Services.Vibration;

/// <summary>
/// Drives the host's vibrator, if there is one, from its own start on. Callers test the player's setting first.
/// </summary>
public sealed class IntenseVibration() : SceneObject("IntenseVibrationObject")
{
    public const int IntensityCount = 10;
    public const int PlayOnce = -1;

    private const int PulseStepMilliseconds = 5;

    // A vibrator is only on or off: a stronger vibration is longer pulses with shorter pauses.
    private readonly long[][] mPatterns =
        [
            .. Enumerable.Range(0, IntensityCount)
                .Select(i => new long[] { IntensityCount - 1 - i, PulseStepMilliseconds * (i + 1) }),
        ];

    private IVibrator? mJVibrator;
    private float mVibrateTimeLeft;

    public static IntenseVibration Instance => Scene.Current.GetOrCreate<IntenseVibration>();

    public bool HasVibrator() => mJVibrator?.HasVibrator() == true;

    public void Vibrate(long milliseconds)
    {
        Cancel();
        mJVibrator?.Vibrate(milliseconds);
    }

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public void Vibrate(long[] pattern, int repeat)
    {
        Cancel();
        mJVibrator?.Vibrate(pattern, repeat);
    }

    /// <param name="intensity">From 0 to 9; any other value changes nothing.</param>
    public void Vibrate(long milliseconds, int intensity)
    {
        if (intensity is < 0 or >= IntensityCount)
            return;

        Vibrate(mPatterns[intensity], repeat: 0);
        mVibrateTimeLeft = (float)TimeSpan.FromMilliseconds(milliseconds).TotalSeconds;
        if (mVibrateTimeLeft <= 0)
            Cancel();
    }

    public void Cancel()
    {
        mVibrateTimeLeft = 0;
        mJVibrator?.Cancel();
    }

    protected override void Start() => mJVibrator = Scene.Lasting.Find<IVibrator>();

    protected override void Update()
    {
        if (mVibrateTimeLeft < 0)
            Cancel();
        else if (mVibrateTimeLeft > 0)
            CountDown();
    }

    // Zero means that nothing is timed, so a count that landed on it exactly would leave the pattern repeating for ever.
    private void CountDown()
    {
        mVibrateTimeLeft -= Time.DeltaTime;
        if (mVibrateTimeLeft == 0)
            mVibrateTimeLeft = -Time.DeltaTime;
    }
}
