namespace OrbitHaulers.Content.Sound;

internal sealed class Oscillator(Wave wave, int seed)
{
    private const double FastestSpeed = 0.45;

    private readonly Random _noise = new(seed);

    /// <param name="speed">Cycles per sample. A tone too high for the sample rate is left out, as it would fold back.</param>
    public double Sample(double cycles, double speed)
    {
        var phase = Fraction(cycles);
        return wave switch
        {
            Wave.Noise => 2 * _noise.NextDouble() - 1,
            _ when speed > FastestSpeed => 0,
            Wave.Triangle => 1 - 4 * Math.Abs(Fraction(phase + 0.25) - 0.5),
            Wave.Square => Saw(Fraction(phase + 0.5), speed) - Saw(phase, speed),
            Wave.Saw => Saw(phase, speed),
            _ => Math.Sin(Math.Tau * phase),
        };
    }

    private static double Fraction(double value) => value - Math.Floor(value);

    /// <summary>The jump is rounded off over a sample on each side, which removes most of the aliasing.</summary>
    private static double Saw(double phase, double speed)
    {
        var afterJump = Math.Max(1 - phase / speed, 0);
        var beforeJump = Math.Max(1 - (1 - phase) / speed, 0);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
