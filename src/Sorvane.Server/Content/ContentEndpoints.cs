using System.Text;
using System.Text.Json;
using Sorvane.Server.Storage;
using Sorvane.Server.Web;
using Sorvane.Services.Content;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Server.Content;

/// <summary>The content host. An address only ever picks from what the server lists itself; none is turned into a file path.</summary>
sealed class ContentEndpoints(WebServer web, Database db, Workbook workbook, ChapterShelf chapters)
{
    public void Map()
    {
        Serve(URLJson.Path, "application/json", request => Utf8(Wire.Write(new URLJson { url = $"{request.Origin}/" })));

        // There is one workbook, so every document key leads to it.
        Serve("workbook/{key}/export", "text/csv; charset=utf-8",
            request => Utf8(db.Read(() => workbook.Tab($"{request.Query["gid"]}"))));

        Serve("ChapterThumbnail/{id}.jpg", "image/jpeg",
            request => int.TryParse($"{request.RouteValues["id"]}", out var id) ? chapters.Thumbnail(id) : null);
        Serve($"{ContentCatalog.Folder}/{ContentCatalog.FileName}", "application/json",
            _ => JsonSerializer.SerializeToUtf8Bytes(chapters.Catalog, ContentCatalogJson.Default.ContentCatalog));
        Serve($"{ContentCatalog.Folder}/{{file}}", "application/zip", request => chapters.Bundle($"{request.RouteValues["file"]}"));
    }

    void Serve(string pattern, string contentType, Func<ServerRequest, byte[]?> find) => web.Map("GET", pattern, request =>
        Task.FromResult(find(request) is { } bytes ? ServerReply.Bytes(bytes, contentType) : ServerReply.NotFound));

    static byte[]? Utf8(string? text) => text == null ? null : Encoding.UTF8.GetBytes(text);
}
