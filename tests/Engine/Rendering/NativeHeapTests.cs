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

        // Smaller blocks may fill a hole that other tests left in the heap, as they should.
        foreach (int size in new[] { 1 << 20, 3 << 20 })
        {
            nint block = Marshal.AllocHGlobal(size);
            try
            {
                Assert.True((Marshal.ReadIntPtr(block, -nint.Size) & OwnPagesMark) != 0, $"{size} bytes");
            }
            finally
            {
                Marshal.FreeHGlobal(block);
            }
        }
    }
}
