namespace OrbitHaulers.Content.Sound;

internal static class Signal
{
    public const double Rate = Mixer.SampleRate;

    /// <summary>The level that counts as silence: 60 dB down.</summary>
    public const double Inaudible = 0.001;

    private const double FallSteepness = 5;
    private static readonly double FallFloor = Math.Exp(-FallSteepness);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Dies away from 1 as a struck thing does, but reaches exactly 0 when the duration is over.</summary>
    public static double Fall(double time, double duration) =>
        time >= duration ? 0 : (Math.Exp(-FallSteepness * time / duration) - FallFloor) / (1 - FallFloor);

    /// <summary>As <see cref="Fall"/>, where no duration means that it stays at 1.</summary>
    public static double Fade(double time, double? duration) => duration is { } seconds ? Fall(time, seconds) : 1;
}
