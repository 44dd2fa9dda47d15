/*
 * Tests the files that the server hands to the game over plain HTTP: chapter bundles, tables,
 * thumbnails and the document that names the server's own address. Expected bytes come from the
 * catalogue or straight from host.Content, and are compared with what a fetch returns. The last
 * test asks for paths that must all end in 404.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using Sorvane.Data.Tables;
using Sorvane.Services.Content;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tests.Server;

public sealed class ContentHostTests : ServerTest
{
    [Fact]
    public void The_last_chapters_are_bundles_that_match_the_catalogue_and_never_vary()
    {
        var catalog = Catalog();

        Assert.Equal(["Chapter/13", "Chapter/14"], catalog.Select(bundle => bundle.Key));
        Assert.All(catalog, bundle =>
        {
            var bytes = server.Fetch($"Live/{bundle.File}");
            Assert.Equal((bundle.Size, bundle.Sha256), (bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes))));
            using var zip = new ZipArchive(new MemoryStream(bytes));
            Assert.NotNull(zip.GetEntry("chapter.json"));
            // A fixed year in each entry keeps the time of packing out of the zip, which would
            // otherwise change its hash from one build to the next.
            Assert.All(zip.Entries, entry => Assert.Equal(2020, entry.LastWriteTime.Year));
        });

        // The game fetches the first by itself, and waits for the player to ask for the second.
        Assert.Equal([false, true], catalog.Select(bundle => bundle.Size > 204_800));

        // The catalogue holds sizes and hashes, so an equal one after a restart means that the
        // bundles are the same to the byte.
        server.Stop();
        server.Start();
        Assert.Equal(catalog, Catalog());
    }

    [Fact]
    public void Every_table_and_thumbnail_is_published()
    {
        // The sheet with gid 0 lists the gid of every other table. Single fails the test if a
        // table is missing there or listed twice.
        var versions = CSVSerializer.Deserialize<SpecDataVersion>(server.FetchText("workbook/any/export?gid=0"));

        Assert.All(SpecTable.Versioned, table => Assert.Equal(
            host.Content.ReadText($"tables/{table.Name}.csv"),
            server.FetchText($"workbook/any/export?gid={versions.Single(row => row.table_name == table.Name).table_gid}")));
        Assert.Equal(host.Content.ReadBytes("hosted/chapters/14/thumbnail.jpg"), server.Fetch("ChapterThumbnail/14.jpg"));
    }

    [Fact]
    public void A_loopback_server_also_answers_to_this_machines_name_and_names_itself_as_it_was_asked()
    {
        // Same port, other name: the reply must repeat localhost, not the address that the server
        // was started on.
        var byName = new UriBuilder(server.Address) { Host = "localhost" }.Uri;
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(byName, URLJson.Path));

        Assert.Equal($"{byName}", Wire.Read<URLJson>(server.FetchText(request))!.url);
    }

    [Fact]
    public void Nothing_else_in_the_content_folder_or_beyond_it_is_served()
    {
        // The escapes %2F, %5C and %2E stand for a slash, a backslash and a dot, so these paths
        // climb out of their folder only once decoded.
        string[] paths =
        [
            "settings.json", "Live/..%2Fsettings.json", "Live/%2E%2E%5C%2E%2E%5Csettings.json", "ChapterThumbnail/99.jpg",
            "ChapterThumbnail/..%2F13%2Fthumbnail.jpg", "workbook/any/export?gid=../settings", "workbook/any/export",
        ];

        // StatusCode is null when no answer came at all, so a dropped connection does not pass for
        // a 404.
        Assert.All(paths, path =>
            Assert.Equal(HttpStatusCode.NotFound, Assert.Throws<HttpRequestException>(() => server.Fetch(path)).StatusCode));
    }

    ContentBundle[] Catalog() =>
        JsonSerializer.Deserialize(server.Fetch("Live/catalog.json"), ContentCatalogJson.Default.ContentCatalog)!.Bundles;
}
