/*
 * Checks which sounds start, when settings or open windows silence them, how loud they are
 * together and how voices are reused. Most tests read the sounds that the headless game has
 * recorded since it started; the clipping test needs no game and feeds a mixer directly.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using static OrbitHaulers.Game.UI.Sounds.AudioManager;

namespace OrbitHaulers.Game.Tests.UI;

public sealed class SoundTests
{
    [Fact]
    public void A_boot_is_silent_but_for_the_music_and_only_real_effects_play()
    {
        using var game = HeadlessGame.Start();

        // Of these ids 34 alone is heard. The 36 in the expected list comes from the message box.
        foreach (int id in (int[])[-1, 0, 34, 37, 128])
            GetInstance().PlayYinXiao((eYinXiaoId)id);
        NotificationCenter.GetInstance().ShowMsgBox("Hello");

        Assert.Equal([MusicPath, "Audio/YinXiao/34", "Audio/YinXiao/36"], game.Sounds);
    }

    [Fact]
    public void Music_and_effects_each_follow_their_own_setting()
    {
        using var game = HeadlessGame.Start();

        Controllers.settings.SetSound(false);
        // The music is already playing, so switching it on again must not start it a second time.
        Controllers.settings.SetMusic(true);
        GetInstance().PlayYinXiao(eYinXiaoId.merge);
        Assert.Equal([MusicPath], game.Sounds);
        Assert.True(GetInstance().IsMusicPlaying);

        Controllers.settings.SetMusic(false);
        Assert.False(GetInstance().IsMusicPlaying);
        // The setting has to outlive a restart, so the music stays off in the new run.
        game.Restart();
        Assert.False(GetInstance().IsMusicPlaying);

        Controllers.settings.SetMusic(true);
        Assert.True(GetInstance().IsMusicPlaying);
    }

    [Theory]
    [InlineData(UIManager.eUIId.settings_main, eYinXiaoId.box_open, false)]
    [InlineData(UIManager.eUIId.settings_main, eYinXiaoId.ufo_jump_out, false)]
    [InlineData(UIManager.eUIId.settings_main, eYinXiaoId.merge, true)]
    [InlineData(UIManager.eUIId.fresh_guide_main, eYinXiaoId.box_open, true)]
    public void Pop_ups_other_than_the_guide_mute_boxes_and_the_ufo(UIManager.eUIId window, eYinXiaoId effect, bool isHeard)
    {
        using var game = HeadlessGame.Start();
        // The window is entered in the list of visible pop-ups without being opened, so no sound
        // of its opening is involved.
        UIManager.GetInstance().AddToCurVisiblePopWindowList(window);

        GetInstance().PlayYinXiao(effect);

        Assert.Equal(isHeard, game.Sounds.Contains(PathOf(effect)));
    }

    [Fact]
    public void The_music_and_every_effect_at_once_do_not_clip()
    {
        var mixer = new Mixer();
        var player = new AudioPlayer(HeadlessGame.AssetFolder, mixer);
        foreach (string path in Effects.Select(PathOf).Append(MusicPath))
            new AudioSource(player) { Clip = player.Find(path) }.Play();

        var samples = new float[2 * Mixer.SampleRate];
        mixer.Mix(samples);

        // The lower bound shows that something was really mixed; the upper one keeps the peak just
        // below full scale, which is 1.
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.995f);
    }

    [Fact]
    public void Overlapping_plays_get_a_voice_each_and_later_ones_reuse_them()
    {
        using var game = HeadlessGame.Start();
        var player = Scene.Current.Add(new AudioBase());
        player.LoadAudioClip(PathOf(eYinXiaoId.merge));
        List<float> volumes = [];
        // Attached after the boot, so the start of the music is not counted.
        game.Runtime.Audio.Started += (_, volume) => volumes.Add(volume);

        // Plays begin at 0, 0.1, 0.2 and 3.2 seconds. The first three overlap and take a voice
        // each; by the fourth they are free again, so the count stays at three while four starts
        // are reported.
        foreach (double wait in (double[])[0.1, 0.1, 3, 0.1])
        {
            player.Play(0);
            game.Run(wait);
        }

        Assert.Equal(3, player.VoiceCount);
        Assert.Equal([1, 1, 1, 1], volumes);
    }
}
