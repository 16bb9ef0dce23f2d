using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core.Settings;

/// <summary>The player's settings. They live in the preferences, so they outlast a reset of the saved game.</summary>
public sealed class SettingsController : ControllerBase
{
    public const string MUSIC_KEY = "set_music";
    public const string SOUND_KEY = "set_sound";
    public const string VIBRATION_KEY = "set_vibration";
    public const string LANGUAGE_KEY = "set_language";

    private const int Off = 0;
    private const int On = 1;

    private readonly Preferences _preferences = Runtime.Current.Preferences;

    /// <summary>The scene's one, made on first use; <c>Controllers.settings</c> gives it to the parts above Core.</summary>
    public static SettingsController Current => Scene.Current.GetOrCreate<SettingsController>();

    /// <summary>The music has been switched on or off; the player of the music follows.</summary>
    public event Action? MusicSwitched;

    public override void Init()
    {
        if (!_preferences.HasKey(LANGUAGE_KEY))
            SetLanguage(Configures.GetInfoLanguage());
    }

    public bool IsPlayMusic() => IsOn(MUSIC_KEY);

    public bool IsPlaySound() => IsOn(SOUND_KEY);

    public bool IsVibration() => IsOn(VIBRATION_KEY);

    /// <summary>The code of the language in use: the chosen one, unless this build has no texts for it.</summary>
    public string GetSettingLanguage()
    {
        string language = _preferences.GetString(LANGUAGE_KEY);
        return Configures.info.ContainsKey(language) ? language : Configures.GetInfoLanguage();
    }

    public void SetMusic(bool isOn)
    {
        if (isOn == IsPlayMusic())
            return;

        Switch(MUSIC_KEY, isOn);
        MusicSwitched?.Invoke();
    }

    public void SetSound(bool isOn) => Switch(SOUND_KEY, isOn);

    public void SetVibration(bool isOn) => Switch(VIBRATION_KEY, isOn);

    public void SetLanguage(string lang)
    {
        if (lang is not "")
            _preferences.SetString(LANGUAGE_KEY, lang);
    }

    private bool IsOn(string key) => _preferences.GetInt(key, fallback: On) == On;

    private void Switch(string key, bool isOn)
    {
        if (isOn != IsOn(key))
            _preferences.SetInt(key, isOn ? On : Off);
    }
}
