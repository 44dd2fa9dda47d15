using System.Text.Json.Serialization;

namespace Sorvane.Services.Content;

/// <summary>The list of bundles that the content host offers, kept beside them under <see cref="Folder"/>.</summary>
public sealed record ContentCatalog(ContentBundle[] Bundles)
{
    public const string Folder = "Live";
    public const string FileName = "catalog.json";

    /// <summary>A chapter's description, at the top of its folder and of its bundle.</summary>
    public const string ChapterFile = "chapter.json";

    /// <summary>Chapters up to this one ship with the game; the later ones are bundles.</summary>
    public const int LastBuiltInChapter = 12;

    public static string ChapterKey(int chapterId) => $"Chapter/{chapterId}";
}

/// <summary>A zip of one chapter's folder, with the size in bytes and the hash (lower-case hex) to check a download against.</summary>
public sealed record ContentBundle(string Key, string File, long Size, string Sha256);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ContentCatalog))]
public sealed partial class ContentCatalogJson : JsonSerializerContext;
