using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// Where the virtual screen lies in a window: centred, as large as fits, on whole pixels. The rest of the window is its
/// surround, where the scene is continued.
/// </summary>
public static class Letterbox
{
    /// <summary>What the surround shows while nothing in the scene is continued there.</summary>
    public static SKColor BarColor => new(0x23, 0x20, 0x4A);

    public static SKRectI Viewport(SKSizeI window)
    {
        var scale = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>The whole window, in pixels of the virtual screen.</summary>
    public static Rect Extent(int width, int height)
    {
        var window = new SKSizeI(width, height);
        var bottomLeft = ToScreen(new Vector2(0, window.Height), window);
        return new Rect(bottomLeft, ToScreen(new Vector2(window.Width, 0), window) - bottomLeft);
    }

    /// <summary>The point of the virtual screen under a pixel of the window; over the surround, one outside the screen.</summary>
    public static Vector2 ToScreen(Vector2 pixel, SKSizeI window)
    {
        var viewport = Viewport(window);
        var fromBottomLeft = new Vector2(pixel.X - viewport.Left, viewport.Bottom - pixel.Y);
        return fromBottomLeft / new Vector2(viewport.Width, viewport.Height) * Screen.Size;
    }
}
