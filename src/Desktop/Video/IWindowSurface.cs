using SkiaSharp;

namespace OrbitHaulers.Desktop.Video;

/// <summary>The pixels of a window, as something Skia can draw on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas as large as the window is now, good until <see cref="Present"/>; null while there is none.</summary>
    SKCanvas? Acquire(out SKSizeI size);

    /// <summary>Whether the canvas that <see cref="Acquire"/> gave still holds the pixels of the frame before.</summary>
    bool HoldsLastFrame { get; }

    /// <summary>Shows what was drawn, in the given parts of the window (the surface may show more), or everywhere if null.</summary>
    void Present(IReadOnlyList<SKRectI>? parts);
}
