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

    // A drop frees this share of the budget, so that the next is not due at once.
    private const int Headroom = 16;
    private const int FramesBetweenDrops = 60;

    private readonly Dictionary<TStamp, Entry> _entries = new(InitialCapacity);
    private HashSet<object> _shown = new(InitialCapacity);
    private HashSet<object> _shownBefore = new(InitialCapacity);
    private readonly List<Aged> _byAge = [];
    private long _frame = 1;
    private long _bytes;
    private long _bytesAfterDrop;
    private long _dropFrame;

    /// <summary>
    /// Whether the last <see cref="Find"/> gave no pixels only because the drawing has not been alike for long enough yet,
    /// so that drawing it again a few frames later gives finished pixels instead.
    /// </summary>
    public bool IsSettling { get; private set; }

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
        IsSettling = entry.Image is null && entry.Frames < FramesToSettle;
        return entry.Image;
    }

    public void EndFrame()
    {
        foreach (var (stamp, entry) in _entries)
        {
            if (entry.Image is null && entry.LastFrame != _frame)
                _entries.Remove(stamp);
        }
        if (IsDropDue)
            DropLeastRecentlyDrawn();
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image?.Dispose();
        _entries.Clear();
        _bytes = 0;
    }

    /// <summary>
    /// Where the last drop left the cache over its budget, all that was left was on the screen then: looking again before
    /// more has come or some time has passed would cost the sort for nothing.
    /// </summary>
    private bool IsDropDue =>
        _bytes > budget && (_bytes > _bytesAfterDrop + budget / Headroom || _frame - _dropFrame >= FramesBetweenDrops);

    private SKImage? Render(in TStamp stamp)
    {
        var size = stamp.PixelSize;
        if ((long)size.Width * size.Height is <= 0 or > MostPixels)
            return null;
        var info = new SKImageInfo(size.Width, size.Height);
        // Drawn straight into the memory that the image keeps: a copy would need as much again, and fresh pages are slow.
        using var pixels = SKData.Create(info.BytesSize64);
        using (var surface = SKSurface.Create(info, pixels.Data, info.RowBytes))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            stamp.Draw(surface.Canvas);
        }

        // Told that it has no transparency, an image is copied over what lies below instead of blended with it.
        var image = SKImage.FromPixels(IsOpaque(pixels) ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels, info.RowBytes);
        _bytes += image.Info.BytesSize;
        return image;
    }

    private static bool IsOpaque(SKData pixels)
    {
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()))
        {
            if (pixel >> 24 != byte.MaxValue)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Drops the stamps that were drawn longest ago until a share of the budget is free again, so that the cache stays just
    /// under its budget instead of swinging down and up. What is on the screen stays.
    /// </summary>
    private void DropLeastRecentlyDrawn()
    {
        foreach (var (stamp, entry) in _entries)
        {
            if (entry.Image is not null && entry.LastFrame != _frame)
                _byAge.Add(new Aged(entry.LastFrame, _byAge.Count, stamp));
        }

        CollectionsMarshal.AsSpan(_byAge).Sort(OldestFirst.Instance);
        foreach (var aged in _byAge)
        {
            if (_bytes <= budget - budget / Headroom)
                break;
            Drop(aged.Stamp);
        }

        _byAge.Clear();
        _bytesAfterDrop = _bytes;
        _dropFrame = _frame;
    }

    private void Drop(in TStamp stamp)
    {
        if (!_entries.Remove(stamp, out var entry))
            return;
        _bytes -= entry.Image?.Info.BytesSize ?? 0;
        entry.Image?.Dispose();
    }

    private record struct Entry(SKImage? Image, long LastFrame, int Frames);

    /// <param name="Place">Its place in the cache, which settles the order among stamps last drawn in the same frame.</param>
    private readonly record struct Aged(long LastFrame, int Place, TStamp Stamp);

    private sealed class OldestFirst : IComparer<Aged>
    {
        public static readonly OldestFirst Instance = new();

        public int Compare(Aged x, Aged y) =>
            x.LastFrame != y.LastFrame ? x.LastFrame.CompareTo(y.LastFrame) : x.Place.CompareTo(y.Place);
    }
}
