/*
 * Turns one language's JSON object into a dictionary from numeric id to text, which
 * Configures.GetInfo searches.
 */
namespace OrbitHaulers.Game.Core.Tables;

/// <summary>The texts of one language.</summary>
public sealed class InfoCfg
{
    public const int LanguageNameId = 99999;

    public readonly Dictionary<int, string> tipInfos = [];

    /// <summary>What the language calls itself.</summary>
    public readonly string? languageDesc;

    public InfoCfg(JsonValue data)
    {
        // Add throws when two keys parse to the same id.
        foreach (var (id, text) in data.AsObject())
            tipInfos.Add(RecordReader.ParseId(id), text.AsString());
        // Null when the language has no text under that id.
        languageDesc = tipInfos.GetValueOrDefault(LanguageNameId);
    }
}
