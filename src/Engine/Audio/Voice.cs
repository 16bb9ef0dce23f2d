/*
 * Resamples one clip to the mixer's rate and adds it to a stereo buffer, scaled by a gain that
 * moves in small steps. The mixer calls AddTo for each buffer and drops the voice once that
 * returns false. Clearing Owner or pausing only sets the target gain to 0, so the sound fades
 * before it ends or halts.
 */
namespace OrbitHaulers.Engine.Audio;

/// <summary>One clip on its way through the mixer. Its gain glides to every new value, because a jump is a click.</summary>
internal struct Voice(AudioSource owner, AudioClip clip)
{
    private const float FadeSeconds = 0.015f;
    /// <summary>
    /// Gain change per mixer frame: 1 / (0.015 * 44100), so a fade from 1 to 0 takes 662 frames.
    /// </summary>
    private const float GainStep = 1 / (FadeSeconds * Mixer.SampleRate);
    private const float FullScale = -short.MinValue;

    private readonly ReadOnlyMemory<short> _samples = clip.Samples;
    private readonly int _channels = clip.Channels;
    /// <summary>
    /// Clip frames per mixer frame: a 22050 Hz clip advances by 0.5.
    /// </summary>
    private readonly double _speed = (double)clip.SampleRate / Mixer.SampleRate;
    private double _position;
    private float _gain;
    private bool _hasSounded;

    /// <summary>Null once the voice is stopped and fading out.</summary>
    public AudioSource? Owner { get; set; } = owner;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    /// <summary>In frames of the mixer.</summary>
    public readonly double TimeLeft => Owner is null ? 0 : Loop ? double.MaxValue : (FrameCount - _position) / _speed;

    private readonly int FrameCount => _samples.Length / _channels;

    /// <returns>False when the voice has nothing more to play.</returns>
    public bool AddTo(Span<float> stereo, bool paused)
    {
        var target = paused || Owner is null ? 0 : Volume;
        // The first call takes the target at once, so the clip's attack is not softened.
        if (!_hasSounded)
            (_gain, _hasSounded) = (target, true);

        var samples = _samples.Span;
        var frames = FrameCount;
        var right = _channels - 1;
        for (var index = 0; index + 1 < stereo.Length; index += 2)
        {
            // Checked before any sample is read, so an empty clip ends here.
            if (_position >= frames || (_gain == 0 && Owner is null))
                return false;
            // Once faded out, a paused voice keeps its position.
            if (_gain == 0 && paused)
                return true;

            _gain = MathF.Abs(target - _gain) <= GainStep ? target : _gain + MathF.CopySign(GainStep, target - _gain);
            var frame = (int)_position;
            var here = frame * _channels;
            // The last frame blends into the first when looping, otherwise with itself, which
            // keeps the index in range.
            var next = frame + 1 < frames ? here + _channels : Loop ? 0 : here;
            var blend = (float)(_position - frame);
            var scale = _gain / FullScale;
            stereo[index] += float.Lerp(samples[here], samples[next], blend) * scale;
            stereo[index + 1] += float.Lerp(samples[here + right], samples[next + right], blend) * scale;

            _position += _speed;
            if (Loop && _position >= frames)
                _position %= frames;
        }
        return true;
    }
}
