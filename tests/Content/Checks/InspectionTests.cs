/*
 * Checks that faults in the game's content are found and reported at the right place. The
 * constructor copies the real JSON tables into a temporary folder, a test spoils them with Write,
 * and Build returns the faults. Build first runs the content build and goes on to the inspection
 * only if that finds nothing, using pictures' names and sounds baked earlier. xUnit creates a new
 * instance for each test case, so no case sees another's changes.
 */
using OrbitHaulers.Content.Baking;
using OrbitHaulers.Content.Checks;
using OrbitHaulers.Content.Pictures;

namespace OrbitHaulers.Content.Tests.Checks;

/// <summary>Each test spoils a copy of the real tables and texts, and builds it.</summary>
public sealed class InspectionTests : IDisposable
{
    /// <summary>
    /// Holds the spoiled content and is also handed to the build and the inspection as their
    /// working folder, so deleting it removes everything a test case produced.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("content").FullName;

    public InspectionTests()
    {
        // The sound tables stay out of the copy; the other files keep their relative names, which
        // the tests use to address them.
        foreach (var source in SourceFile.In(BuildInfo.ContentFolder, "*.json").Where(file => !file.Name.StartsWith("sound/")))
            Write(source.Name, File.ReadAllText(source.FullPath));
    }

    private string Content => Path.Combine(_root, "content");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Every_row_that_does_not_load_cleanly_is_reported_at_its_line()
    {
        Write("config/config_item.json", """
            { // Comments count as lines.
              "1": { "id": 1, "colour": 3 },
              "2": { "id": "2" },
              "3": { "id": 3, "name": "777" },
              "4": { "id": 1 }
            }
            """);

        var faults = Build();

        // The real items are gone from the table, yet only faults in this file may come back.
        Assert.All(faults, fault => Assert.Equal(Source("config/config_item.json"), fault.Location.File));
        // Assert.Collection demands exactly these four faults in this order, so an additional one
        // fails the test too.
        Assert.Collection(faults,
            At(2, "Key not found :colour"), At(3, "expected an integer"), At(4, "no text 777"), At(5, "twice"));
    }

    [Theory]
    [InlineData("text/en/z.json", "\"99999\": \"Again\"", "also defined in")]
    [InlineData("text/en/z.json", "\"title\": \"Hello\"", "under a number")]
    [InlineData("text/en/z.json", "\"777\": \"Level {0\"", "braces")]
    [InlineData("text/fr/z.json", "\"99999\": \"Langue {0}\"", "placeholders differ")]
    [InlineData("config/config_system.json", "\"upgradeBonusCommon\": { \"adsEffect\": 1 }", "must raise the reward")]
    public void A_broken_rule_is_reported_at_its_line(string file, string member, string message)
    {
        Write(file, $"{{\n{member}\n}}");

        // Further faults are allowed here, since replacing a whole table may cause others.
        Assert.Contains(Build(), fault => fault.Location == new Location(Source(file), 2) && fault.Message.Contains(message));
    }

    [Theory]
    [InlineData("config/config_ufo.json", "101", "\"id\": 140401", "\"id\": 999", "There is no item 999.")]
    [InlineData("config/config_task.json", "103", "110101, \"num\": 7", "999, \"num\": 7", "There is no item 999.")]
    [InlineData("config/config_box.json", "150102", "[2101]", "[999]", "There is no draw 999.")]
    [InlineData("config/config_passiveProp.json", "102", "[21, 22", "[99, 22", "There is no track 99.")]
    [InlineData("config/config_hero.json", "310101", "\"desc\": \"36001\"", "\"desc\": \"999\"", "There is no text 999.")]
    public void A_row_that_names_a_missing_row_of_another_table_is_reported_once_at_its_line(
        string file, string row, string reference, string dangling, string message)
    {
        string text = File.ReadAllText(Source(file));
        // The search for the reference starts at the row's key, so the same text in an earlier row
        // is not touched.
        int start = text.IndexOf($"\"{row}\":", StringComparison.Ordinal);
        // Stops the test when the real table no longer has this row or reference, before the
        // slicing below could use an index of -1. The order matters: a negative start would make
        // the second search throw.
        Assert.True(start >= 0 && text.IndexOf(reference, start, StringComparison.Ordinal) > start);
        int at = text.IndexOf(reference, start, StringComparison.Ordinal);
        Write(file, text[..at] + dangling + text[(at + reference.Length)..]);

        // Other faults may exist, but just one may carry this message.
        var fault = Assert.Single(Build(), fault => fault.Message.Contains(message));
        Assert.Equal(new Location(Source(file), text[..start].Count(letter => letter == '\n') + 1), fault.Location);
        Assert.Contains($"row {row}", fault.Message);
    }

    [Fact]
    public void A_translation_that_lacks_a_text_is_told_where_to_put_it()
    {
        // Spanish keeps one settings text and German none, so 5 are missing from the first and 6
        // from the second. Both counts change when a text is added to the real settings.
        Write("text/es/settings.json", """{ "10115": "Ajustes" }""");
        Write("text/de/settings.json", "{}");
        Write("text/en/z.json", """{ "777": "Only in English" }""");

        var missing = Build().Where(fault => fault.Message.Contains("no translation")).ToList();

        Assert.Equal(5, missing.Count(fault => fault.Location.File == Source("text/es/settings.json")));
        Assert.DoesNotContain(missing, fault => fault.Location.File.Contains("/es/") && fault.Message.StartsWith("Text 10115"));
        Assert.Equal(6, missing.Count(fault => fault.Location.File == Source("text/de/settings.json")));
        // The new English text must be reported against a z.json in each language, although this
        // test writes that file only for English, and the message must quote the English wording.
        Assert.All(["de", "es"], language => Assert.Contains(missing, fault =>
            fault.Location.File == Source($"text/{language}/z.json") && fault.Message.Contains("\"Only in English\"")));
    }

    /// <summary>
    /// The first clause misspells a condition's name; the second adds one that this table cannot
    /// have evaluated.
    /// </summary>
    [Theory]
    [InlineData("\"levelRnage\": [5, 30]", "is not a condition")]
    [InlineData("\"levelRange\": [5, 30], \"leftRoomNum\": 5", "cannot be evaluated")]
    public void A_condition_that_the_game_cannot_ask_is_reported(string clause, string message)
    {
        const string Table = "config/config_system.json";
        // If the real table no longer contains this exact clause, Replace changes nothing and the
        // assertion below fails for want of a fault.
        Write(Table, File.ReadAllText(Source(Table)).Replace("\"levelRange\": [5, 30]", clause));

        Assert.Contains(Build(), fault => fault.Message.Contains(message));
    }

    [Fact]
    public void A_pass_holds_only_until_something_changes()
    {
        // The untouched copy has to pass first; otherwise the later faults would not prove that
        // the change was noticed.
        Assert.Empty(Build());
        Write("text/de/z.json", """{ "777": "Hallo" }""");

        Assert.Single(Build());
        // Nothing has changed since the failed run, yet the fault must come back: a failure may
        // not be remembered as a pass.
        Assert.Single(Build());
    }

    /// <summary>
    /// The message names the clip by its path without the extension, and no other fault may appear.
    /// </summary>
    [Fact]
    public void An_effect_without_a_clip_is_reported() =>
        Assert.Contains("Audio/YinXiao/34", Assert.Single(Build(withoutSound: "34.wav")).Message);

    /// <summary>
    /// Each case drops one name from the picture index. The prefix is added because the index lists
    /// pictures with it, while the message is searched for the shorter name.
    /// </summary>
    [Theory]
    [InlineData("Main/AutoShopIcon/auto_shop_icon_plane")]
    [InlineData("Scene/ParkingLot/lot_boat_3")]
    [InlineData("BigMap/BatCollectOffline/night_depot_2")]
    [InlineData("Box/box0_3")]
    [InlineData("Icon/offline_2")]
    [InlineData("Prestige/prestige_sub_bg_3")]
    [InlineData("Ufo/ufo_main_ui/gain_2_2")]
    [InlineData("AutomobileSprite/12/auto_1_30")]
    public void A_picture_that_the_game_asks_for_is_reported_when_missing(string picture) =>
        Assert.Contains(Build(withoutPicture: PictureInfo.PathPrefix + picture), fault => fault.Message.Contains(picture));

    /// <summary>
    /// Needs the baked assets to exist already. The exception is compared with the file name alone,
    /// whatever its folder, and null leaves nothing out.
    /// </summary>
    private static void CopyBakedSounds(string assetFolder, string? except)
    {
        var clips = SourceFile.In(Path.Combine(BuildInfo.BakeFolder, "assets"), "*.wav");
        foreach (var clip in clips.Where(clip => Path.GetFileName(clip.Name) != except))
        {
            string copy = Path.Combine(assetFolder, clip.Name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(clip.FullPath, copy, overwrite: true);
        }
    }

    /// <summary>
    /// Makes a check for one element of Assert.Collection: the line must match exactly, the message
    /// only in part.
    /// </summary>
    private static Action<Fault> At(int line, string message) => fault =>
    {
        Assert.Equal(line, fault.Location.Line);
        Assert.Contains(message, fault.Message);
    };

    /// <summary>
    /// Returns the faults of the first stage that finds some, so a test never sees build faults and
    /// inspection faults together. With neither argument given, the assets are complete.
    /// </summary>
    private IReadOnlyList<Fault> Build(string? withoutSound = null, string? withoutPicture = null)
    {
        var build = new ContentBuild(Content, _root, "tool");
        // The pattern matches a list with at least one element; an empty one falls through to the
        // inspection.
        if (build.Run().Faults is [_, ..] faults)
            return faults;

        // The rules need only the pictures' names, which saves drawing them all again.
        string index = Path.Combine(BuildInfo.BakeFolder, "assets", PictureInfo.IndexFile);
        // The name is the first tab-separated column of a row. Leaving out the row is enough to
        // make that picture count as missing, and null keeps them all.
        File.WriteAllLines(Path.Combine(build.AssetFolder, PictureInfo.IndexFile),
            File.ReadLines(index).Where(row => row.Split('\t')[0] != withoutPicture));
        CopyBakedSounds(build.AssetFolder, withoutSound);
        // The same folder is passed on each call, which lets a second Build in one test meet what
        // the first one left there.
        return new Inspection(Content, build.AssetFolder).RunIfChanged(_root);
    }

    /// <summary>
    /// Made absolute and normalised so that it can be compared directly with the file in a fault's
    /// location.
    /// </summary>
    private string Source(string name) => Path.GetFullPath(Path.Combine(Content, name));

    /// <summary>
    /// Overwrites the whole file, or creates it together with its folder, so one call serves both
    /// for spoiling a copied table and for adding a new one.
    /// </summary>
    private void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), text);
    }
}
