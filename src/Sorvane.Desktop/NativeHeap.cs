using System.Runtime.InteropServices;

namespace Sorvane.Desktop;

/// <summary>The C library's heap, where the pixels of pictures and the graphics driver's buffers live.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    /// <summary>
    /// Left to itself, Linux's allocator gives each new thread a heap of its own, up to eight for each core, and every one
    /// of them keeps what it has once held. Once this is asked, no further heap is made: the threads that start later, the
    /// ones that draw among them, share those there are. By the game's first line, though, the runtime's own threads have
    /// each made one, so there are about seven rather than the two asked for. Only the environment, read as the process
    /// starts, could hold them to two (<c>MALLOC_ARENA_MAX=2</c>); on the CPU that left a long session's peak about 4.5 MB
    /// lower.
    /// </summary>
    public static void ShareHeaps()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(ArenaMax, 2);
    }

    /// <summary>
    /// Left to itself, Linux's allocator keeps every freed background, yet gives back the driver's many small buffers after
    /// each frame and has to fetch them again for the next. This turns both round; without a driver, only the first.
    /// A driver that draws on the CPU also queues each frame's drawing in blocks of 64 KB, a few hundred of them for a busy
    /// frame, and frees them once the frame is drawn; and while it compiles a new program, it holds the program's working
    /// forms in pieces of 16 to 32 KB, most of which it frees again. Kept in the heap, these are spread among blocks that
    /// live on, and the heap stays as large as the busiest frame or compile left it; so blocks from 16 KB up are mapped and
    /// given back one by one.
    /// </summary>
    public static void Tune(bool drawsWithGl)
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = mallopt(MmapThreshold, drawsWithGl ? 16 << 10 : 256 << 10);
        if (drawsWithGl)
            _ = mallopt(TrimThreshold, 64 << 20);
    }

    /// <summary>
    /// Gives the system back the pages that lie free between the blocks still in use. Walking the heap takes a moment,
    /// so it is done when a scene has replaced another, not in the middle of play.
    /// </summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);
}
