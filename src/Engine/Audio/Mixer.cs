using System.Runtime.InteropServices;

namespace OrbitHaulers.Engine.Audio;

/// <summary>
/// Adds up the sounding voices. An <see cref="AudioPlayer"/> feeds it on the game's thread while the sound device pulls
/// from it on its own.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 64;

    /// <summary>Up to this level the limiter changes nothing.</summary>
    private const float Knee = 0.8f;
    private const float Headroom = 0.99f - Knee;
    private const float RecoverySeconds = 0.25f;
    private const float RecoveryPerFrame = 1 - 1 / (RecoverySeconds * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private volatile bool _paused;
    private float _loudness = Knee;

    internal bool Paused
    {
        set => _paused = value;
    }

    /// <summary>Overwrites the buffer with the next stretch of sound, always within -1 to 1.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_gate)
        {
            for (var index = _voices.Count - 1; index >= 0; index--)
            {
                if (!CollectionsMarshal.AsSpan(_voices)[index].AddTo(interleavedStereo, _paused))
                    _voices.RemoveAt(index);
            }
            Limit(interleavedStereo);
        }
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        // Made outside the lock: it may read the samples from disk, and the device must not wait for that.
        var voice = new Voice(source, clip) { Volume = source.Volume, Loop = source.Loop };
        lock (_gate)
        {
            if (_voices.Count == MaxVoices)
                _voices.RemoveAt(IndexNearestToItsEnd());
            _voices.Add(voice);
        }
    }

    internal void Adjust(AudioSource source, float volume)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Owner == source)
                    (voice.Volume, voice.Loop) = (volume, source.Loop);
            }
        }
    }

    /// <summary>Fades out the voice of one source or, given null, every voice.</summary>
    internal void Stop(AudioSource? source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (source is null || voice.Owner == source)
                    voice.Owner = null;
            }
        }
    }

    private int IndexNearestToItsEnd()
    {
        var nearest = 0;
        for (var index = 1; index < _voices.Count; index++)
        {
            if (_voices[index].TimeLeft < _voices[nearest].TimeLeft)
                nearest = index;
        }
        return nearest;
    }

    /// <summary>Turns the whole mix down at a peak and lets it back up slowly, which keeps the shape of the waves.</summary>
    private void Limit(Span<float> stereo)
    {
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(stereo))
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _loudness = MathF.Max(MathF.Max(peak, Knee), _loudness * RecoveryPerFrame);
            if (_loudness > Knee)
                frame *= (Knee + Headroom * MathF.Tanh((_loudness - Knee) / Headroom)) / _loudness;
        }
    }
}
