using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace OrbitHaulers.Game.Tests;

/// <summary>
/// Keeps the glossary of docs/architecture.md ("The codebase's own words") up with the code: every word that ten or more
/// types of src/Game are named with is explained there, so that a newcomer never meets a common word that no one explains.
/// </summary>
/// <remarks>
/// A type's name is cut into stems thus: a leading run of small letters is a stem of its own (the <c>e</c> of
/// <c>eAdsPointId</c>, the <c>delegate</c> of <c>delegateOnCashChanged</c>); underscores and digits separate stems; the
/// rest is cut before each capital that begins a word, and a run of capitals stays one stem, up to the capital that begins
/// the next word (<c>UIZengShouCounter</c> is <c>UI</c>, <c>Zeng</c>, <c>Shou</c>, <c>Counter</c>). A stem counts each
/// type once, nested and generic types included, compiler-made types not.
/// <para>
/// The glossary explains the stems of the names in backticks in the first cell of each row of its tables: a name of one
/// stem (<c>Plane</c>), or a pattern, with <c>*</c> or <c>...</c> for the rest of a name (<c>*Counter</c>, <c>Pre*</c>,
/// <c>delegateOn...</c>), which explains each of its stems. A full name of several stems (<c>KelbSceneManager</c>)
/// explains that one type, and none of its words.
/// </para>
/// </remarks>
public sealed partial class GlossaryTests
{
    private const int CommonStem = 10;
    private const string Section = "## The codebase's own words";

    [Fact]
    public void Every_stem_that_ten_types_share_is_explained()
    {
        var explained = ExplainedStems(File.ReadAllText(Path.Combine(SourceTree.Root, "docs", "architecture.md")));
        var missing = StemsOfTheGame()
            .Where(stem => stem.Value.Count >= CommonStem && !explained.Contains(stem.Key))
            .Select(stem => $"{stem.Key} ({stem.Value.Count} types, as {string.Join(", ", stem.Value.Select(ShortName).Order().Take(3))})")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(missing.Count == 0, "The glossary does not explain: " + string.Join("; ", missing));
    }

    [Theory]
    [InlineData("UIZengShouCounter", "UI Zeng Shou Counter")]
    [InlineData("eAdsPointId", "e Ads Point Id")]
    [InlineData("delegateOnCashChanged", "delegate On Cash Changed")]
    [InlineData("IAPPointCfg", "IAP Point Cfg")]
    [InlineData("UIGeneralMoneyCounters_Main", "UI General Money Counters Main")]
    [InlineData("Pool`1", "Pool")]
    public void A_name_is_cut_into_its_stems(string name, string stems) =>
        Assert.Equal(stems.Split(' '), Stems(name));

    /// <summary>The stems of the types of src/Game, each with the types that are named with it.</summary>
    private static Dictionary<string, HashSet<string>> StemsOfTheGame()
    {
        // The game's own assembly, and the layers below the features where they are assemblies of their own.
        var game = typeof(GameApp).Assembly;
        var assemblies = game.GetReferencedAssemblies()
            .Where(name => name.Name?.StartsWith("OrbitHaulers.Game.", StringComparison.Ordinal) == true)
            .Select(Assembly.Load)
            .Prepend(game);

        var stems = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            string fullName = type.FullName ?? type.Name;
            if (fullName.Contains('<') || fullName.Contains('$') || type.IsDefined(typeof(CompilerGeneratedAttribute)))
                continue;
            foreach (var stem in Stems(type.Name))
                (stems.TryGetValue(stem, out var named) ? named : stems[stem] = []).Add(fullName);
        }

        return stems;
    }

    private static string ShortName(string fullName) => fullName[(fullName.LastIndexOfAny(['.', '+']) + 1)..];

    private static IEnumerable<string> Stems(string name)
    {
        foreach (var part in Separators().Split(name.Split('`')[0]))
        {
            if (part.Length == 0)
                continue;
            var prefix = LeadingSmallLetters().Match(part);
            if (prefix.Success)
                yield return prefix.Value;
            foreach (Match word in Words().Matches(part[prefix.Length..]))
                yield return word.Value;
        }
    }

    private static HashSet<string> ExplainedStems(string document)
    {
        int start = document.IndexOf(Section, StringComparison.Ordinal);
        Assert.True(start >= 0, $"docs/architecture.md has no section \"{Section}\"");
        int end = document.IndexOf("\n## ", start + Section.Length, StringComparison.Ordinal);
        string glossary = end < 0 ? document[start..] : document[start..end];

        var explained = new HashSet<string>(StringComparer.Ordinal);
        foreach (string line in glossary.Split('\n'))
        {
            if (!line.StartsWith('|') || line.StartsWith("|---", StringComparison.Ordinal))
                continue;
            string firstCell = line.Split('|')[1];
            foreach (Match term in Backticked().Matches(firstCell))
            {
                string name = term.Groups[1].Value;
                bool isPattern = name.Contains('*') || name.Contains("...", StringComparison.Ordinal);
                var stems = Stems(name.Replace("*", "", StringComparison.Ordinal).Replace("...", "", StringComparison.Ordinal))
                    .ToList();
                if (isPattern || stems.Count == 1)
                    explained.UnionWith(stems);
            }
        }

        return explained;
    }

    [GeneratedRegex(@"[_\d]+")]
    private static partial Regex Separators();

    [GeneratedRegex(@"^[a-z]+")]
    private static partial Regex LeadingSmallLetters();

    [GeneratedRegex(@"[A-Z]+(?![a-z])|[A-Z][a-z]+")]
    private static partial Regex Words();

    [GeneratedRegex(@"`([^`]+)`")]
    private static partial Regex Backticked();
}
