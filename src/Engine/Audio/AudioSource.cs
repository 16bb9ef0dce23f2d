namespace OrbitHaulers.Engine.Audio;

/// <summary>Plays one clip at a time. Sounds that are to overlap need a source each.</summary>
public sealed class AudioSource(AudioPlayer player)
{
    private double _startedAt;
    private double _duration;
    private int _era;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. It also applies to a sound under way.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            player.Adjust(this);
        }
    } = 1;

    /// <summary>Switched off under way, it lets the clip play to its end.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (IsPlaying)
                _startedAt = player.Now - (player.Now - _startedAt) % _duration;
            else
                _duration = 0;
            field = value;
            player.Adjust(this);
        }
    }

    /// <summary>Goes by game time, so it is the same with and without a sound device.</summary>
    public bool IsPlaying => _duration > 0 && _era == player.Era && (Loop || player.Now < _startedAt + _duration);

    /// <summary>Plays from the start. Without a clip it only stops.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            Stop();
            return;
        }
        (_startedAt, _duration, _era) = (player.Now, Clip.Duration, player.Era);
        player.Start(this, Clip);
    }

    public void Stop()
    {
        _duration = 0;
        player.Stop(this);
    }
}
