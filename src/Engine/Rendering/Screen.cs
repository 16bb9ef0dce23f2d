namespace OrbitHaulers.Engine.Rendering;

/// <summary>The one virtual screen, in pixels from its bottom left corner. The game never sees the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);
}
