using Sorvane.Platform.Storage;

namespace Sorvane.Desktop;

/// <summary>The folder of one installation, held by this process alone so that no second copy writes over its save.</summary>
sealed class DataFolder : IDisposable
{
    // The system lets go of the lock when the process ends, however it ends.
    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            lockFile = Lock();
            DeviceId = KeepDeviceId();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be written to: {error.Message}", isShownInBox: true);
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Sorvane");

    public string FullPath { get; }
    public string DeviceId { get; }

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public void Dispose() => lockFile.Dispose();

    FileStream Lock()
    {
        try
        {
            return new FileStream(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf("running.lock")))
        {
            throw new LaunchException($"The game is already running on the data folder '{FullPath}'.");
        }
    }

    string KeepDeviceId()
    {
        var file = PathOf("device-id");
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } kept)
            return kept;

        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(file, id);
        return id;
    }
}
