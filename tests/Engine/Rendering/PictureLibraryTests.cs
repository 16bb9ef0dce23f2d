/*
 * Checks a picture library over a temporary folder: looking a picture up needs only the index,
 * asking for its alpha decodes pixels, and decoded pixels stay within a byte budget.
 */
using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class PictureLibraryTests
{
    [Fact]
    public void Pixels_are_decoded_on_demand_and_stay_within_the_budget()
    {
        // Room for two pictures of 100 x 100 at four bytes a pixel, 80,000 bytes, while the folder
        // holds six.
        const int Budget = 2 * SamplePictures.Side * SamplePictures.Side * 4;
        using var pictures = new SamplePictures(Budget);
        var flag = pictures["flag"];
        Assert.Same(flag, pictures["flag"]);
        Assert.Null(pictures.Library.Find("missing"));
        Assert.Equal(new Vector2(0.5f, 0.25f), flag.Pivot);
        Assert.Equal(0, pictures.Library.DecodedBytes);

        Assert.All(pictures.Library.Paths, path => Assert.Equal(1, pictures[path].AlphaAt(Vector2.One)));
        Assert.Equal(Budget, pictures.Library.DecodedBytes);

        Assert.Equal(0, flag.AlphaAt(Vector2.Zero));
        Assert.Equal(new Rect(0, 0.5f, 1, 0.5f), flag.Shown);
        Assert.Equal(new Rect(0, 0, 1, 1), pictures["green"].Shown);
        // The next question about alpha has to decode the pixels again.
        flag.Unload();
        Assert.Equal(1, flag.AlphaAt(Vector2.UnitY));
    }

    [Fact]
    public void A_malformed_index_is_reported_with_its_line()
    {
        using var pictures = new SamplePictures();
        string index = Path.Combine(pictures.Folder, "pictures.tsv");
        // The appended line comes after one line for each picture; it has two fields where the
        // others have nine.
        int line = File.ReadAllLines(index).Length + 1;
        File.AppendAllText(index, "broken\t1");
        Assert.Contains($"line {line}", Assert.Throws<InvalidDataException>(() => new PictureLibrary(pictures.Folder)).Message);
    }
}
