using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class DecodingAheadTests
{
    private const int Half = SamplePictures.Side / 2;

    /// <summary>A window half the design's width draws the half-size files, and one of its full width the full ones.</summary>
    [Theory]
    [InlineData(540, 960, Half)]
    [InlineData(1080, 1920, SamplePictures.Side)]
    public void Asked_for_pictures_are_decoded_in_the_size_that_the_frame_draws(int width, int height, int side)
    {
        using var samples = new SamplePictures();
        using var folder = new TemporaryFolder();
        // The catalog finds pictures under "Res/", where the game keeps them.
        string pictures = Directory.CreateDirectory(Path.Combine(folder.Root, "pictures", "Res")).FullName;
        foreach (string file in Directory.EnumerateFiles(Path.Combine(samples.Folder, "pictures")))
            File.Copy(file, Path.Combine(pictures, Path.GetFileName(file)));
        File.WriteAllLines(
            Path.Combine(folder.Root, "pictures.tsv"),
            File.ReadLines(Path.Combine(samples.Folder, "pictures.tsv")).Select(line => "Res/" + line));
        using var catalog = new SpriteCatalog(folder.Root);
        using var frame = new CpuFrame(width, height);

        catalog.DecodeAhead(["fl", "pl"]);
        Assert.Equal(0, catalog.DecodedBytes);
        frame.Render(painter => painter.DecodeAhead(catalog, TimeSpan.FromMinutes(1)));

        Assert.Equal(2 * side * side * 4, catalog.DecodedBytes);
        frame.Render(painter => painter.DecodeAhead(catalog, TimeSpan.FromMinutes(1)));
        Assert.Equal(2 * side * side * 4, catalog.DecodedBytes);
    }
}
