namespace Sorvane.Platform.Storage;

/// <summary>A store with one file for each key: <c>store/KEY</c>, and <c>store-previous/KEY</c> for the text before it.</summary>
public sealed class FileStore(string dataFolder) : KeyValueStore
{
    const string Current = "store", Previous = "store-previous";

    // A file that is there but cannot be read must not pass for "never saved" and be written over.
    readonly HashSet<string> unreadable = [];

    public override string? Get(string key) => Read(PathOf(Current, key));

    public override string? GetPrevious(string key) => Read(PathOf(Previous, key));

    public override bool Set(string key, string text)
    {
        var path = PathOf(Current, key);
        return !unreadable.Contains(path) && Try($"write {key}", () => AtomicFile.Write(path, text, PathOf(Previous, key)));
    }

    public override void Remove(string key)
    {
        var path = PathOf(Current, key);
        if (File.Exists(path) && !unreadable.Contains(path))
            Try($"remove {key}", () => File.Delete(path));
    }

    string? Read(string path)
    {
        string? text = null;
        if (File.Exists(path) && !Try($"read {Path.GetFileName(path)}", () => text = File.ReadAllText(path)))
        {
            unreadable.Add(path);
            return "";
        }
        return text;
    }

    string PathOf(string folder, string key) => key.Trim('.') == ""
        ? throw new ArgumentException($"'{key}' is not a key.", nameof(key))
        : Path.Combine(dataFolder, folder, Uri.EscapeDataString(key));

    static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store could not {what}", exception);
            return false;
        }
    }
}
