using System.Runtime.InteropServices;

namespace Sorvane.Desktop;

/// <summary>The C library's heap, where the pixels of pictures and the graphics driver's buffers live.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>
    /// Left to itself, Linux's allocator keeps every freed background, yet gives back the driver's many small buffers after
    /// each frame and has to fetch them again for the next. This turns both round.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = mallopt(MmapThreshold, 256 << 10);
        _ = mallopt(TrimThreshold, 64 << 20);
    }

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);
}
