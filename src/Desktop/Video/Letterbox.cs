using OrbitHaulers.Engine.Rendering;
using SkiaSharp;

namespace OrbitHaulers.Desktop.Video;

/// <summary>Where the virtual screen lies in a window: centred, as large as fits, on whole pixels.</summary>
internal static class Letterbox
{
    public static SKColor BarColor => new(0x23, 0x20, 0x4A);

    public static SKRect Viewport(SKSizeI window)
    {
        var scale = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>The point of the virtual screen under a pixel of the window. Over the bars it lies outside the screen.</summary>
    public static Vector2 ToScreen(Vector2 pixel, SKSizeI window)
    {
        var viewport = Viewport(window);
        var fromBottomLeft = new Vector2(pixel.X - viewport.Left, viewport.Bottom - pixel.Y);
        return fromBottomLeft / new Vector2(viewport.Width, viewport.Height) * Screen.Size;
    }
}
