using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Sorvane.Platform.Graphics;

/// <summary>
/// Keeps the pixels of pictures in a folder, so that a later start reads them instead of rasterising again. An entry
/// belongs to one picture at one size, and holds only while the picture's file has the same time and length. Anything
/// that does not check out is ignored and written anew. It only ever saves time: without it the pixels are the same.
/// </summary>
public sealed class RasterFiles
{
    const int Version = 1, HeaderBytes = 48, ChecksumAt = 40;
    const string Suffix = ".pixels";

    static readonly byte[] magic = "SVPX"u8.ToArray();

    readonly HashSet<string> used = [];
    readonly List<Task> writing = [];
    readonly Task<Dictionary<string, Kept>> held;

    /// <summary>
    /// Begins reading all that the folder keeps, on another thread: only what was shown last time is kept, and the
    /// pictures are wanted once the scene has been put together, by which time their pixels are waiting.
    /// </summary>
    public RasterFiles(string folder)
    {
        Folder = folder;
        held = Task.Run(() => ReadAll(folder));
    }

    public string Folder { get; }

    /// <summary>The kept pixels, or null when there are none that still hold.</summary>
    public SKImage? Read(Sprite source, SKSizeI size)
    {
        if (Describe(source, size) is not { } entry)
            return null;
        used.Add(entry.Path);
        if (!held.Result.Remove(entry.Path, out var found))
            return null;

        // The checksum was checked as the entry was read, so here only the rest of the header has to match.
        var info = new SKImageInfo(size.Width, size.Height);
        var checksum = BinaryPrimitives.ReadUInt64LittleEndian(found.Header.AsSpan(ChecksumAt));
        if (Header(entry, info, checksum).AsSpan().SequenceEqual(found.Header))
            return found.Image;
        found.Image.Dispose();
        return null;
    }

    /// <summary>Writes the pixels on another thread. An entry that is cut short is told by its length or its checksum.</summary>
    public void Write(Sprite source, SKSizeI size, SKImage image)
    {
        if (Describe(source, size) is not { } entry || image.PeekPixels() is not { } pixels)
            return;
        used.Add(entry.Path);
        using (pixels)
        {
            var info = new SKImageInfo(size.Width, size.Height);
            if (pixels.Info != info || pixels.RowBytes != info.RowBytes)
                return;
            var content = new byte[HeaderBytes + entry.Name.Length + info.BytesSize];
            pixels.GetPixelSpan().CopyTo(content.AsSpan(HeaderBytes + entry.Name.Length));
            Header(entry, info, Checksum(content.AsSpan(HeaderBytes + entry.Name.Length))).CopyTo(content);
            writing.Add(Task.Run(() => Store(entry.Path, content)));
        }
    }

    /// <summary>Once the writing is done, drops every entry that this run did not use, so that only what is shown is kept.</summary>
    public Task Finish()
    {
        foreach (var unused in held.Result.Values)
            unused.Image.Dispose();
        held.Result.Clear();
        if (writing.Count == 0)
            return Task.CompletedTask;
        var (written, kept) = (writing.ToArray(), used.ToHashSet());
        return Task.Run(async () =>
        {
            await Task.WhenAll(written).ConfigureAwait(false);
            foreach (var file in Directory.EnumerateFiles(Folder))
            {
                if (!kept.Contains(file))
                    TryDelete(file);
            }
        });
    }

    static Dictionary<string, Kept> ReadAll(string folder)
    {
        Dictionary<string, Kept> found = [];
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*" + Suffix))
            {
                if (ReadEntry(file) is { } entry)
                    found[file] = entry;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What could not be read is rasterised again.
        }
        return found;
    }

    /// <summary>An entry whose pixels match its checksum, with the header that says what it is for.</summary>
    static Kept? ReadEntry(string file)
    {
        try
        {
            using var handle = File.OpenHandle(file);
            var head = new byte[HeaderBytes];
            if (RandomAccess.Read(handle, head, 0) != HeaderBytes || !head.AsSpan(0, magic.Length).SequenceEqual(magic))
                return null;
            var (width, height) = (BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(8)), BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(12)));
            if (width <= 0 || height <= 0 || (long)width * height > int.MaxValue / 4)
                return null;
            var info = new SKImageInfo(width, height);
            var nameBytes = RandomAccess.GetLength(handle) - HeaderBytes - (long)info.BytesSize;
            if (nameBytes is < 0 or > 4096)
                return null;

            var header = new byte[HeaderBytes + nameBytes];
            using var bitmap = new SKBitmap(info);
            var pixels = bitmap.GetPixelSpan();
            if (RandomAccess.Read(handle, header, 0) != header.Length || RandomAccess.Read(handle, pixels, header.Length) != pixels.Length
                || BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(ChecksumAt)) != Checksum(pixels))
                return null;
            bitmap.SetImmutable();
            return new Kept(header, SKImage.FromBitmap(bitmap));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    Entry? Describe(Sprite sprite, SKSizeI size)
    {
        if (sprite.SourceFile is not { } file || size.Width <= 0 || size.Height <= 0)
            return null;
        var found = new FileInfo(file);
        if (!found.Exists)
            return null;

        var name = Encoding.UTF8.GetBytes(sprite.Name);
        var safe = string.Concat(sprite.Name.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' ? letter : '_'));
        return new Entry(Path.Combine(Folder, $"{safe}-{size.Width}x{size.Height}{Suffix}"), name, found.Length, found.LastWriteTimeUtc.Ticks);
    }

    static byte[] Header(Entry entry, SKImageInfo info, ulong checksum)
    {
        var header = new byte[HeaderBytes + entry.Name.Length];
        var span = header.AsSpan();
        magic.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], Version);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], info.Width);
        BinaryPrimitives.WriteInt32LittleEndian(span[12..], info.Height);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], (int)info.ColorType);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], (int)info.AlphaType);
        BinaryPrimitives.WriteInt64LittleEndian(span[24..], entry.SourceLength);
        BinaryPrimitives.WriteInt64LittleEndian(span[32..], entry.SourceTicks);
        BinaryPrimitives.WriteUInt64LittleEndian(span[40..], checksum);
        entry.Name.CopyTo(span[HeaderBytes..]);
        return header;
    }

    static ulong Checksum(ReadOnlySpan<byte> pixels)
    {
        var hash = 14695981039346656037UL;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(pixels))
            hash = (hash ^ word) * 1099511628211UL;
        foreach (var rest in pixels[(pixels.Length & ~7)..])
            hash = (hash ^ rest) * 1099511628211UL;
        return hash;
    }

    static void Store(string path, byte[] content)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temporary = path + ".writing";
            File.WriteAllBytes(temporary, content);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The pixels are rasterised again next time.
        }
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    sealed record Entry(string Path, byte[] Name, long SourceLength, long SourceTicks);

    sealed record Kept(byte[] Header, SKImage Image);
}
