/*
 * Finds the checkout, lists the game's C# files and blanks the comments and literals out of C#
 * text, so that a search of the result meets only code. The blanking is one pass over the text by
 * local functions that share the position i and the output array. Code walks over plain code and
 * hands each string to Literal, which calls Code again for the braces of an interpolated string.
 * The output keeps the length of the text, so an index or line number found in one holds in the
 * other.
 */
using System.Text.RegularExpressions;

namespace OrbitHaulers.Game.Tests;

/// <summary>The game's own source files, for the tests that read its code.</summary>
internal static partial class SourceTree
{
    /// <summary>The checkout that the tests were built from.</summary>
    public static string Root { get; } = FindRoot();

    public static string Game => Path.Combine(Root, "src", "Game");

    /// <summary>Every C# file of src/Game, by its path from there with forward slashes, in ordinal order.</summary>
    public static IEnumerable<(string Path, string Text)> GameFiles() =>
        Directory.EnumerateFiles(Game, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path: Path.GetRelativePath(Game, file).Replace('\\', '/'), File: file))
            .Where(found => !found.Path.StartsWith("obj/", StringComparison.Ordinal)
                && !found.Path.StartsWith("bin/", StringComparison.Ordinal))
            .OrderBy(found => found.Path, StringComparer.Ordinal)
            .Select(found => (found.Path, File.ReadAllText(found.File)));

    /// <summary>
    /// The text with every comment and the inside of every string and character blanked; lines stay where they were, and
    /// the code inside an interpolated string's braces stays. With <paramref name="keepCrefs"/>, so do the names that a
    /// documentation comment refers to, which need their using line as code does.
    /// </summary>
    public static string WithoutCommentsAndStrings(string text, bool keepCrefs)
    {
        // Lookups read the text and writes go to this copy, so blanking a stretch never changes
        // what the scan sees next.
        var output = text.ToCharArray();
        var i = 0;
        void Blank(int from, int to)
        {
            // The second bound is needed because i can pass the end of the text, as when an escape
            // is its last character.
            for (var k = from; k < to && k < output.Length; k++)
                if (output[k] != '\n')
                    output[k] = ' ';
        }
        // Past the end it gives a character that matches none of the tests below, so looking ahead
        // needs no bounds check.
        char At(int k) => k < text.Length ? text[k] : '\0';

        // Reads code from i to the end of the text or, in a hole, to the brace that closes it. It
        // returns with i still on that brace, which the caller steps over.
        void Code(bool inHole)
        {
            // Counts braces opened inside the hole, so that in {new[] { 1 }.Length} the inner
            // closing brace does not end it.
            var depth = 0;
            while (i < text.Length)
            {
                var c = text[i];
                if (c == '/' && At(i + 1) == '/')
                {
                    var end = text.IndexOf('\n', i);
                    end = end < 0 ? text.Length : end;
                    Blank(i, end);
                    // Blanking comes first and the names are then copied back from the text, which
                    // still holds them.
                    if (keepCrefs && At(i + 2) == '/')
                        KeepCrefs(i, end);
                    i = end;
                }
                else if (c == '/' && At(i + 1) == '*')
                {
                    var end = text.IndexOf("*/", i + 2, StringComparison.Ordinal);
                    end = end < 0 ? text.Length : end + 2;
                    Blank(i, end);
                    i = end;
                }
                else if (c == '\'')
                {
                    var start = i++;
                    // An escape counts as two characters, so the quote in '\'' does not end the
                    // literal. Stopping at a line end keeps a lone apostrophe from swallowing the
                    // lines below.
                    while (i < text.Length && text[i] != '\'' && text[i] != '\n')
                        i += text[i] == '\\' ? 2 : 1;
                    i++;
                    Blank(start + 1, i - 1);
                }
                else if (c is '"' or '$' or '@' && StringStart(out var interpolated, out var verbatim, out var quotes))
                    Literal(interpolated, verbatim, quotes);
                else if (inHole && c == '{')
                {
                    depth++;
                    i++;
                }
                else if (inHole && c == '}')
                {
                    if (depth-- == 0)
                        return;
                    i++;
                }
                else
                    i++;
            }
        }

        bool StringStart(out bool interpolated, out bool verbatim, out int quotes)
        {
            var k = i;
            interpolated = verbatim = false;
            while (At(k) is '$' or '@')
            {
                interpolated |= At(k) == '$';
                verbatim |= At(k) == '@';
                k++;
            }
            quotes = 0;
            while (At(k + quotes) == '"')
                quotes++;
            if (quotes == 0 || (i > 0 && (char.IsLetterOrDigit(text[i - 1]) || text[i - 1] == '_')))
                return false;
            // Two quotes are an empty string, which opens with one and lets Literal find the
            // other; three or more open a raw string and are kept as its length.
            quotes = quotes >= 3 ? quotes : 1;
            i = k + quotes;
            return true;
        }

        // Blanks from just after the opening quotes to just before the closing ones, so the quotes
        // themselves stay and the text still reads as a string.
        void Literal(bool interpolated, bool verbatim, int quotes)
        {
            var start = i;
            while (i < text.Length)
            {
                var c = text[i];
                if (quotes >= 3)
                {
                    // A raw string has no escapes; it ends where as many quotes stand together as
                    // opened it.
                    if (text.AsSpan(i).StartsWith(new string('"', quotes)))
                    {
                        Blank(start, i);
                        i += quotes;
                        return;
                    }
                    i++;
                }
                else if (!verbatim && c == '\\')
                    i += 2;
                else if (c == '"' && verbatim && At(i + 1) == '"')
                    i += 2;
                else if (c == '"')
                {
                    Blank(start, i);
                    i++;
                    return;
                }
                else if (interpolated && c == '{' && At(i + 1) == '{')
                    i += 2;
                else if (interpolated && c == '{')
                {
                    // The braces are blanked with the text around them: "a{x}b" becomes two
                    // spaces, x and two spaces between its quotes.
                    Blank(start, i + 1);
                    i++;
                    Code(inHole: true);
                    start = i;
                    i++;
                }
                else
                    i++;
            }
            // Reached only when the string is never closed; the rest of the text is then blanked.
            Blank(start, i);
        }

        void KeepCrefs(int from, int to)
        {
            // Matches are found in a slice, so their indexes need the slice's start added to fit
            // the whole text.
            foreach (Match cref in Cref().Matches(text[from..to]))
                for (var k = 0; k < cref.Groups[1].Length; k++)
                    output[from + cref.Groups[1].Index + k] = text[from + cref.Groups[1].Index + k];
        }

        Code(inHole: false);
        return new string(output);
    }

    private static string FindRoot()
    {
        // Climbs from the folder the tests run in until one holds the solution file. Root calls
        // this once, when the class is first used, so a failure shows up there.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "OrbitHaulers.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
        return root.FullName;
    }

    [GeneratedRegex(@"\bcref=""([^""]*)""")]
    private static partial Regex Cref();
}
