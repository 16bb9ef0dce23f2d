/*
 * Runs the content build over a small folder of SVG sources and checks the pictures, the index
 * pictures.tsv and the faults it leaves. The constructor writes a parts file, from which other
 * sources draw, and a sheet whose symbols each become a picture. A test then changes sources
 * through Write, calls Build and reads the results under assets. xUnit makes a new instance for
 * each test case, so each has its own folder, while the builds within one test share it and find
 * the earlier outputs.
 */
using OrbitHaulers.Content.Baking;
using SkiaSharp;

namespace OrbitHaulers.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// The left half names no paint and the right half asks for currentColor, so both take their
    /// colours from whoever uses the block.
    /// </summary>
    private const string Parts = """
        <defs>
          <rect id="left" width="4" height="8"/>
          <g id="block"><use href="#left"/><rect x="4" width="4" height="8" fill="currentColor"/></g>
          <circle id="dot" r="2"/>
        </defs>
        """;

    /// <summary>
    /// Makes the left half red and the right half blue. Symbol and part may share the id "block":
    /// the reference reaches the part, not the symbol itself.
    /// </summary>
    private const string Sheet = """
        <symbol id="block" viewBox="0 0 8 8"><use href="#block" fill="#FF0000" color="#0000FF"/></symbol>
        <symbol id="dot" viewBox="-4 -4 8 8"><use href="#dot"/></symbol>
        """;

    private readonly string _root = Directory.CreateTempSubdirectory("content").FullName;

    public ContentBuildTests()
    {
        Write("parts/shapes", Parts);
        Write("Kit/sheet", Sheet);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Pictures_are_indexed_and_drawn_at_both_sizes()
    {
        // The view box of 20 x 25 is drawn three times as large. The pivot is indexed as a share
        // of it: (5 + 10) / 20 = 0.75 and (-7.5 + 20) / 25 = 0.5.
        Write("Car/van", """<rect x="-10" y="-20" width="20" height="5"/>""",
            """viewBox="-10 -20 20 25" width="60" height="75" data-border="1 2 3 4" data-pivot="5 -7.5" """);

        Assert.Empty(Build().Faults);

        Assert.Equal(
            ["Res/Car/van\t60\t75\t1\t2\t3\t4\t0.75\t0.5", "Res/Kit/block\t8\t8\t0\t0\t0\t0\t0.5\t0.5"],
            File.ReadLines(Asset("pictures.tsv")).Take(2));
        using var van = SKBitmap.Decode(Asset("pictures/Res/Car/van.half.png"));
        // Half of 75 is 37.5, which rounds up. The rectangle fills 5 of the 25 units, so it ends
        // between rows 7 and 8: row 6 is opaque, row 9 empty.
        Assert.Equal((30, 38), (van.Width, van.Height));
        Assert.Equal((255, 0), (van.GetPixel(29, 6).Alpha, van.GetPixel(29, 9).Alpha));
        // The block covers its whole view box, so its file needs no alpha.
        Assert.Equal(SKAlphaType.Opaque, SKBitmap.DecodeBounds(Asset("pictures/Res/Kit/block.png")).AlphaType);
    }

    [Fact]
    public void A_part_inherits_its_paint_and_is_not_disturbed_by_a_local_id()
    {
        // The local "left" is a bar over the two lowest rows. Were the part's own reference to
        // "left" to find it, pixel (1, 1) would not be red.
        Write("Kit/sheet", """
            <defs><rect id="left" y="6" width="8" height="2"/></defs>
            <symbol id="block" viewBox="0 0 8 8" color="#0000FF"><use href="#block"/><use href="#left" fill="#00FF00"/></symbol>
            """, """fill="#FF0000" """);

        Assert.Empty(Build().Faults);

        using var block = SKBitmap.Decode(Asset("pictures/Res/Kit/block.png"));
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Lime], [block.GetPixel(1, 1), block.GetPixel(6, 1), block.GetPixel(6, 7)]);
    }

    [Fact]
    public void Only_what_depends_on_a_change_is_baked_again()
    {
        string[] block = ["pictures/Res/Kit/block.half.png", "pictures/Res/Kit/block.png"];
        var everything = Build().Baked;
        Assert.Empty(Build().Baked);

        // A narrower left half changes the block's pixels but not its size, so neither the index
        // nor the dot is due.
        Write("parts/shapes", Parts.Replace("""id="left" width="4" """, """id="left" width="3.5" """));
        Assert.Equal(block, Build().Baked);

        File.Delete(Asset(block[0]));
        Assert.Equal(block, Build().Baked);

        // A pivot stands only in the index, so no picture is drawn for it.
        Write("Kit/sheet", Sheet.Replace("""id="dot" """, """id="dot" data-pivot="1 1" """));
        Assert.Equal(["pictures.tsv"], Build().Baked);

        Assert.Equal(everything, Build(toolHash: "newer").Baked);
    }

    [Fact]
    public void A_removed_source_takes_its_outputs_along()
    {
        Build();
        File.Delete(Source("Kit/sheet"));
        Build();

        // The parts file is still there, but parts alone make no picture; the index stays as an
        // empty file.
        Assert.Empty(SourceFile.In(Asset("pictures"), "*"));
        Assert.Empty(File.ReadAllText(Asset("pictures.tsv")));
    }

    [Fact]
    public void A_failed_job_is_tried_again_and_spoils_no_other()
    {
        var recipe = Path.Combine(Directory.CreateDirectory(Path.Combine(_root, "content", "sound")).FullName, "click.json");
        File.WriteAllText(recipe, "{");

        Assert.Contains("pictures.tsv", Build().Baked);
        var again = Build();
        Assert.Equal(recipe, Assert.Single(again.Faults).Location.File);
        Assert.Empty(again.Baked);
    }

    /// <summary>
    /// "Dot" clashes with the sheet's "dot" although the case differs, and borders of 4 and 4 use
    /// up the whole 8.
    /// </summary>
    [Theory]
    [InlineData("parts/twin", """<g id="dot"/>""", "\"dot\" is already used")]
    [InlineData("parts/unused", """<g id="a" fill="url(#nope)"/>""", "Nothing has the id \"nope\"")]
    [InlineData("Kit/x", """<symbol id="a" viewBox="0 0 8 8"><use href="#nope"/></symbol>""", "Nothing has the id \"nope\"")]
    [InlineData("Kit/x", """<symbol id="a" viewBox="0 0 8 8"><use href="#a"/></symbol>""", "refers to itself")]
    [InlineData("Kit/x", """<symbol id="Dot" viewBox="0 0 8 8"/>""", "is also made by")]
    [InlineData("Kit/x", """<symbol id="../a" viewBox="0 0 8 8"/>""", "file name")]
    [InlineData("Kit/x", """<symbol id="a"/>""", "needs a viewBox")]
    [InlineData("Kit/x", """<symbol id="a" viewBox="0 0 8 8" data-border="4 0 4 0"/>""", "nothing of 8 x 8 to stretch")]
    [InlineData("Kit/x", """<symbol id="a" viewBox="0 0 8 8" data-pivot="1"/>""", "2 numbers")]
    [InlineData("Kit/x", """<symbol id="a" viewBox="0 0 8 8"><text>A</text></symbol>""", "<text> is not allowed")]
    [InlineData("Kit/x", "<g></rect>", "does not match")]
    public void A_mistake_is_reported_at_its_line_and_costs_no_baked_picture(string name, string body, string message)
    {
        // Baking before the mistake lets the last assertion show that the outputs outlived the
        // faulty build: with the source gone again, nothing is left to bake.
        Build();
        Write(name, body);

        var fault = Assert.Single(Build().Faults).ToString();
        Assert.StartsWith($"{Source(name)}(2): error CONTENT: ", fault);
        Assert.Contains(message, fault);

        File.Delete(Source(name));
        var mended = Build();
        Assert.Empty(mended.Faults);
        Assert.Empty(mended.Baked);
    }

    private BakeReport Build(string toolHash = "tool") => new ContentBuild(Path.Combine(_root, "content"), _root, toolHash).Run();

    private string Asset(string name) => Path.Combine(_root, "assets", name);

    /// <summary>
    /// GetFullPath gives the separators of the platform, since the path is compared with the text
    /// of a fault.
    /// </summary>
    private string Source(string name) => Path.GetFullPath(Path.Combine(_root, "content", "art", name + ".svg"));

    /// <summary>
    /// The body starts on the second line, which is where the faults are expected.
    /// </summary>
    private void Write(string name, string body, string attributes = "")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}>\n{body}\n</svg>");
    }
}
