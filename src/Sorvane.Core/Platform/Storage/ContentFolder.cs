namespace Sorvane.Platform.Storage;

/// <summary>The read-only files that ship with the game, by paths such as "art/icons/coin.svg".</summary>
public sealed class ContentFolder(string root)
{
    public static ContentFolder BesideProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    public string PathOf(string path) => Path.Combine(root, path);

    public bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>Null when there is no such file.</summary>
    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    /// <summary>Null when there is no such file.</summary>
    public byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(PathOf(path)) : null;

    /// <summary>The names of a folder's files, in order.</summary>
    public string[] List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)]
        : [];
}
