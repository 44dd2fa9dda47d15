using System.Runtime.InteropServices;
using System.Text;

namespace Sorvane.Platform.Storage;

/// <summary>Writes a file so that a crash or a power cut leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text, string? previousPath = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), previousPath);

    /// <summary>Makes the folders that it needs. With <paramref name="previousPath"/>, the replaced content is kept there.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousPath = null)
    {
        var folder = MakeFolderOf(path);
        var temporary = Path.Combine(previousPath == null ? folder : MakeFolderOf(previousPath), Path.GetFileName(path) + ".writing");
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (previousPath != null && File.Exists(path))
            File.Copy(path, previousPath, overwrite: true);
        File.Move(temporary, path, overwrite: true);
        FlushFolder(folder);
    }

    static string MakeFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;

    // On Unix a rename is durable only once its folder has been flushed, which .NET has no call for.
    static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsWindows() && open(folder, 0) is >= 0 and var handle)
        {
            _ = fsync(handle);
            _ = close(handle);
        }
    }

    [DllImport("libc")]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
