namespace OrbitHaulers.Content.Sound;

/// <summary>Attack, decay, sustain and release. It begins and ends at zero, so that no note clicks.</summary>
internal sealed class Envelope
{
    private const double UsualRelease = 0.08;

    private readonly double _attack;
    private readonly double _decay;
    private readonly double _sustain;

    /// <summary>Null for a struck sound, which rings out however short its note is.</summary>
    private readonly double? _release;

    public Envelope(RecipeReader reader)
    {
        _attack = reader.Number("attack", 0.003, 0.0001, 30);
        _decay = reader.Number("decay", 0.3, 0.001, 30);
        _sustain = reader.Number("sustain", 0, 0, 1);
        _release = reader.OptionalNumber("release", 0.001, 30) ?? (_sustain > 0 ? UsualRelease : null);
    }

    public double Duration(double held) => held + _release ?? _attack + _decay;

    public void Apply(float[] samples, double held)
    {
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var time = frame / Signal.Rate;
            var level = time > held && _release is { } release ? Level(held) * Signal.Fall(time - held, release) : Level(time);
            samples[frame] *= (float)level;
        }
    }

    private double Level(double time) =>
        time < _attack ? time / _attack : double.Lerp(_sustain, 1, Signal.Fall(time - _attack, _decay));
}
