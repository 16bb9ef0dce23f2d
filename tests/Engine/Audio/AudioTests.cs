/*
 * Plays a clip of constant level through an AudioPlayer and reads the result from the Mixer's
 * output or from IsPlaying. Two clocks run apart here: Advance moves the game's time and separates
 * its frames, while Mix pulls sound out of the mixer. Because each copy adds the same level, one
 * sample tells how many are sounding.
 */
using OrbitHaulers.Engine.Audio;

namespace OrbitHaulers.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>Every sample of the one-second clip, so that the mix shows how many copies sound.</summary>
    private const float Level = 0.25f;

    private readonly TemporaryFolder _assets = new();
    private readonly Mixer _mixer = new();
    private readonly AudioPlayer _player;

    public AudioTests()
    {
        Directory.CreateDirectory(_assets.PathOf("sounds"));
        WaveFile.Write(FileOf("hum"), [.. Enumerable.Repeat((short)(Level * 32768), 22050)], channels: 1, sampleRate: 22050);
        _player = new AudioPlayer(_assets.Root, _mixer);
    }

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void A_missing_or_cut_off_clip_is_null()
    {
        // A hundred bytes hold the start of the file but far less than the second of sound it
        // announces.
        File.WriteAllBytes(FileOf("cut"), File.ReadAllBytes(FileOf("hum"))[..100]);
        File.WriteAllBytes(FileOf("empty"), []);
        Assert.All(["cut", "empty", "no/such"], path => Assert.Null(_player.Find(path)));
    }

    [Fact]
    public void A_silent_game_plays_by_game_time_and_reads_no_samples()
    {
        var player = new AudioPlayer(_assets.Root, mixer: null);
        var (effect, music) = (Play(player), Play(player, loop: true));
        // The five paused seconds do not count: the effect stands at 0.9 of its 1 second, and only
        // the next 0.2 end it.
        player.Advance(0.9f);
        player.Paused = true;
        player.Advance(5);
        Assert.True(effect.IsPlaying);

        player.Paused = false;
        player.Advance(0.2f);
        // The music is in its second round by now, so without Loop it still plays that round out.
        music.Loop = false;
        Assert.Equal((false, true), (effect.IsPlaying, music.IsPlaying));
        player.StopAll();
        Assert.False(music.IsPlaying);

        // The samples come out empty because they are read only when asked for: with the file
        // gone, this shows that playing had not read them.
        File.Delete(FileOf("hum"));
        Assert.True(effect.Clip!.Samples.IsEmpty);
    }

    [Fact]
    public void Copies_started_in_one_frame_sound_as_the_loudest_and_later_ones_overlap()
    {
        var starts = 0;
        _player.Started += (_, _) => starts++;
        // Five calls to Play in this test raise Started three times, since copies within a frame
        // are joined.
        Play(_player).Stop();
        Play(_player, volume: 0.5f).Play();
        Assert.True(Play(_player).IsPlaying);
        Assert.Equal(Level, Mix(0.1f)[0]);

        _player.Advance(0.1f);
        Play(_player);
        // The first copy is still sounding, and the new one is at full level from its first
        // sample.
        Assert.Equal(2 * Level, Mix(0.1f)[0]);
        Assert.Equal(3, starts);
    }

    [Fact]
    public void A_stereo_loop_keeps_its_sides_and_has_no_gap()
    {
        WaveFile.Write(FileOf("loop"), [8192, 0, 0, -8192], channels: 2, Mixer.SampleRate);
        new AudioSource(_player) { Clip = _player.Find("loop"), Loop = true }.Play();
        // Left and right alternate, so the last eight values are four frames, or two rounds of the
        // two-frame loop.
        Assert.Equal([Level, 0, 0, -Level, Level, 0, 0, -Level], Mix(0.1f)[^8..]);
    }

    [Fact]
    public void Pausing_and_stopping_fade_and_a_pause_keeps_the_place()
    {
        var source = Play(_player);
        Mix(0.5f);
        _player.Paused = true;
        AssertFadesOut(Mix(2));
        _player.Paused = false;
        // Half a second was heard before the pause, so 0.4 more is still within the clip and the
        // next 0.2 run past its end.
        Assert.Equal(Level, Mix(0.4f)[^1]);
        Assert.Equal(0, Mix(0.2f)[^1]);

        _player.Advance(1.1f);
        source.Play();
        Mix(0.1f);
        source.Stop();
        AssertFadesOut(Mix(0.05f));
    }

    [Fact]
    public void A_crowd_of_voices_neither_clips_nor_allocates_nor_ends_the_music()
    {
        Play(_player, loop: true);
        var crowd = Enumerable.Range(0, 200).Select(_ => Play(_player)).ToArray();
        var buffer = new float[64];
        // The sources and the buffer are made before the count begins, and the loop calls the
        // mixer directly because the helper Mix allocates a buffer each time.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var source in crowd)
        {
            // A new frame for each start makes the copies overlap instead of joining into one.
            _player.Advance(0.001f);
            source.Play();
            _mixer.Mix(buffer);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(Mix(0.1f).Max(), 0.9f, 1);
        // After three seconds the one-second copies are over and the loop alone is left.
        Assert.Equal(Level, Mix(3)[^1]);
    }

    private static AudioSource Play(AudioPlayer player, float volume = 1, bool loop = false)
    {
        var source = new AudioSource(player) { Clip = player.Find("hum"), Volume = volume, Loop = loop };
        source.Play();
        return source;
    }

    private static void AssertFadesOut(float[] mix)
    {
        // Index 100 is the 50th frame: a sound cut off at once would already be 0 there.
        Assert.InRange(mix[100], Level / 2, Level);
        Assert.Equal(0, mix[^1]);
    }

    private string FileOf(string path) => _assets.PathOf($"sounds/{path}.wav");

    private float[] Mix(float seconds)
    {
        var buffer = new float[2 * (int)MathF.Round(seconds * Mixer.SampleRate)];
        _mixer.Mix(buffer);
        return buffer;
    }
}
