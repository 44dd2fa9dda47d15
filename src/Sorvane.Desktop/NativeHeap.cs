using System.Runtime.InteropServices;

namespace Sorvane.Desktop;

/// <summary>The C library's heap, where the pixels of pictures live.</summary>
static class NativeHeap
{
    const int MmapThreshold = -3, LargeBlockBytes = 256 << 10;

    /// <summary>Left to itself, Linux's allocator soon keeps every freed background, and the process never shrinks.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(MmapThreshold, LargeBlockBytes);
    }

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);
}
