/*
 * Checks that settings written to the preferences are read back after a restart or a kill, and
 * that a language without texts is replaced by English.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Settings;

namespace OrbitHaulers.Game.Tests.Core;

public class SettingsTests
{
    [Fact]
    public void Settings_begin_switched_on_and_survive_a_kill()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { SystemLanguage = "el" });
        Controllers.settings.SetSound(false);
        Controllers.settings.SetMusic(true);
        Controllers.settings.SetLanguage("");
        // A stored 2 is read as vibration off.
        game.Runtime.Preferences.SetInt(SettingsController.VIBRATION_KEY, 2);
        game.Step();
        game.KillAndRestart();

        var settings = Controllers.settings;
        Assert.Equal((true, false, false), (settings.IsPlayMusic(), settings.IsPlaySound(), settings.IsVibration()));
        // Music that is on leaves no key, so an absent key has to mean on.
        Assert.False(game.Runtime.Preferences.HasKey(SettingsController.MUSIC_KEY));
        // An empty language falls back to the device's, and Greek ends as "en".
        Assert.Equal("en", game.Runtime.Preferences.GetString(SettingsController.LANGUAGE_KEY));
    }

    [Fact]
    public void A_stored_language_without_texts_gives_way_to_one_that_has_them()
    {
        using var game = HeadlessGame.Start();
        Controllers.settings.SetLanguage("xx");
        game.Restart();
        Assert.Equal("en", Controllers.settings.GetSettingLanguage());
    }
}
