/*
 * On Linux, points the error stream of the whole process at /dev/null until disposal, so that
 * native code is silenced as well as managed code; on other systems it does nothing.
 */
using System.Runtime.InteropServices;

namespace Sorvane.Desktop.Sdl;

/// <summary>Until it is disposed, hides what Linux's sound and display libraries print while they probe for devices.</summary>
sealed class MutedErrorStream : IDisposable
{
    const int ErrorStream = 2;

    /// <summary>
    /// Stays -1 where nothing was redirected, which tells Dispose to leave the stream alone.
    /// </summary>
    readonly int kept = -1;

    public MutedErrorStream()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        kept = dup(ErrorStream);
        // Descriptor 2 now refers to /dev/null by itself, so closing the handle on return does not
        // undo this.
        _ = dup2((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (kept < 0)
            return;
        _ = dup2(kept, ErrorStream);
        _ = close(kept);
    }

    [DllImport("libc")]
    static extern int dup(int handle);

    [DllImport("libc")]
    static extern int dup2(int from, int to);

    [DllImport("libc")]
    static extern int close(int handle);
}
