/*
 * Filters a buffer in place while the cutoff moves from one frequency to another, and keeps the
 * low, band or high output. The constructor reads the settings. Apply holds its running state in
 * locals, so each buffer starts from rest and one filter can serve many notes.
 */
namespace OrbitHaulers.Content.Sound;

/// <summary>A two-pole state-variable filter, in the trapezoidal form that stays stable however fast it is swept.</summary>
internal sealed class Filter
{
    private const double LowestHertz = 20;
    private const double HighestHertz = 18000;

    private readonly Pass _pass;
    private readonly double _from;
    private readonly double _to;
    private readonly double _time;
    private readonly double _damping;

    public Filter(RecipeReader reader)
    {
        _pass = reader.Choice("pass", Pass.Low);
        _from = reader.Number("cutoff", 2000, LowestHertz, HighestHertz);
        // Falls back to the starting cutoff, which makes the ratio in Apply 1 and the cutoff
        // constant.
        _to = reader.Number("to", _from, LowestHertz, HighestHertz);
        _time = reader.Number("time", 0.2, 0.001, 30);
        _damping = 1 / reader.Number("resonance", 0.7, 0.3, 30);
    }

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public void Apply(float[] samples)
    {
        double bandState = 0, lowState = 0, tuning = 0;
        var sweepFrames = Signal.Frames(_time);
        for (var frame = 0; frame < samples.Length; frame++)
        {
            // The cutoff moves by equal ratios: from 200 to 800 Hz it passes 400 halfway. After
            // the sweep, tuning keeps its last value.
            if (frame <= sweepFrames)
                tuning = Math.Tan(Math.PI * _from * Math.Pow(_to / _from, (double)frame / sweepFrames) / Signal.Rate);
            var high = (samples[frame] - (_damping + tuning) * bandState - lowState) / (1 + tuning * (_damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            samples[frame] = (float)(_pass switch { Pass.Low => low, Pass.Band => band, _ => high });
        }
    }
}
