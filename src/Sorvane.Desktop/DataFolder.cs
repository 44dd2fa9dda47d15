using Sorvane.Platform.Storage;

namespace Sorvane.Desktop;

/// <summary>The folder of one installation, held by this process alone so that no second copy writes over its save.</summary>
sealed class DataFolder : IDisposable
{
    // The system lets go of the lock when the process ends, however it ends.
    readonly FileStream lockFile;
    readonly Task<string> deviceId;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            lockFile = Lock();
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw CannotWrite(path, error);
        }

        // The first text read in a run costs it several milliseconds, which the title need not wait for.
        deviceId = Task.Run(() =>
        {
            try
            {
                return KeepDeviceId();
            }
            catch (Exception error) when (IsRefusal(error))
            {
                throw CannotWrite(path, error);
            }
        });
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Sorvane");

    public string FullPath { get; }

    /// <summary>Waits for the id to be read, or made on the first run.</summary>
    /// <exception cref="LaunchException">The id could not be kept.</exception>
    public string DeviceId => deviceId.GetAwaiter().GetResult();

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public void Dispose() => lockFile.Dispose();

    static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentException;

    static LaunchException CannotWrite(string path, Exception error) =>
        new($"The data folder '{path}' cannot be written to: {error.Message}", isShownInBox: true);

    FileStream Lock()
    {
        try
        {
            return new FileStream(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf("running.lock")))
        {
            throw new LaunchException($"The game is already running on the data folder '{FullPath}'.", isShownInBox: true);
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
