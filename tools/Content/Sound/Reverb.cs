namespace OrbitHaulers.Content.Sound;

/// <summary>A room: all-pass stages smear the sound, and delay lines that all feed each other let it die away.</summary>
internal sealed class Reverb(RecipeReader reader)
{
    private const float Diffusion = 0.62f;
    private const float OutputGain = 0.35f;

    // In frames. They are primes, so that no two lines ring at the same pitches.
    private static readonly int[] DiffuserLengths = [131, 211, 347, 523];
    private static readonly int[] LineLengths = [1031, 1259, 1487, 1741, 1999, 2293, 2609, 2953];

    private readonly float _brightness = 1 - (float)reader.Number("damping", 0.4, 0, 0.95);

    public double TailSeconds { get; } = reader.Number("seconds", 1.2, 0.1, 10);

    public void AddTo(float[] left, float[] right, float[] input)
    {
        var diffused = DiffuserLengths.Aggregate(input, Diffuse);
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var gains = Array.ConvertAll(LineLengths, GainPerPass);
        var outputs = new float[lines.Length];
        for (var frame = 0; frame < diffused.Length; frame++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                outputs[line] += _brightness * (gains[line] * lines[line][frame % lines[line].Length] - outputs[line]);
                sum += outputs[line];
                (line % 2 == 0 ? left : right)[frame] += OutputGain * outputs[line];
            }

            // A reflection about the mean mixes the lines without adding or losing energy.
            var shared = diffused[frame] - 2 * sum / lines.Length;
            for (var line = 0; line < lines.Length; line++)
                lines[line][frame % lines[line].Length] = shared + outputs[(line + 1) % lines.Length];
        }
    }

    private float GainPerPass(int length) => (float)Math.Pow(Signal.Inaudible, length / Signal.Rate / TailSeconds);

    private static float[] Diffuse(float[] input, int delay)
    {
        var output = new float[input.Length];
        for (var frame = 0; frame < input.Length; frame++)
        {
            var delayed = frame < delay ? 0 : input[frame - delay] + Diffusion * output[frame - delay];
            output[frame] = delayed - Diffusion * input[frame];
        }
        return output;
    }
}
