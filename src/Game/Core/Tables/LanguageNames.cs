namespace OrbitHaulers.Game.Core.Tables;

/// <summary>
/// The language codes of the texts and of the maker's cloud settings, by the English name the platform gives a language
/// ("German", "ChineseSimplified").
/// </summary>
public static class LanguageNames
{
    /// <returns>The code, or null for a language that neither knows.</returns>
    public static string? CodeOf(string name) => name switch
    {
        "English" => "en",
        "French" => "fr",
        "Spanish" => "es",
        "Portuguese" => "pt",
        "Italian" => "it",
        "German" => "de",
        "ChineseSimplified" or "Chinese" => "zh_cn",
        "ChineseTraditional" => "zh_tw",
        "Japanese" => "ja",
        "Korean" => "ko",
        "Russian" => "ru",
        "Arabic" => "ar",
        "Indonesian" => "id",
        "Croatian" => "hr",
        "Hebrew" => "he",
        "Turkish" => "tr",
        "Norwegian" => "nb",
        "Finnish" => "fi",
        "Swedish" => "sv",
        "Vietnamese" => "vi",
        "Dutch" => "nl",
        "Malay" => "ms",
        "Thai" => "th",
        "Hindi" => "hi",
        "Polish" => "pl",
        "Czech" => "cs",
        "Slovak" => "sk",
        "Ukrainian" => "uk",
        "Romanian" => "ro",
        _ => null,
    };
}
