using System.Runtime.InteropServices;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// Keeps the C heap from growing over days of drawing. Pictures and stamps are large blocks that come and go. Left to itself,
/// the C library of Linux raises the size from which a block gets pages of its own to the size of each such block that is
/// freed, so that later pictures are carved from the heap instead, which then fills with holes that a picture of another size
/// does not fit and that are never given back. A fixed size turns that off: a block of at least that size that fits no hole
/// gets pages of its own, and they go back to the system when it is freed. Small blocks still share the heap, and the pages
/// that they leave free stay with the game until <see cref="GiveBackFreePages"/>.
/// </summary>
public static unsafe class NativeHeap
{
    /// <summary>The smallest block that has pages of its own: a stamp of about 130 x 130 pixels, or a small picture.</summary>
    public const int OwnPagesFrom = 64 << 10;

    // The setting's number in the C library's malloc.h.
    private const int MmapThreshold = -3;

    private static int s_settled;
    private static readonly delegate* unmanaged<nuint, int> s_trim = FindTrim();

    /// <summary>Only the first call does anything. Elsewhere than in the C library of Linux there is nothing to set.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (Interlocked.Exchange(ref s_settled, 1) != 0 || !OperatingSystem.IsLinux())
            return;
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, OwnPagesFrom);
    }

    /// <summary>
    /// Gives the system back the whole pages that lie free inside the heap. The library returns only the free end of the
    /// heap by itself, so a page in the middle that a departed picture's or window's small blocks left empty would otherwise
    /// count against the game for good. It walks the heap, so call it at a pause such as a change of scene, not each frame.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (s_trim != null)
            s_trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
