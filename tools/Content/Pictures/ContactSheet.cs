/*
 * Lays pictures out on one sheet and saves it as a PNG. CellsOf turns each picture into a cell,
 * plus a stretched one if it has a border. Arrange gives the cells their corners, from which Save
 * learns the height of the bitmap before Draw fills it. The images are read from the asset folder,
 * so the full-size files must have been rendered first. Fonts and paints are shared by all drawing
 * and live until Dispose.
 */
using SkiaSharp;

namespace OrbitHaulers.Content.Pictures;

/// <summary>Draws baked pictures in labelled rows, each on a plate that shows its bounds.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int Width = 1600;
    private const int Gap = 16;
    private const int LabelSize = 14;
    private const int LabelLine = 18;
    /// <summary>
    /// Larger pictures are shrunk to this side. Two such cells fit in a row: a third would start at
    /// 1328 and end beyond 1600.
    /// </summary>
    private const float LargestSide = 640;
    private const float PivotRadius = 3;

    /// <summary>
    /// Added to the picture's size, not the size itself: 100 x 80 becomes 220 x 130.
    /// </summary>
    private static readonly SKSize Stretch = new(120, 50);
    private static readonly SKColor Background = new(0xFF7C86A2);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly string _assetFolder;
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly SKPaint _label = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _plate = new() { Color = new SKColor(0xFF8A94AE) };
    private readonly SKPaint _pivot = new() { Color = SKColors.Magenta, IsAntialias = true };

    public ContactSheet(string assetFolder)
    {
        _assetFolder = assetFolder;
        _typeface = SKTypeface.FromFile(Path.Combine(assetFolder, "fonts", "OpenSans-Bold.ttf"));
        _font = new SKFont(_typeface, LabelSize);
    }

    public void Save(IEnumerable<PictureInfo> pictures, string file)
    {
        var placed = Arrange(pictures.SelectMany(CellsOf));
        // There must be at least one picture, as Max throws on an empty list.
        var height = placed.Max(entry => entry.Corner.Y + entry.Cell.Height) + Gap;

        using var bitmap = new SKBitmap(Width, (int)height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background);
        foreach (var (cell, corner) in placed)
            Draw(canvas, cell, corner);
        PictureRenderer.Save(bitmap, file);
    }

    /// <summary>
    /// The sheet cannot save any more after this.
    /// </summary>
    public void Dispose()
    {
        _pivot.Dispose();
        _plate.Dispose();
        _label.Dispose();
        _font.Dispose();
        _typeface.Dispose();
    }

    private static IEnumerable<Cell> CellsOf(PictureInfo picture)
    {
        var size = new SKSize(picture.Width, picture.Height);
        yield return new Cell(picture, size, $"{picture.Width} x {picture.Height}");
        if (picture.Border == default)
            yield break;

        // Without a top or bottom margin, the picture is shown stretched in width alone.
        var keepsHeight = picture.Border is { Top: 0, Bottom: 0 };
        yield return new Cell(picture, size + new SKSize(Stretch.Width, keepsHeight ? 0 : Stretch.Height), "stretched");
    }

    private List<(Cell Cell, SKPoint Corner)> Arrange(IEnumerable<Cell> cells)
    {
        var placed = new List<(Cell, SKPoint)>();
        var corner = new SKPoint(Gap, Gap);
        var bottom = 0f;
        foreach (var cell in cells)
        {
            // A long label can be wider than its picture, and must not run into the next cell.
            var width = MathF.Ceiling(Math.Max(cell.Size.Width * cell.Scale, cell.Labels.Max(label => _font.MeasureText(label))));
            // The next row starts below the lowest cell so far, so cells of unequal height cannot
            // overlap.
            if (corner.X + width + Gap > Width)
                corner = new SKPoint(Gap, bottom + Gap);
            placed.Add((cell, corner));
            bottom = Math.Max(bottom, corner.Y + cell.Height);
            corner.X += width + Gap;
        }

        return placed;
    }

    /// <summary>
    /// The corner is a copy, so moving it down past the labels does not change the layout.
    /// </summary>
    private void Draw(SKCanvas canvas, Cell cell, SKPoint corner)
    {
        foreach (var label in cell.Labels)
        {
            canvas.DrawText(label, corner.X, corner.Y + LabelSize, SKTextAlign.Left, _font, _label);
            corner.Y += LabelLine;
        }

        // Undoes the move and scale at the end of the method, or they would add up from cell to
        // cell. The labels are drawn before, so their size stays the same.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(corner);
        canvas.Scale(cell.Scale);
        DrawPicture(canvas, cell.Picture, SKRect.Create(cell.Size));
    }

    private void DrawPicture(SKCanvas canvas, PictureInfo picture, SKRect bounds)
    {
        using var image = SKImage.FromEncodedData(Path.Combine(_assetFolder, picture.FullSizeFile));
        canvas.DrawRect(bounds, _plate);

        var (left, top, right, bottom) = picture.Border;
        // The border counts pixels of the full-size file, which has exactly the picture's design
        // size, so no conversion is needed.
        var middle = new SKRectI(left, top, picture.Width - right, picture.Height - bottom);
        if (picture.Border == default)
            canvas.DrawImage(image, bounds, Smooth);
        else
            canvas.DrawImageNinePatch(image, middle, bounds, SKFilterMode.Linear, null);

        // A pivot in the middle is left unmarked. Pivots have y up and the canvas has y down, so a
        // pivot of (0.5, 0) appears on the lower edge.
        if (picture.Pivot != new Vector2(0.5f))
            canvas.DrawCircle(picture.Pivot.X * bounds.Width, (1 - picture.Pivot.Y) * bounds.Height, PivotRadius, _pivot);
    }

    private sealed record Cell(PictureInfo Picture, SKSize Size, string Note)
    {
        /// <summary>
        /// The prefix is cut by length, so the path must begin with it, as the paths made by
        /// PictureReader do.
        /// </summary>
        public string[] Labels => [Picture.Path[PictureInfo.PathPrefix.Length..], Note];

        /// <summary>
        /// At most 1, so small pictures are not enlarged: 1280 x 640 gets 0.5.
        /// </summary>
        public float Scale => Math.Min(1, LargestSide / Math.Max(Size.Width, Size.Height));

        /// <summary>
        /// In sheet pixels: 1280 x 640 takes two label lines and 320, which makes 356.
        /// </summary>
        public float Height => Labels.Length * LabelLine + MathF.Ceiling(Size.Height * Scale);
    }
}
