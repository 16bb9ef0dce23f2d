using System.Globalization;
using OrbitHaulers.Game.Core.Settings;

namespace OrbitHaulers.Game.Core.Tables;

public static partial class Configures
{
    public const string DefaultLanguage = "en";

    /// <summary>Within <see cref="AssetFolder"/>; it holds one file for each language.</summary>
    public const string TextFolder = "info";

    /// <summary>The texts of each language, by its code.</summary>
    public static OrderedDictionary<string, InfoCfg> info => Tables.info;

    /// <summary>The code of the device's language, which the game may not speak.</summary>
    public static string systemLanuage => Tables.systemLanuage;

    /// <param name="language">The English name of the device's language.</param>
    public static void SetLanguage(string language) =>
        Tables.systemLanuage = LanguageNames.CodeOf(language) ?? DefaultLanguage;

    public static string GetLanguage() => systemLanuage;

    /// <summary>The device's language if the game speaks it, and otherwise English.</summary>
    public static string GetInfoLanguage() => info.ContainsKey(systemLanuage) ? systemLanuage : DefaultLanguage;

    /// <summary>The ids asked for since the tables were loaded that the player's language lacks.</summary>
    public static IReadOnlyCollection<int> MissingTexts => Tables.MissingTexts;

    /// <summary>The text in the player's language, with any arguments filled in. A missing one is empty.</summary>
    public static string GetInfo(int id, params object?[] args)
    {
        string language = SettingsController.Current.GetSettingLanguage();
        if (info.TryGetValue(language, out var texts) && texts.tipInfos.TryGetValue(id, out string? text))
            return args.Length == 0 ? text : Fill(text, args);

        if (Def.IsInfoIdValid(id) && Tables.MissingTexts.Add(id))
            Log.Warning($"There is no text {id} in \"{language}\".");
        return "";
    }

    /// <summary>For an id that a table holds as a string. Anything but an integer counts as 0.</summary>
    public static string GetInfo(string id, params object?[] args) =>
        GetInfo(int.TryParse(id, CultureInfo.InvariantCulture, out int number) ? number : Def.INVALID_INFO_ID, args);

    // A slip in a text must not break off the purchase or the reward that wanted to show it.
    public static string Fill(string text, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException fault)
        {
            Runtime.Current.ReportFault(new FormatException($"\"{text}\" does not fit its {args.Length} arguments.", fault));
            return text;
        }
    }
}
