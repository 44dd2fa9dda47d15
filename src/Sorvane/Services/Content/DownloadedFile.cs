using Sorvane.Platform.Storage;

namespace Sorvane.Services.Content;

/// <summary>A copy, in the data folder, of something that the content host serves. It is there whole or not at all.</summary>
readonly struct DownloadedFile(string path)
{
    string FullPath => Path.Combine(App.DataFolder, path);

    /// <summary>Null when there is no copy, or it cannot be read.</summary>
    public byte[]? Read()
    {
        byte[]? bytes = null;
        Try(file => bytes = File.Exists(file) ? File.ReadAllBytes(file) : null);
        return bytes;
    }

    public bool Write(byte[] bytes) => Try(file => AtomicFile.Write(file, bytes));

    public void Delete() => Try(File.Delete);

    bool Try(Action<string> use)
    {
        try
        {
            use(FullPath);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be used.", exception);
            return false;
        }
    }
}
