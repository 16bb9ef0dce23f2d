using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>Describes a drawing fully, apart from its position and opacity: equal values give equal pixels.</summary>
internal interface IStamp
{
    /// <summary>The sprite or text that is drawn.</summary>
    object Subject { get; }

    SKSizeI PixelSize { get; }

    void Draw(SKCanvas canvas);
}

/// <summary>
/// Keeps what is drawn alike frame after frame as finished device pixels, because copying those is many times faster on the
/// CPU than filtering, and is sharp at any window size. What is in the middle of changing gets no stamp, so that an animation
/// stays smooth and allocates nothing.
/// </summary>
/// <param name="budget">The bytes beyond which stamps that are not on the screen are dropped.</param>
internal sealed class StampCache<TStamp>(long budget) : IDisposable where TStamp : struct, IStamp, IEquatable<TStamp>
{
    private const int FramesToSettle = 3;
    private const int MostPixels = 4 << 20;
    private const int InitialCapacity = 256;

    private readonly Dictionary<TStamp, Entry> _entries = new(InitialCapacity);
    private readonly SKPixmap _pixels = new();
    private HashSet<object> _shown = new(InitialCapacity);
    private HashSet<object> _shownBefore = new(InitialCapacity);
    private long _frame = 1;
    private long _bytes;

    /// <summary>The finished pixels, or null when the caller should draw directly.</summary>
    public SKImage? Find(in TStamp stamp)
    {
        _shown.Add(stamp.Subject);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, stamp, out _);
        if (entry.LastFrame != _frame)
            entry.Frames++;
        entry.LastFrame = _frame;
        // What has just appeared is taken to be at rest, or it would visibly sharpen a moment later.
        if (entry.Image is null && (entry.Frames >= FramesToSettle || !_shownBefore.Contains(stamp.Subject)))
            entry.Image = Render(stamp);
        return entry.Image;
    }

    public void EndFrame()
    {
        foreach (var (stamp, entry) in _entries)
        {
            if (entry.Image is null && entry.LastFrame != _frame)
                _entries.Remove(stamp);
        }
        if (_bytes > budget)
            DropOlderHalf();
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        _frame++;
    }

    public void Dispose()
    {
        DropUnusedSince(long.MaxValue);
        _pixels.Dispose();
    }

    private SKImage? Render(in TStamp stamp)
    {
        var size = stamp.PixelSize;
        if ((long)size.Width * size.Height is <= 0 or > MostPixels)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        stamp.Draw(surface.Canvas);
        // Told that it has no transparency, an image is copied over what lies below instead of blended with it.
        var image = surface.PeekPixels(_pixels) && IsOpaque(_pixels)
            ? SKImage.FromPixelCopy(_pixels.Info.WithAlphaType(SKAlphaType.Opaque), _pixels.GetPixels(), _pixels.RowBytes)
            : surface.Snapshot();
        _bytes += image.Info.BytesSize;
        return image;
    }

    private static bool IsOpaque(SKPixmap pixels)
    {
        foreach (uint pixel in pixels.GetPixelSpan<uint>())
        {
            if (pixel >> 24 != byte.MaxValue)
                return false;
        }

        return true;
    }

    private void DropOlderHalf()
    {
        long oldest = _frame;
        foreach (var entry in _entries.Values)
            oldest = Math.Min(oldest, entry.LastFrame);
        DropUnusedSince((oldest + _frame + 1) / 2);
    }

    private void DropUnusedSince(long frame)
    {
        foreach (var (stamp, entry) in _entries)
        {
            if (entry.LastFrame >= frame)
                continue;
            _entries.Remove(stamp);
            _bytes -= entry.Image?.Info.BytesSize ?? 0;
            entry.Image?.Dispose();
        }
    }

    private record struct Entry(SKImage? Image, long LastFrame, int Frames);
}
