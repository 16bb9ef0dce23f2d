namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// The one virtual screen, in pixels from its bottom left corner. The game never sees the window's size, only how far the
/// window reaches past the screen's edges, for what is drawn over the whole window.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>What the window shows, in screen pixels: the screen, and the surround beside it or above and below it.</summary>
    public static Rect Window => Runtime.Current.Window;
}
