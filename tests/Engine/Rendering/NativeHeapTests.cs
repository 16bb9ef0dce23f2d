using System.Globalization;
using System.Runtime.InteropServices;
using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class NativeHeapTests
{
    // The C library of Linux marks a block that has pages of its own in the word before it.
    private const nint OwnPagesMark = 2;

    [Fact]
    public void A_large_block_has_pages_of_its_own_even_after_a_larger_one_was_freed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the C library of Linux is set.");
        NativeHeap.KeepLargeBlocksApart();

        // Left to itself, the library would carve every block up to this size from the heap after this.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(4 << 20));

        // A block may first fill a hole that other tests left in the heap, as it should; once the holes that fit are
        // taken, every further block must get pages of its own instead of growing the heap.
        foreach (int size in new[] { 1 << 20, 3 << 20 })
        {
            var held = new List<nint>();
            try
            {
                bool ownPages = false;
                while (!ownPages && held.Count < 256)
                {
                    held.Add(Marshal.AllocHGlobal(size));
                    ownPages = HasOwnPages(held[^1]);
                }

                Assert.True(ownPages, $"{size} bytes: {held.Count} blocks, all from the heap");
                held.Add(Marshal.AllocHGlobal(size));
                Assert.True(HasOwnPages(held[^1]), $"{size} bytes: the block after the first with pages of its own");
            }
            finally
            {
                held.ForEach(Marshal.FreeHGlobal);
            }
        }
    }

    private static bool HasOwnPages(nint block) => (Marshal.ReadIntPtr(block, -nint.Size) & OwnPagesMark) != 0;

    [Fact]
    public void Free_pages_inside_the_heap_go_back_to_the_system()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the C library of Linux is asked.");
        const int Size = 1 << 10;
        const int Count = 64 << 10;
        var blocks = new nint[Count];
        byte[] content = [.. Enumerable.Repeat((byte)1, Size)];
        for (int i = 0; i < Count; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Size);
            Marshal.Copy(content, 0, blocks[i], Size);
        }

        // The last block keeps the free ones from being the end of the heap, which the library gives back by itself.
        for (int i = 0; i < Count - 1; i++)
            Marshal.FreeHGlobal(blocks[i]);
        long before = ResidentBytes();
        NativeHeap.GiveBackFreePages();
        long after = ResidentBytes();
        Marshal.FreeHGlobal(blocks[^1]);

        // Of the 64 MB freed, other tests running meanwhile may take some.
        Assert.True(before - after > 32 << 20, $"{before >> 20} MB resident before, {after >> 20} MB after");
    }

    private static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
}
