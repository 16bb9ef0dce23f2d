namespace OrbitHaulers.Engine.Rendering;

/// <summary>The fixed camera. Its space has the origin at the centre of the screen and 100 pixels to a unit.</summary>
public static class Camera
{
    public const float PixelsPerUnit = 100;

    public static Matrix3x2 ToScreen => new(PixelsPerUnit, 0, 0, PixelsPerUnit, Screen.Width / 2, Screen.Height / 2);

    public static Vector2 WorldToScreen(Vector2 world) => world * PixelsPerUnit + Screen.Center;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Center) / PixelsPerUnit;
}
