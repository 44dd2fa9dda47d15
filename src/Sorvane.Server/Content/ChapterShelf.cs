using System.IO.Compression;
using System.Security.Cryptography;
using Sorvane.Services.Content;

namespace Sorvane.Server.Content;

/// <summary>The chapters in the content folder: a thumbnail for each, and a bundle for each that the game does not ship with.</summary>
sealed class ChapterShelf
{
    // Fixed, so that the same files always make the same bundle and players do not download it again.
    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly Lazy<SortedDictionary<int, string>> folders;
    readonly Lazy<List<(ContentBundle Entry, byte[] Bytes)>> bundles;

    public ChapterShelf(string contentDir)
    {
        folders = new(() => FindChapters(contentDir));
        bundles = new(() => [.. folders.Value.Keys.Where(id => id > ContentCatalog.LastBuiltInChapter).Select(Pack)]);
    }

    public ContentCatalog Catalog => new([.. bundles.Value.Select(bundle => bundle.Entry)]);

    public byte[]? Bundle(string fileName) => bundles.Value.Find(bundle => bundle.Entry.File == fileName).Bytes;

    public byte[]? Thumbnail(int chapterId) =>
        folders.Value.TryGetValue(chapterId, out var folder) && Path.Combine(folder, "thumbnail.jpg") is var path && File.Exists(path)
            ? File.ReadAllBytes(path)
            : null;

    // A build moves the downloadable chapters under "hosted", out of the game's sight; the source tree keeps all in one place.
    static SortedDictionary<int, string> FindChapters(string contentDir)
    {
        string[] parents = [Path.Combine(contentDir, "chapters"), Path.Combine(contentDir, "hosted", "chapters")];
        SortedDictionary<int, string> found = [];
        foreach (var folder in parents.Where(Directory.Exists).SelectMany(Directory.GetDirectories))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id))
                found[id] = folder;
        }
        return found;
    }

    (ContentBundle, byte[]) Pack(int chapterId)
    {
        var bytes = Zip(folders.Value[chapterId]);
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        var file = $"chapter-{chapterId}-{hash[..12]}.zip";
        return (new ContentBundle(ContentCatalog.ChapterKey(chapterId), file, bytes.Length, hash), bytes);
    }

    static byte[] Zip(string folder)
    {
        var names = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in names)
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(File.ReadAllBytes(Path.Combine(folder, name)));
            }
        }
        return bytes.ToArray();
    }
}
