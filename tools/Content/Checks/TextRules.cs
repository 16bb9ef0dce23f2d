/*
 * Compares each language's texts with the English ones by id, in both directions: a text must have
 * an English counterpart with the same placeholders, and an English text must have a translation.
 * English goes through the same loop and is compared with itself, which still tests its texts for
 * being empty or having broken braces. The two helpers at the end read the braces, one by parsing,
 * the other by pattern.
 */
using System.Text;
using System.Text.RegularExpressions;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

/// <summary>English is the original: every other language has exactly its texts, with the same placeholders.</summary>
public sealed partial class TextRules : IContentRule
{
    /// <summary>The game recognises this message by its wording.</summary>
    private const int RecognisedText = 10033;

    public void Check(ContentCheck check)
    {
        var english = Configures.info[Configures.DefaultLanguage].tipInfos;
        foreach (var (language, table) in Configures.info)
        {
            var texts = table.tipInfos;
            check.RequireOfText(table.languageDesc is not null, language, InfoCfg.LanguageNameId, "the language needs its name.");
            foreach (var (id, text) in texts)
            {
                check.RequireOfText(text.Length > 0, language, id, "it is empty.");
                check.RequireOfText(IsWellFormed(text), language, id, "its braces do not make placeholders.");
                // The result guards the lookup of english[id] below, which would throw for an id
                // that English lacks.
                if (check.RequireOfText(english.ContainsKey(id), language, id, "English has no such text."))
                {
                    // Sets are compared, so a translation may reorder or repeat placeholders but
                    // not drop or add one.
                    check.RequireOfText(Placeholders(text).SetEquals(Placeholders(english[id])), language, id,
                        "its placeholders differ from the English ones.");
                }
            }

            // The language's own name is demanded above.
            foreach (int id in english.Keys.Where(id => id != InfoCfg.LanguageNameId && !texts.ContainsKey(id)))
                check.RequireOfText(false, language, id, $"it has no translation of \"{english[id]}\".");

            if (texts.TryGetValue(RecognisedText, out string? wording))
            {
                // The count includes the text itself, so 1 means that the wording is unique.
                check.RequireOfText(texts.Values.Count(text => text == wording) == 1, language, RecognisedText,
                    "no other text may have the same wording.");
            }
        }
    }

    private static bool IsWellFormed(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Escaped braces are removed first: "{{0}}" becomes "0}}" and yields nothing. A match stops
    /// after the number, so "{0}" and "{0:N0}" both count as "{0".
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. PlaceholderStart().Matches(text.Replace("{{", "")).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex PlaceholderStart();
}
