/*
 * Mixes a mono send into two channels through a pair of delay lines, where the input enters only
 * the left line and each line then feeds the other.
 */
namespace OrbitHaulers.Content.Sound;

/// <summary>Repeats in time with the beat, each duller than the last and on the other side.</summary>
internal sealed class Echo(RecipeReader reader, double beat)
{
    private const float Brightness = 0.5f;

    private readonly double _delay = reader.Number("beats", 0.75, 0.05, 4) * beat;
    private readonly float _feedback = (float)reader.Number("feedback", 0.35, 0, 0.9);

    /// <summary>
    /// Feedback 0.35 needs 6.58 repeats to fall to 0.001, which makes 7.58 delays with the first.
    /// Feedback 0 has a logarithm of minus infinity, so the quotient is 0 and one delay remains.
    /// </summary>
    public double TailSeconds => _delay * (1 + Math.Log(Signal.Inaudible) / Math.Log(_feedback));

    public void AddTo(float[] left, float[] right, float[] input)
    {
        var (leftLine, rightLine) = (new float[Signal.Frames(_delay)], new float[Signal.Frames(_delay)]);
        float toLeft = 0, toRight = 0;
        for (var frame = 0; frame < input.Length; frame++)
        {
            var tap = frame % leftLine.Length;
            left[frame] += leftLine[tap];
            right[frame] += rightLine[tap];
            toLeft += Brightness * (input[frame] + _feedback * rightLine[tap] - toLeft);
            toRight += Brightness * (_feedback * leftLine[tap] - toRight);
            (leftLine[tap], rightLine[tap]) = (toLeft, toRight);
        }
    }
}
