using OrbitHaulers.Engine.Storage;

namespace OrbitHaulers.Engine.Audio;

/// <summary>A sound of the asset folder. Only its header is read until someone needs to hear it.</summary>
public sealed class AudioClip
{
    private readonly string _file;
    private readonly WaveFile.Header _header;
    private short[]? _samples;

    private AudioClip(string path, string file, WaveFile.Header header) => (Path, _file, _header) = (path, file, header);

    /// <summary>As given to <see cref="AudioPlayer.Find"/>.</summary>
    public string Path { get; }

    public int SampleRate => _header.SampleRate;

    public int Channels => _header.Channels;

    /// <summary>In seconds.</summary>
    public float Duration => (float)_header.SampleCount / Channels / SampleRate;

    /// <summary>Read on first use, with the channels interleaved. Empty if the file can no longer be read.</summary>
    public ReadOnlyMemory<short> Samples => _samples ??= LoadSamples();

    internal static AudioClip? Open(string path, string file)
    {
        try
        {
            return WaveFile.ReadHeader(file) is { } header ? new AudioClip(path, file, header) : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    private short[] LoadSamples()
    {
        try
        {
            return WaveFile.ReadSamples(_file, _header.SampleCount);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return [];
        }
    }
}
