using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// A window drawn into memory, for pictures and measurements without a display: the virtual screen placed in it as the
/// desktop places it, and the surround about it.
/// </summary>
public sealed class CpuFrame : IDisposable
{
    private readonly Painter _painter = new();
    private readonly SKBitmap _bitmap;
    private readonly SKSurface _surface;
    private readonly SKCanvas _canvas;
    private readonly SKRectI _viewport;

    public CpuFrame(int width, int height)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height));
        // A surface, unlike a bare canvas, lets the painter reach the pixels, as it does in the window.
        _surface = SKSurface.Create(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
        _canvas = _surface.Canvas;
        _viewport = Letterbox.Viewport(_bitmap.Info.Size);
    }

    public Painter Painter => _painter;

    /// <summary>Where the virtual screen lies, in the window's pixels from its top left corner.</summary>
    public Rect ScreenInWindow => new(_viewport.Left, _viewport.Top, _viewport.Width, _viewport.Height);

    /// <summary>Draws one frame over black.</summary>
    public void Render(Action<Painter> draw)
    {
        _canvas.Clear(SKColors.Black);
        _painter.Begin(_canvas, _bitmap.Info.Size);
        try
        {
            draw(_painter);
        }
        finally
        {
            _painter.End();
        }
    }

    /// <summary>
    /// Draws one frame as the desktop window does, on what the frame before left: not at all where it shows nothing new.
    /// Returns the parts of the window drawn, in its pixels from the top left corner: none, some, or null for all of it.
    /// </summary>
    public IReadOnlyList<Rect>? Update(Action<Painter> draw)
    {
        _painter.BeginFrame();
        draw(_painter);
        if (!_painter.HasChanged(_bitmap.Info.Size))
            return [];
        var parts = _painter.Paint(_canvas, _bitmap.Info.Size, holdsLastFrame: true, Letterbox.BarColor);
        return parts?.Select(part => new Rect(part.Left, part.Top, part.Width, part.Height)).ToList();
    }

    public void SavePng(string path)
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The colour at a point of the virtual screen.</summary>
    public Color PixelAt(Vector2 screenPoint) => WindowPixelAt(
        _viewport.Left + (int)(screenPoint.X * _viewport.Width / Screen.Width),
        _viewport.Top + (int)((Screen.Height - screenPoint.Y) * _viewport.Height / Screen.Height));

    /// <summary>The colour of a pixel of the window, counted from its top left corner.</summary>
    public Color WindowPixelAt(int x, int y) =>
        Color.Hex((uint)_bitmap.GetPixel(Math.Clamp(x, 0, _bitmap.Width - 1), Math.Clamp(y, 0, _bitmap.Height - 1)));

    /// <summary>
    /// The first pixel, row by row from the top left corner, where two windows of one size differ by more than the rounding
    /// of drawing under a clip, or null where none does. What is left stale, or drawn from other pixels, differs by far more.
    /// </summary>
    public (int X, int Y)? FirstDifference(CpuFrame other)
    {
        const int Rounding = 2;
        if (other._bitmap.Info.Size != _bitmap.Info.Size)
            throw new ArgumentException("The windows differ in size.", nameof(other));
        for (int y = 0; y < _bitmap.Height; y++)
        {
            for (int x = 0; x < _bitmap.Width; x++)
            {
                SKColor one = _bitmap.GetPixel(x, y), two = other._bitmap.GetPixel(x, y);
                if (Math.Abs(one.Red - two.Red) > Rounding || Math.Abs(one.Green - two.Green) > Rounding
                    || Math.Abs(one.Blue - two.Blue) > Rounding)
                    return (x, y);
            }
        }

        return null;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
        _bitmap.Dispose();
    }
}
