/*
 * Finds a language's English name in a fixed table, ignoring case, and answers Unknown for any
 * code not listed.
 */
namespace OrbitHaulers.Game.Core.Startup;

public static class DeviceLanguage
{
    /// <summary>The English name for a two-letter code. Without culture data the framework cannot tell it.</summary>
    public static string EnglishName(string code) => code.ToLowerInvariant() switch
    {
        "ar" => "Arabic",
        "cs" => "Czech",
        "de" => "German",
        "en" => "English",
        "es" => "Spanish",
        "fi" => "Finnish",
        "fr" => "French",
        "he" => "Hebrew",
        "hi" => "Hindi",
        "hr" => "Croatian",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "ms" => "Malay",
        "nb" or "nn" or "no" => "Norwegian",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ro" => "Romanian",
        "ru" => "Russian",
        "sk" => "Slovak",
        "sv" => "Swedish",
        "th" => "Thai",
        "tr" => "Turkish",
        "uk" => "Ukrainian",
        "vi" => "Vietnamese",
        "zh" => "Chinese",
        _ => "Unknown",
    };
}
