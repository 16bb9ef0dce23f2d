using System.Text.RegularExpressions;

namespace OrbitHaulers.Game.Tests.UI;

/// <summary>Colours and type sizes are chosen in the theme alone; the rest of the game names them by role.</summary>
public sealed class ThemeTests
{
    private const string ThemeFolder = "UI/Theme/";

    [Fact]
    public void The_game_writes_no_colour_or_type_size_outside_the_theme()
    {
        var sources = SourceTree.GameFiles().ToList();

        var found = sources
            .Where(source => !source.Path.StartsWith(ThemeFolder, StringComparison.Ordinal))
            .SelectMany(source => ThemeLiterals.Find(source.Text)
                .Select(hit => $"{source.Path}:{hit.Line}: {hit.Kind}: {hit.Text}"))
            .ToList();

        Assert.True(found.Count == 0, "Give these a role in the theme (src/Game/UI/Theme):\n" + string.Join('\n', found));
        Assert.NotEmpty(sources.Where(source => source.Path.StartsWith(ThemeFolder, StringComparison.Ordinal))
            .SelectMany(source => ThemeLiterals.Find(source.Text)));
    }

    [Theory]
    [InlineData("var tint = Color.Hex(0xA8F0FF);", "colour")]
    [InlineData("var tint = new Color(1, 0.5f, 0);", "colour")]
    [InlineData("Color Tint => new(1, 0.5f, 0);", "colour")]
    [InlineData("private static readonly Color Tint = new (1, 1, 1);", "colour")]
    [InlineData("label.Color = Color.Black;", "colour")]
    [InlineData("new Label(TextStyles.Outlined(38))", "type size")]
    [InlineData("new Label(TextStyles.Outlined( 38.5f ).In(Palette.Reward))", "type size")]
    [InlineData("new Label(TextStyles.Body with { Size = 46 })", "type size")]
    [InlineData("TextStyles.Pill with\n{\n    Color = Palette.OnNight,\n    Size = 24,\n}", "type size")]
    [InlineData("new TextStyle(Typeface.Bold, 30, Palette.Ink)", "type size")]
    [InlineData("TextStyle style = new(Typeface.Bold, 30, Palette.Ink);", "type size")]
    [InlineData("new Stage(Text: new Rect(0, 0, 800, 240), TextSize: 46)", "type size")]
    [InlineData("private const float CaptionFontSize = 34;", "type size")]
    public void The_scan_finds_a_colour_or_type_size_however_it_is_written(string code, string kind)
    {
        var hit = Assert.Single(ThemeLiterals.Find(code));
        Assert.Equal(kind, hit.Kind);
    }

    [Theory]
    [InlineData("new Image(\"Icon/lock\").Sized(56).Faded(0.4f)")]
    [InlineData("private const float IconSize = 84;")]
    [InlineData("Size = new Vector2(StandardWidth, StandardHeight);")]
    [InlineData("var placed = rect with { Width = 40 };")]
    [InlineData("_imgMain.Color = unlocked ? Color.White : Palette.LockedPlanet;")]
    [InlineData("new Label(TextStyles.Caption.In(Palette.Reward) with { Size = stage.Size })")]
    [InlineData("string away = $\"<Color=#FFFFFF><size=36>{time}</size></Color>\";")]
    [InlineData("string mark = \"Color.Hex(0xFF0000) and Outlined(38)\" + @\"new Color(1, 1, 1)\";")]
    [InlineData("char quote = '\"'; var style = TextStyles.Caption; // was Outlined(38)")]
    [InlineData("string s = $\"{(won ? \"Color.Hex(1)\" : $\"{{Outlined(38)}} {n}\")} left\";")]
    [InlineData("/* Color.Hex(0x23204A) is ink */ var ink = Palette.Ink;")]
    [InlineData("string raw = \"\"\"\n    Color.Hex(0x23204A)\n    \"\"\";")]
    public void The_scan_passes_sizes_of_boxes_texts_and_comments(string code) => Assert.Empty(ThemeLiterals.Find(code));

    [Fact]
    public void The_scan_names_the_line_of_each_literal()
    {
        const string code =
            "// Color.Hex(0x000000)\nstring s = \"a\\\"b\";\n\nvar a = Color.Hex(0x123456);\nvar b = TextStyles.Outlined(40);";

        Assert.Equal([4, 5], ThemeLiterals.Find(code).Select(hit => hit.Line));
    }
}

/// <summary>Finds colours and type sizes written as numbers in C# code, outside its comments and texts.</summary>
internal static partial class ThemeLiterals
{
    /// <param name="Text">The whole line that it stands on.</param>
    public readonly record struct Hit(int Line, string Kind, string Text);

    private static readonly (string Kind, Regex Pattern)[] Rules =
    [
        ("colour", ColourLiteral()),
        ("colour", TargetTypedColour()),
        ("type size", OutlinedSize()),
        ("type size", SizeInWith()),
        ("type size", BuiltStyle()),
        ("type size", NamedTextSize()),
    ];

    public static IEnumerable<Hit> Find(string source)
    {
        string code = SourceTree.WithoutCommentsAndStrings(source, keepCrefs: false);
        string[] lines = source.Split('\n');
        return Rules
            .SelectMany(rule => rule.Pattern.Matches(code).Select(match => (rule.Kind, match)))
            .OrderBy(found => found.match.Index)
            .Select(found =>
            {
                int line = 1 + code.AsSpan(0, found.match.Index).Count('\n');
                return new Hit(line, found.Kind, lines[line - 1].Trim());
            });
    }

    /// <summary>
    /// <c>Color.Hex(…)</c>, <c>new Color(…)</c>, and black, which the game never uses. White may stand anywhere: it is a
    /// picture untinted, and the colour of the type on colour.
    /// </summary>
    [GeneratedRegex(@"\bColor\s*\.\s*(?:Hex\s*\(|Black\b)|\bnew\s+Color\s*\(")]
    private static partial Regex ColourLiteral();

    /// <summary>A colour member or variable given a target-typed <c>new(…)</c>.</summary>
    [GeneratedRegex(@"\bColor\??\s+\w+\s*(?:=>|=)\s*new\s*\(")]
    private static partial Regex TargetTypedColour();

    [GeneratedRegex(@"\bOutlined\s*\(\s*[\d.]")]
    private static partial Regex OutlinedSize();

    /// <summary>A style copied with another size: <c>style with { Size = 46 }</c>.</summary>
    [GeneratedRegex(@"\bwith\s*\{[^{}]*\bSize\s*=\s*[\d.]")]
    private static partial Regex SizeInWith();

    /// <summary>A style built whole, whose second argument is its size: <c>new TextStyle(Typeface.Bold, 30, …)</c>.</summary>
    [GeneratedRegex(@"\bnew\s*(?:TextStyle\s*)?\(\s*Typeface\s*\.\s*\w+\s*,\s*[\d.]|\bnew\s+TextStyle\s*\([^,()]*,\s*[\d.]")]
    private static partial Regex BuiltStyle();

    /// <summary>A number handed to anything named a text, font or type size: <c>TextSize: 46</c>.</summary>
    [GeneratedRegex(@"\b\w*(?:Text|Font|Type)Size\w*\s*(?:=>|=|:)\s*[\d.]")]
    private static partial Regex NamedTextSize();
}
