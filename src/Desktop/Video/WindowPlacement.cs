using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Storage;
using SkiaSharp;

namespace OrbitHaulers.Desktop.Video;

/// <summary>
/// The window's size and position, in the desktop's window units (on a dense display, coarser than pixels), and whether it is
/// maximised. While maximised, the size and position stay those it had before, to which it returns when it is no longer.
/// </summary>
/// <param name="Size">The size of the window's inside, which the game draws.</param>
/// <param name="Position">The top left corner of the window's inside; null centres it on the primary display.</param>
/// <param name="Frame">What the desktop draws around the window, as last seen.</param>
internal readonly record struct WindowPlacement(SKSizeI Size, SKPointI? Position, bool IsMaximized, WindowFrame Frame)
{
    public static readonly SKSizeI LeastSize = new(WidthFor(LeastHeight), LeastHeight);

    /// <summary>Leaves room for the title bar and a little of the desktop.</summary>
    private const float ShareOfDisplayHeight = 0.9f;

    private const int LeastHeight = 480;
    private const int HeightOnUnknownDisplay = 960;

    /// <summary>Heights that are multiples of this have a whole width at 9:16, so the window opens without bars.</summary>
    private const int HeightStep = 16;

    // Older builds keep keys that they do not know, so these only ever add to the preferences.
    private const string XKey = "window_x";
    private const string YKey = "window_y";
    private const string WidthKey = "window_width";
    private const string HeightKey = "window_height";
    private const string MaximizedKey = "window_maximized";
    private const string FrameLeftKey = "window_frame_left";
    private const string FrameTopKey = "window_frame_top";
    private const string FrameRightKey = "window_frame_right";
    private const string FrameBottomKey = "window_frame_bottom";

    /// <summary>Thicker edges than this are taken for damage: no desktop draws them.</summary>
    private const int ThickestFrameEdge = 256;

    /// <summary>
    /// Where the window opens: as the preferences last left it, on the display that holds most of it, or centred on the
    /// primary display when none does. Frame and all, it keeps within the display it lands on, and to its least size.
    /// </summary>
    /// <param name="displays">The usable part of each display, the primary one first; empty where the system tells none.</param>
    public static WindowPlacement Restore(Preferences preferences, IReadOnlyList<DesktopRect> displays)
    {
        var primary = displays.Count > 0 ? displays[0] : (DesktopRect?)null;
        var size = SavedInt(preferences, WidthKey) is > 0 and var width && SavedInt(preferences, HeightKey) is > 0 and var height
            ? new SKSizeI(width, height)
            : DefaultSize(primary);
        var frame = new WindowFrame(FrameEdge(preferences, FrameLeftKey), FrameEdge(preferences, FrameTopKey),
            FrameEdge(preferences, FrameRightKey), FrameEdge(preferences, FrameBottomKey));
        var isMaximized = SavedInt(preferences, MaximizedKey) == 1;
        DesktopRect? savedOn = null;
        SKPointI savedAt = default;
        if (SavedInt(preferences, XKey) is { } x && SavedInt(preferences, YKey) is { } y)
            (savedOn, savedAt) = (DisplayHolding(new DesktopRect(x, y, size.Width, size.Height), displays), new SKPointI(x, y));

        if ((savedOn ?? primary) is not { } landing)
            return new WindowPlacement(AtLeastLeast(size), null, isMaximized, frame);

        var inside = frame.Inside(landing);
        size = AtLeastLeast(new SKSizeI(Math.Min(size.Width, inside.Width), Math.Min(size.Height, inside.Height)));
        var position = savedOn is null
            ? new SKPointI(Centred(size.Width, inside.X, inside.Width), Centred(size.Height, inside.Y, inside.Height))
            : new SKPointI(KeepWithin(savedAt.X, size.Width, inside.X, inside.Width),
                KeepWithin(savedAt.Y, size.Height, inside.Y, inside.Height));
        return new WindowPlacement(size, position, isMaximized, frame);
    }

    /// <summary>
    /// The placement after the window was seen with these bounds: taken as they are, unless it is maximised, which keeps the
    /// size and position it had before. A frame that could not be told leaves the one seen before.
    /// </summary>
    public WindowPlacement Follow(DesktopRect bounds, bool isMaximized, WindowFrame? frame) => isMaximized
        ? this with { IsMaximized = true }
        : new WindowPlacement(new SKSizeI(bounds.Width, bounds.Height), new SKPointI(bounds.X, bounds.Y), false, frame ?? Frame);

    /// <summary>Stores the placement with the other preferences, which the runtime writes together after its next step.</summary>
    public void Save(Preferences preferences)
    {
        preferences.SetInt(WidthKey, Size.Width);
        preferences.SetInt(HeightKey, Size.Height);
        preferences.SetInt(MaximizedKey, IsMaximized ? 1 : 0);
        preferences.SetInt(FrameLeftKey, Frame.Left);
        preferences.SetInt(FrameTopKey, Frame.Top);
        preferences.SetInt(FrameRightKey, Frame.Right);
        preferences.SetInt(FrameBottomKey, Frame.Bottom);
        // One that opened maximised where no display could be told has no position of its own yet.
        if (Position is not { } corner)
            return;
        preferences.SetInt(XKey, corner.X);
        preferences.SetInt(YKey, corner.Y);
    }

    /// <summary>The size that a first start opens at: as tall as the primary display comfortably holds, upright.</summary>
    private static SKSizeI DefaultSize(DesktopRect? primary)
    {
        if (primary is not { } usable)
            return new SKSizeI(WidthFor(HeightOnUnknownDisplay), HeightOnUnknownDisplay);

        var height = (int)Math.Min(usable.Height * ShareOfDisplayHeight, usable.Width * Screen.Height / Screen.Width);
        height = Math.Max(LeastHeight, height - height % HeightStep);
        return new SKSizeI(WidthFor(height), height);
    }

    /// <summary>The saved number, or null where there is none or something else stands in its place.</summary>
    private static int? SavedInt(Preferences preferences, string key) =>
        preferences.GetInt(key, int.MinValue) is var value && value != int.MinValue ? value : null;

    private static int FrameEdge(Preferences preferences, string key) =>
        SavedInt(preferences, key) is >= 0 and <= ThickestFrameEdge and var edge ? edge : 0;

    private static SKSizeI AtLeastLeast(SKSizeI size) =>
        new(Math.Max(size.Width, LeastSize.Width), Math.Max(size.Height, LeastSize.Height));

    private static DesktopRect? DisplayHolding(DesktopRect window, IReadOnlyList<DesktopRect> displays)
    {
        DesktopRect? best = null;
        long bestOverlap = 0;
        foreach (var display in displays)
        {
            var overlap = display.OverlapWith(window);
            if (overlap > bestOverlap)
                (best, bestOverlap) = (display, overlap);
        }

        return best;
    }

    /// <summary>Moves a window that reaches past its display's edge back inside it, as far as it fits.</summary>
    private static int KeepWithin(int start, int length, int areaStart, int areaLength) =>
        (int)Math.Max(areaStart, Math.Min(start, (long)areaStart + areaLength - length));

    private static int Centred(int length, int areaStart, int areaLength) => areaStart + (areaLength - length) / 2;

    private static int WidthFor(int height) => (int)(height * Screen.Width / Screen.Height);
}

/// <summary>The thickness of the title bar and borders that the desktop draws around the window's inside.</summary>
internal readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom)
{
    /// <summary>Where the window's inside may lie for its frame to stay within these bounds.</summary>
    public DesktopRect Inside(DesktopRect bounds) => new(bounds.X + Left, bounds.Y + Top,
        Math.Max(0, bounds.Width - Left - Right), Math.Max(0, bounds.Height - Top - Bottom));
}

/// <summary>A rectangle of the desktop, in window units.</summary>
internal readonly record struct DesktopRect(int X, int Y, int Width, int Height)
{
    public long OverlapWith(DesktopRect other)
    {
        var width = Math.Min((long)X + Width, (long)other.X + other.Width) - Math.Max(X, other.X);
        var height = Math.Min((long)Y + Height, (long)other.Y + other.Height) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}
