namespace Sorvane.Desktop.Sdl;

/// <summary>
/// A workaround for OpenGL drivers that draw on the CPU, taken only where OpenGL is asked for on one (by itself the game
/// draws on the CPU there). Such a driver queues the whole of a frame and draws none of it until the frame is shown, and
/// at every change of picture, program or colour it queues a copy of its drawing state, some 35 KB, in blocks of 64 KB
/// that it frees once the frame is drawn. A frame of the largest stage, about 650 nodes, held 350 of those blocks (22 MB)
/// at once. So after every 50 drawings Skia hands over what it has, and OpenGL's own flush has the driver draw it: the
/// most that the queue held over twenty stages fell from 20 to 23 MB to about 7 MB. The number was measured, not derived.
/// Parts of 25 drawings saved no more memory and cost the frames (the largest stage 1.24 times as long as a bare
/// window's frame, against 1.09 to 1.19 with 50); parts of 100 drawings were as quick (1.10) and left the peak of a
/// long session about 3 MB higher, in single runs whose peaks differ by up to 5 MB from one to the next. A driver that
/// draws on a graphics card draws as it goes, and is not given parts.
/// </summary>
sealed class FrameInParts(Action drawQueued)
{
    internal const int DrawingsInAPart = 50;

    int drawings;

    /// <summary>Counts one drawing, and has the driver draw what is queued after every <see cref="DrawingsInAPart"/>.</summary>
    public void Drew()
    {
        if (++drawings < DrawingsInAPart)
            return;
        drawings = 0;
        drawQueued();
    }
}
