using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OrbitHaulers.Engine.Audio;

namespace OrbitHaulers.Desktop.Audio;

/// <summary>Plays the mixer on the default sound device. Where there is none, it does nothing.</summary>
internal sealed unsafe class AudioDevice(Mixer mixer) : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);
    private const int FramesPerChunk = 1024;

    private GCHandle<Mixer> _mixerHandle = new(mixer);
    private SDL_AudioStream* _stream;

    /// <summary>Starts playing. False when there is no sound device.</summary>
    public bool Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var mixerPointer = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, mixerPointer);
        return _stream != null && SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Lets go of the device until it is opened again. Merely paused, it would still wake up to play silence.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    public void Dispose()
    {
        // Closing waits for a running refill, which still needs the handle.
        Close();
        _mixerHandle.Dispose();
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var source = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[FramesPerChunk * Channels];
        for (var missing = (neededBytes + BytesPerFrame - 1) / BytesPerFrame; missing > 0; missing -= FramesPerChunk)
        {
            var frames = Math.Min(missing, FramesPerChunk);
            source.Mix(new Span<float>(chunk, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * BytesPerFrame);
        }
    }
}
