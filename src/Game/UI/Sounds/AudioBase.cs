namespace OrbitHaulers.Game.UI.Sounds;

/// <summary>The player of one sound effect. It keeps as many voices as have ever overlapped.</summary>
public sealed class AudioBase : SceneObject
{
    private readonly List<AudioSource> m_lstAudioSource = [];
    private AudioClip? _clip;

    public int VoiceCount => m_lstAudioSource.Count;

    /// <summary>A missing clip leaves the player silent.</summary>
    public void LoadAudioClip(string szFileName) => _clip = Runtime.Audio.Find(szFileName);

    /// <param name="fVolume">Up to 1; 0 or less counts as not set, and plays at 1.</param>
    public void Play(float fVolume)
    {
        var voice = m_lstAudioSource.FindLast(source => !source.IsPlaying) ?? AddVoice();
        voice.Clip = _clip;
        voice.Volume = fVolume > 0 ? fVolume : 1;
        voice.Play();
    }

    private AudioSource AddVoice()
    {
        var voice = new AudioSource(Runtime.Audio);
        m_lstAudioSource.Add(voice);
        return voice;
    }
}
