using System.Globalization;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// The pictures of an asset folder. <c>pictures.tsv</c> has a line for each: path, width, height, the left, top, right and
/// bottom border, and the pivot's x and y. A library belongs to one running game, and so to one thread.
/// </summary>
public sealed class PictureLibrary : IDisposable
{
    private const long DefaultBudget = 40 << 20;
    private const int Columns = 9;

    private readonly OrderedDictionary<string, Sprite> _sprites = [];
    private readonly DecodedPictures _pixels;

    public PictureLibrary(string assetFolder) : this(assetFolder, DefaultBudget) { }

    /// <param name="budget">How many bytes of decoded pixels to keep.</param>
    public PictureLibrary(string assetFolder, long budget)
    {
        _pixels = new DecodedPictures(Path.Combine(assetFolder, "pictures"), budget);
        string index = Path.Combine(assetFolder, "pictures.tsv");
        foreach (var (row, line) in File.ReadLines(index).Index())
        {
            if (line.Length > 0 && (Parse(line) is not { } sprite || !_sprites.TryAdd(sprite.Path, sprite)))
                throw new InvalidDataException($"{index}, line {row + 1}: the picture is malformed or listed twice.");
        }
    }

    public IEnumerable<string> Paths => _sprites.Keys;

    public long DecodedBytes => _pixels.Bytes;

    /// <summary>The one sprite with a path such as "Res/Common/btn_gray", or null.</summary>
    public Sprite? Find(string path) => _sprites.TryGetValue(path, out var sprite) ? sprite : null;

    public void Dispose() => _pixels.Dispose();

    private Sprite? Parse(string line)
    {
        string[] cells = line.Split('\t');
        if (cells.Length != Columns)
            return null;
        Span<float> n = stackalloc float[Columns];
        for (int i = 1; i < Columns; i++)
        {
            if (!float.TryParse(cells[i], CultureInfo.InvariantCulture, out n[i]))
                return null;
        }
        return new Sprite(_pixels, cells[0], size: new(n[1], n[2]), border: new(n[3], n[4], n[5], n[6]), pivot: new(n[7], n[8]));
    }
}
