namespace OrbitHaulers.Game.Core.Boot;

public static class DeviceLanguage
{
    /// <summary>The English name for a two-letter code. The game runs without culture data, so the framework cannot tell.</summary>
    public static string EnglishName(string code) => code.ToLowerInvariant() switch
    {
        "ar" => "Arabic",
        "de" => "German",
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "hi" => "Hindi",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "ms" => "Malay",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "th" => "Thai",
        "tr" => "Turkish",
        "vi" => "Vietnamese",
        "zh" => "Chinese",
        _ => "Unknown",
    };
}
