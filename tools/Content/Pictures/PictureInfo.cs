using System.Globalization;

namespace OrbitHaulers.Content.Pictures;

/// <summary>One line of the picture index. Lengths are design pixels; the pivot is a fraction of the size, with y up.</summary>
public sealed record PictureInfo(string Path, int Width, int Height, Border Border, Vector2 Pivot)
{
    public const string IndexFile = "pictures.tsv";
    public const string PathPrefix = "Res/";

    public string FullSizeFile => $"pictures/{Path}.png";

    public string HalfSizeFile => $"pictures/{Path}.half.png";

    public static IEnumerable<PictureInfo> ReadIndex(string assetFolder) =>
        File.ReadLines(System.IO.Path.Combine(assetFolder, IndexFile)).Select(FromLine);

    /// <summary>The prefix that all paths share may be left out.</summary>
    public bool PathStartsWith(string start) =>
        Path.StartsWith(start, StringComparison.Ordinal) || Path.StartsWith(PathPrefix + start, StringComparison.Ordinal);

    public string ToLine() => string.Create(CultureInfo.InvariantCulture,
        $"{Path}\t{Width}\t{Height}\t{Border.Left}\t{Border.Top}\t{Border.Right}\t{Border.Bottom}\t{Pivot.X}\t{Pivot.Y}\n");

    private static PictureInfo FromLine(string line)
    {
        var cells = line.Split('\t');
        float Number(int index) => float.Parse(cells[index], CultureInfo.InvariantCulture);
        int Whole(int index) => (int)Number(index);

        var border = new Border(Whole(3), Whole(4), Whole(5), Whole(6));
        return new PictureInfo(cells[0], Whole(1), Whole(2), border, new Vector2(Number(7), Number(8)));
    }
}
