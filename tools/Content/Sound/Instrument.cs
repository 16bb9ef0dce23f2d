/*
 * Synthesises notes as mono samples from the settings of one instrument section. The constructor
 * reads the settings; Render walks the frames, sums the partials at one shared running phase, and
 * then passes the buffer through filter and envelope. Oscillators are made anew for each call and
 * the filter keeps no state, so equal notes give equal samples, which Mixdown relies on when it
 * renders a repeated note once.
 */
namespace OrbitHaulers.Content.Sound;

/// <summary>Partials that share a pitch curve and a modulator, summed and sent through a filter and an envelope.</summary>
internal sealed class Instrument
{
    private const double A4Hertz = 440;

    private readonly Partial[] _partials;
    private readonly Envelope _envelope;
    private readonly Glide? _glide;
    private readonly Vibrato? _vibrato;
    private readonly Modulator? _modulator;
    private readonly Filter? _filter;

    public Instrument(RecipeReader reader)
    {
        var wave = reader.Choice("wave", Wave.Sine);
        var partials = reader.List("partials", partial => new Partial(
            partial.Choice("wave", wave),
            partial.Number("ratio", 1, 0.1, 64),
            partial.Number("gain", 1, 0, 10),
            partial.OptionalNumber("decay", 0.001, 30)));
        // With no partials listed, a single one at the note's own pitch carries the sound.
        _partials = partials.Length > 0 ? partials : [new Partial(wave, Ratio: 1, Gain: 1, Decay: null)];
        _envelope = new Envelope(reader);
        _glide = reader.OptionalSection("glide", glide => new Glide(
            glide.Number("from", 0, -60, 60), glide.Number("time", 0.1, 0.001, 30)));
        _vibrato = reader.OptionalSection("vibrato", vibrato => new Vibrato(
            vibrato.Number("rate", 5.5, 0.1, 100), vibrato.Number("depth", 0.15, 0, 24), vibrato.Number("onset", 0, 0, 30)));
        _modulator = reader.OptionalSection("fm", fm => new Modulator(
            fm.Number("ratio", 1, 0.1, 32), fm.Number("index", 1, 0, 20), fm.OptionalNumber("decay", 0.001, 30)));
        _filter = reader.OptionalSection("filter", filter => new Filter(filter));
    }

    public double RingingTime(Note note) => _envelope.Duration(note.Length);

    /// <summary>The note at full gain, from its first sample to the end of its release.</summary>
    public float[] Render(Note note)
    {
        var samples = new float[Signal.Frames(RingingTime(note))];
        // The index as seed makes two noise partials differ, yet repeats the same noise in each
        // rendering.
        var oscillators = _partials.Select((partial, index) => new Oscillator(partial.Wave, seed: index)).ToArray();
        var cycles = 0.0;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var time = frame / Signal.Rate;
            // Twelve semitones double the frequency: pitch 0 gives 440 Hz, pitch 12 gives 880.
            // Dividing by the rate turns it into cycles per sample.
            var speed = A4Hertz * double.Exp2(PitchAt(note, time) / 12) / Signal.Rate;
            var phase = cycles + (_modulator?.PhaseShift(cycles, time) ?? 0);
            for (var index = 0; index < _partials.Length; index++)
            {
                var (_, ratio, gain, decay) = _partials[index];
                var level = gain * Signal.Fade(time, decay);
                if (level > 0)
                    samples[frame] += (float)(level * oscillators[index].Sample(phase * ratio, speed * ratio));
            }
            // The phase is summed up, not computed as time times frequency, so a changing pitch
            // bends the wave without a jump.
            cycles += speed;
        }
        _filter?.Apply(samples);
        // The envelope comes last so that it also fades out the filter's ringing.
        _envelope.Apply(samples, note.Length);
        return samples;
    }

    /// <summary>
    /// Min holds the end pitch through the release, when time has passed the note's length.
    /// </summary>
    private double PitchAt(Note note, double time) =>
        double.Lerp(note.Pitch, note.EndPitch, Math.Min(time / note.Length, 1))
        + (_glide?.Offset(time) ?? 0)
        + (_vibrato?.Offset(time) ?? 0);

    private readonly record struct Partial(Wave Wave, double Ratio, double Gain, double? Decay);

    private sealed record Glide(double From, double Time)
    {
        /// <summary>
        /// Starts From semitones away and arrives at the note's pitch after Time.
        /// </summary>
        public double Offset(double time) => From * Signal.Fall(time, Time);
    }

    private sealed record Vibrato(double Rate, double Depth, double Onset)
    {
        public double Offset(double time) => Depth * (time < Onset ? time / Onset : 1) * Math.Sin(Math.Tau * Rate * time);
    }

    private sealed record Modulator(double Ratio, double Index, double? Decay)
    {
        /// <summary>
        /// Dividing by Tau turns radians into cycles: index 1 shifts the phase by at most 0.159 of
        /// a cycle.
        /// </summary>
        public double PhaseShift(double cycles, double time) =>
            Index * Signal.Fade(time, Decay) * Math.Sin(Math.Tau * Ratio * cycles) / Math.Tau;
    }
}
