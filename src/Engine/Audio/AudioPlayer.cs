namespace OrbitHaulers.Engine.Audio;

/// <summary>
/// The clips of one game, and the clock by which its sources play. Without a mixer everything behaves the same, but
/// nothing is heard and no sample is read.
/// </summary>
public sealed class AudioPlayer(string assetFolder, Mixer? mixer)
{
    /// <summary>Where the clips are, within the asset folder.</summary>
    public const string Folder = "sounds";

    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly List<Onset> _onsetsThisFrame = [];

    /// <summary>A sound has begun, at this volume. Copies that join it within the same frame are not announced.</summary>
    public event Action<AudioClip, float>? Started;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            mixer?.Paused = value;
        }
    }

    internal double Now { get; private set; }

    /// <summary>Counts the calls of <see cref="StopAll"/>, so that the player need not keep its sources alive.</summary>
    internal int Era { get; private set; }

    /// <summary>The clip at a path such as "Audio/YinXiao/1", or null if it is missing or damaged.</summary>
    public AudioClip? Find(string path)
    {
        if (!_clips.TryGetValue(path, out var clip))
            _clips[path] = clip = AudioClip.Open(path, Path.Combine(assetFolder, Folder, path + ".wav"));
        return clip;
    }

    /// <summary>Call once a frame.</summary>
    public void Advance(float seconds)
    {
        _onsetsThisFrame.Clear();
        if (!Paused)
            Now += seconds;
    }

    public void StopAll()
    {
        Era++;
        _onsetsThisFrame.Clear();
        mixer?.Stop(null);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        if (!source.Loop && TryJoin(source, clip))
            return;
        Stop(source);
        if (!source.Loop)
            _onsetsThisFrame.Add(new Onset(source, clip, source.Volume));
        mixer?.Start(source, clip);
        Started?.Invoke(clip, source.Volume);
    }

    internal void Adjust(AudioSource source) => mixer?.Adjust(source, source.Volume);

    internal void Stop(AudioSource source)
    {
        for (var index = _onsetsThisFrame.Count - 1; index >= 0; index--)
        {
            if (_onsetsThisFrame[index].Source == source)
                _onsetsThisFrame.RemoveAt(index);
        }
        mixer?.Stop(source);
    }

    /// <summary>Copies in step would only add up to a bang, so the first stands for all, as loud as the loudest.</summary>
    private bool TryJoin(AudioSource source, AudioClip clip)
    {
        for (var index = 0; index < _onsetsThisFrame.Count; index++)
        {
            var first = _onsetsThisFrame[index];
            if (first.Clip != clip)
                continue;
            if (source.Volume > first.Volume)
            {
                _onsetsThisFrame[index] = first with { Volume = source.Volume };
                mixer?.Adjust(first.Source, source.Volume);
            }
            if (source != first.Source)
                Stop(source);
            return true;
        }
        return false;
    }

    private readonly record struct Onset(AudioSource Source, AudioClip Clip, float Volume);
}
