using OrbitHaulers.Engine.Rendering;
using SkiaSharp;

namespace OrbitHaulers.Engine.Tests.Rendering;

/// <summary>
/// A temporary asset folder. "flag" is red at the top left, blue at the top right and clear below; "plate" is green with a
/// white border; "pill" is white and all border; "wings" is red left of its border, green within and blue right of it. On
/// request "sky", a large picture, is blue.
/// </summary>
internal sealed class SamplePictures : IDisposable
{
    public const int Side = 100;

    public const int LargeSide = 600;

    public SamplePictures(long budget = 1 << 20, bool withLarge = false)
    {
        Directory.CreateDirectory(Path.Combine(Folder, "pictures"));
        Add("flag", border: 0, (SKRect.Create(50, 50), SKColors.Red), (SKRect.Create(50, 0, 50, 50), SKColors.Blue));
        Add("plate", border: 30, (SKRect.Create(Side, Side), SKColors.White), (SKRect.Create(20, 20, 60, 60), SKColors.Lime));
        Add("pill", border: 50, (SKRect.Create(Side, Side), SKColors.White));
        Add("halves", border: 0, (SKRect.Create(50, Side), SKColors.Red), (SKRect.Create(50, 0, 50, Side), SKColors.Blue));
        Add("green", border: 0, (SKRect.Create(Side, Side), SKColors.Lime));
        Add("wings", border: 25, (SKRect.Create(25, Side), SKColors.Red), (SKRect.Create(25, 0, 50, Side), SKColors.Lime),
            (SKRect.Create(75, 0, 25, Side), SKColors.Blue));
        if (withLarge)
            Add("sky", border: 0, LargeSide, (SKRect.Create(LargeSide, LargeSide), SKColors.Blue));
        Library = new PictureLibrary(Folder, budget);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory().FullName;
    public PictureLibrary Library { get; }

    public Sprite this[string path] => Library.Find(path)!;

    public void Dispose()
    {
        Library.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Add(string name, int border, params (SKRect Area, SKColor Color)[] patches) =>
        Add(name, border, Side, patches);

    private void Add(string name, int border, int own, params (SKRect Area, SKColor Color)[] patches)
    {
        string line = string.Join('\t', name, own, own, border, border, border, border, "0.5", "0.25");
        File.AppendAllLines(Path.Combine(Folder, "pictures.tsv"), [line]);
        foreach (var (suffix, side) in new[] { (".png", own), (".half.png", own / 2) })
        {
            using var surface = SKSurface.Create(new SKImageInfo(side, side));
            surface.Canvas.Scale((float)side / own);
            foreach (var (area, color) in patches)
            {
                using var paint = new SKPaint { Color = color };
                surface.Canvas.DrawRect(area, paint);
            }
            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(Folder, "pictures", name + suffix), png.AsSpan());
        }
    }
}
