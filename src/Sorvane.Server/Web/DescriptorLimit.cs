using System.Runtime.InteropServices;

namespace Sorvane.Server.Web;

/// <summary>How many files and sockets this process may hold open at once, and how many of them connections may take.</summary>
static class DescriptorLimit
{
    /// <summary>Where the system sets no limit that can be read.</summary>
    const int UnknownLimit = 1 << 20;

    // Beside what is open already, room is kept for the database's connections, the files that are served, the logs and
    // what the runtime opens later: an eighth of the limit, and never less than this.
    const int LeastRoom = 96, LeastConnections = 16;

    /// <summary>The most connections that leave room for all else that the server holds and opens.</summary>
    public static int MostConnections() => MostConnections(Current(), OpenNow());

    public static int MostConnections(long limit, int open) =>
        (int)Math.Clamp(limit - open - Math.Max(LeastRoom, limit / 8), LeastConnections, UnknownLimit);

    /// <summary>The limit now in force; the runtime may have raised it from what the process was started with.</summary>
    static long Current()
    {
        var resource = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 8 : -1;
        if (resource < 0 || getrlimit(resource, out var limit) != 0)
            return UnknownLimit;
        return (long)Math.Min(limit.Current, UnknownLimit);
    }

    /// <summary>How many are open now, where the system lists them; the runtime keeps many of its own files open.</summary>
    static int OpenNow()
    {
        foreach (var listing in (string[])["/proc/self/fd", "/dev/fd"])
        {
            try
            {
                return Directory.GetFileSystemEntries(listing).Length;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Not this system's listing.
            }
        }
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public ulong Current, Most;
    }

    [DllImport("libc")]
    static extern int getrlimit(int resource, out Limit limit);
}
