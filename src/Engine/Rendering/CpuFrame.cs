using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>The virtual screen drawn into memory, for pictures and measurements without a window.</summary>
public sealed class CpuFrame : IDisposable
{
    private readonly Painter _painter = new();
    private readonly SKBitmap _bitmap;
    private readonly SKSurface _surface;
    private readonly SKCanvas _canvas;

    public CpuFrame(int width, int height)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height));
        // A surface, unlike a bare canvas, lets the painter reach the pixels, as it does in the window.
        _surface = SKSurface.Create(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
        _canvas = _surface.Canvas;
    }

    /// <summary>Draws one frame over black.</summary>
    public void Render(Action<Painter> draw)
    {
        _canvas.Clear(SKColors.Black);
        _painter.Begin(_canvas, SKRect.Create(_bitmap.Width, _bitmap.Height));
        try
        {
            draw(_painter);
        }
        finally
        {
            _painter.End();
        }
    }

    public void SavePng(string path)
    {
        using var png = _bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The colour at a point of the virtual screen.</summary>
    public Color PixelAt(Vector2 screenPoint)
    {
        int x = Math.Clamp((int)(screenPoint.X * _bitmap.Width / Screen.Width), 0, _bitmap.Width - 1);
        int y = Math.Clamp((int)((Screen.Height - screenPoint.Y) * _bitmap.Height / Screen.Height), 0, _bitmap.Height - 1);
        return Color.Hex((uint)_bitmap.GetPixel(x, y));
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
        _bitmap.Dispose();
    }
}
