namespace OrbitHaulers.Playtest.Gallery;

/// <summary>The size in pixels of the window that a picture is taken in.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Without a height, the window has the screen's own shape.</summary>
    public static WindowSize Of(int width, int? height) => new(width, height ?? (int)(width * Screen.Height / Screen.Width));

    public override string ToString() => $"{Width}x{Height}";
}
