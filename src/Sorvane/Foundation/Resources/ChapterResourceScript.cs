using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;
using Sorvane.Services.Content;

namespace Sorvane.Foundation.Resources;

/// <summary>The content of one chapter: its background and its props, read from a folder of the game or from a bundle.</summary>
public sealed partial class ChapterResourceScript
{
    public const string FileName = ContentCatalog.ChapterFile;

    const int MaxFileBytes = 16 << 20;

    ChapterResourceScript(Sprite background, ChapterProp[] props)
    {
        (this.background, this.props) = (background, props);
        icons = [.. props.Select(prop => prop.Variants[0])];
    }

    public Sprite background { get; }

    /// <summary>The prop with order k stands at index k - 1.</summary>
    public IReadOnlyList<ChapterProp> props { get; }

    public IReadOnlyList<Sprite> icons { get; }

    public Sprite? GetIcon(int index) => icons.ElementAtOrDefault(index);

    /// <summary>Null when the description cannot be read, or names a picture that <paramref name="findPicture"/> lacks.</summary>
    public static ChapterResourceScript? Read(byte[]? description, Func<string, Sprite?> findPicture)
    {
        if (description == null)
            return null;
        try
        {
            var file = JsonSerializer.Deserialize(description, Json.Default.ChapterFile) ?? throw new JsonException("It is empty.");
            return new ChapterResourceScript(Picture(file.Background), [.. file.Props.Select(Prop)]);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Error("A chapter cannot be read.", exception);
            return null;
        }

        ChapterProp Prop(PropLine? line) => line is { Variants.Length: > 0 }
            ? new ChapterProp(line.Name, (line.X, line.Y), line.Layer, [.. line.Variants.Select(Picture)])
            : throw new InvalidDataException("A prop has no picture.");

        Sprite Picture(string? name) =>
            (name == null ? null : findPicture(name)) ?? throw new InvalidDataException($"{name} is no picture.");
    }

    /// <summary>Reads a zip of a chapter's folder in memory: nothing in it is ever unpacked to the disk.</summary>
    public static ChapterResourceScript? ReadBundle(byte[] bundle)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bundle));
            return Read(Unpack(zip, FileName), name => Unpack(zip, name) is { } bytes ? Sprite.FromBytes(name, bytes) : null);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Log.Error("A bundle cannot be read.", exception);
            return null;
        }
    }

    static byte[]? Unpack(ZipArchive zip, string name)
    {
        if (zip.GetEntry(name) is not { Length: <= MaxFileBytes } entry)
            return null;
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    sealed record ChapterFile(string Background, PropLine?[] Props);

    sealed record PropLine(string Name, float X, float Y, int Layer, string?[] Variants);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(ChapterFile))]
    sealed partial class Json : JsonSerializerContext;
}
