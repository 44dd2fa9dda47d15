using System.Security.Cryptography;
using System.Text.Json;
using Sorvane.Foundation.Resources;
using Sorvane.Platform.Net;

namespace Sorvane.Services.Content;

/// <summary>
/// The chapters that the content host offers. The catalogue and every fetched bundle are kept on the device, so they
/// serve offline too. A bundle is checked against the catalogue's hash each time before it is used.
/// </summary>
sealed class RemoteContent(string address)
{
    const string Folder = "bundles";
    const float CatalogTimeout = 10;
    const float BundleTimeout = 120;

    readonly DownloadedFile catalogFile = new($"{Folder}/{ContentCatalog.FileName}");
    HttpCall? catalogCall;

    ContentCatalog? Catalog { get => field ??= Parse(catalogFile.Read()); set; }

    /// <summary>What the catalogue on the device lists under a key.</summary>
    public ContentBundle? Find(string key) => Catalog?.Bundles.FirstOrDefault(bundle => bundle?.Key == key);

    /// <summary>Like <see cref="Find"/>, but a device without a catalogue first asks the host for one.</summary>
    public void Locate(string key, Action<ContentBundle?> answer)
    {
        if (Catalog != null)
            answer(Find(key));
        else
            UpdateCatalog(() => answer(Find(key)));
    }

    /// <summary>Fetches the host's catalogue. When that fails, the one on the device stays.</summary>
    public void UpdateCatalog(Action? done = null)
    {
        if (catalogCall is not { IsDone: false })
            catalogCall = App.Http.Get($"{address}/{ContentCatalog.FileName}", CatalogTimeout).Then(TakeCatalog);
        catalogCall.Then(_ => done?.Invoke());
    }

    public long GetDownloadSize(ContentBundle bundle) => ReadInstalled(bundle) == null ? bundle.Size : 0;

    /// <summary>Answers at once from the device, or else fetches the bundle and returns that request. Null is a failure.</summary>
    public HttpCall? Load(ContentBundle bundle, Action<ChapterResourceScript?> answer)
    {
        if (ReadInstalled(bundle) is { } bytes)
        {
            answer(ChapterResourceScript.ReadBundle(bytes));
            return null;
        }

        return App.Http.Get($"{address}/{Uri.EscapeDataString(bundle.File)}", BundleTimeout).Then(call => answer(Install(bundle, call)));
    }

    void TakeCatalog(HttpCall call)
    {
        if (!call.Succeeded || Parse(call.Bytes) is not { } fresh || Catalog?.Bundles.SequenceEqual(fresh.Bundles) == true)
            return;

        Log.Info($"Catalog update list: {ContentCatalog.FileName}");
        Catalog = fresh;
        catalogFile.Write(call.Bytes);
        Log.Info("Complete catalog update");
    }

    static ChapterResourceScript? Install(ContentBundle bundle, HttpCall call)
    {
        if (call.Succeeded && IsGenuine(bundle, call.Bytes))
            return ChapterResourceScript.ReadBundle(call.Bytes) is { } content && FileOf(bundle).Write(call.Bytes) ? content : null;

        Log.Error($"{bundle.Key} was not installed: {call.Error ?? "it does not match the catalogue."}");
        return null;
    }

    static byte[]? ReadInstalled(ContentBundle bundle) => FileOf(bundle).Read() is { } bytes && IsGenuine(bundle, bytes) ? bytes : null;

    static bool IsGenuine(ContentBundle bundle, byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes)) == bundle.Sha256;

    // Named by the key that the game asked for, never by the host's file name; a new version so replaces the old.
    static DownloadedFile FileOf(ContentBundle bundle) => new($"{Folder}/{bundle.Key}.zip");

    static ContentCatalog? Parse(byte[]? bytes)
    {
        try
        {
            return bytes == null ? null : JsonSerializer.Deserialize(bytes, ContentCatalogJson.Default.ContentCatalog);
        }
        catch (JsonException exception)
        {
            Log.Error("The content catalogue cannot be read.", exception);
            return null;
        }
    }
}
