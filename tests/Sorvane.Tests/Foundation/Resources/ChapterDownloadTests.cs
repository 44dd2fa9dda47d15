/*
 * Checks how chapters beyond the built-in ones are found in a catalogue, downloaded, verified,
 * stored and loaded again. Tests use either the game's own server through GoOnline or a fake host
 * whose files Publish fills with a catalogue and a matching zip. Download, Load and RemainingBytes
 * turn the callbacks of ResourceManager into return values by way of Await. A restart keeps the
 * data folder, which shows what was really stored on the device.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Sorvane.Foundation.Resources;
using Sorvane.Services.Content;
using Sorvane.Tests.Services.Content;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Foundation.Resources;

public sealed class ChapterDownloadTests : IDisposable
{
    /// <summary>
    /// A small valid chapter with a single prop; its only picture is the a.svg that Zip packs
    /// beside it.
    /// </summary>
    const string SoundChapter = """{"background": "a.svg", "props": [{"name": "a", "x": 1, "y": 2, "layer": 0, "variants": ["a.svg"]}]}""";

    readonly TestGame game = new();
    readonly FakeContentHost network = new();

    static ResourceManager Resources => ResourceManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(13)]
    [InlineData(14)]
    public void A_chapter_downloaded_from_the_server_is_there_offline_after_a_restart(int chapterId)
    {
        game.GoOnline();
        game.Boot(Saves.AtStage(2));
        List<float> progress = [];
        // The handler stays attached, so the list collects the rates of the download below.
        Resources.downloadProgressEvent += (rate, _) => progress.Add(rate);
        Assert.False(Resources.IsLocalChapter(chapterId));
        Assert.True(RemainingBytes(chapterId) > 0);

        Assert.True(Download(chapterId));
        Assert.Equal(1, progress[^1]);
        game.Host.Device.IsNetworkReachable = false;
        game.Restart();

        Assert.Equal(0, RemainingBytes(chapterId));
        Assert.Equal(8, Load(chapterId)!.props.Count);
        Assert.NotNull(ImageLoader.GetLocalFile(ResourceManager.GetThumbnailPath(chapterId)));
    }

    [Fact]
    public void Without_a_network_no_chapter_is_fetched_quietly()
    {
        game.GoOnline();
        game.Boot(Saves.AtStage(2));
        // The chapter is small enough to be fetched without asking, so only the missing network
        // can explain the null below.
        Assert.InRange(RemainingBytes(13), 1, ResourceManager.MIN_DOWNLOAD_BYTE);

        game.Host.Device.IsNetworkReachable = false;

        Assert.Null(Load(13));
        Assert.Empty(game.Host.Logger.Errors);
    }

    /// <summary>
    /// The limit of 200 × 1024 bytes is included. The decision follows the size in the catalogue;
    /// the actual zip is far smaller.
    /// </summary>
    [Theory]
    [InlineData(204800, true)]
    [InlineData(204801, false)]
    public void Only_a_small_chapter_is_fetched_without_asking(long size, bool isFetched)
    {
        BootOnFakeHost();
        Publish(Zip(SoundChapter), size);

        Assert.Equal(isFetched, Load(13) != null);
        Assert.Equal(isFetched, network.Asked.Contains("Live/13.zip"));
    }

    [Theory]
    [InlineData("no catalogue")]
    [InlineData("rubbish catalogue")]
    [InlineData("no bundle")]
    [InlineData("other bundle")]
    [InlineData("no zip")]
    [InlineData("missing picture")]
    public void A_failed_download_ends_with_a_notice_and_installs_nothing_and_can_be_tried_again(string fault)
    {
        BootOnFakeHost();
        Publish(fault switch
        {
            "no zip" => [1, 2, 3],
            "missing picture" => Zip(SoundChapter.Replace("[\"a.svg", "[\"../b.svg")),
            _ => Zip(SoundChapter),
        });
        if (fault is "no catalogue" or "no bundle")
            network.Files.Remove(fault == "no bundle" ? "Live/13.zip" : "Live/catalog.json");
        if (fault is "rubbish catalogue" or "other bundle")
            network.Files[fault == "other bundle" ? "Live/13.zip" : "Live/catalog.json"] = Zip(SoundChapter + " ");

        Assert.False(Download(13));
        Assert.True(game.ShowsKey("Popup_Network_Desc"));
        // The trailing star also finds partial downloads that carry a further suffix.
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.zip*", SearchOption.AllDirectories));
        Assert.Null(Load(13));

        // Restores both the catalogue and the bundle, so one call undoes any of the faults.
        Publish(Zip(SoundChapter));
        Assert.True(Download(13));
        Assert.Equal(new Vec2(1, 2), Load(13)!.props[0].Position);
    }

    [Fact]
    public void A_bundle_that_was_changed_on_the_device_is_not_used()
    {
        BootOnFakeHost();
        // One megabyte is above the limit for quiet fetching, so Load cannot hide the damage by
        // downloading the chapter again.
        Publish(Zip(SoundChapter), size: 1 << 20);
        Assert.True(Download(13));

        var installed = Directory.GetFiles(game.Host.DataFolder, "*.zip", SearchOption.AllDirectories).Single();
        File.WriteAllBytes(installed, Zip(SoundChapter + " "));
        game.Restart();

        Assert.Null(Load(13));
        Assert.Equal(1 << 20, RemainingBytes(13));
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void Start_up_renews_the_catalogue_only_beyond_the_built_in_chapters(int clearedChapters, bool isRenewed)
    {
        game.Host.Network = network;
        game.Host.Device.IsNetworkReachable = true;
        Publish(Zip(SoundChapter));

        game.Boot(Saves.AtStage(2, save =>
        {
            // Chapter id owns the eight collectibles from id × 8 - 7 to id × 8, so chapter 2 gets
            // 9 to 16.
            for (var id = 1; id <= clearedChapters; id++)
                save.harvestData.buyCollectInfo[id] = new() { chapterId = id, buyCollectList = [.. Enumerable.Range(id * 8 - 7, 8)] };
        }));
        // Requests made during the boot are forgotten, so only those of the call below count.
        network.Asked.Clear();
        Resources.AlreadyLoadChapterResource();
        game.Wait(0.2f);

        Assert.Equal(isRenewed, network.Asked.Contains("Live/catalog.json"));
    }

    void BootOnFakeHost()
    {
        game.Host.Network = network;
        game.Boot(Saves.AtStage(2)).CloseAllPopups();
        game.Host.Device.IsNetworkReachable = true;
    }

    void Publish(byte[] bundle, long? size = null)
    {
        // A given size replaces only the figure in the catalogue; the hash is that of the real
        // bytes.
        var entry = new ContentBundle("Chapter/13", "13.zip", size ?? bundle.Length, Convert.ToHexStringLower(SHA256.HashData(bundle)));
        network.Files["Live/catalog.json"] = JsonSerializer.SerializeToUtf8Bytes(new([entry]), ContentCatalogJson.Default.ContentCatalog);
        network.Files["Live/13.zip"] = bundle;
    }

    static byte[] Zip(string description)
    {
        var bytes = new MemoryStream();
        // The archive must be closed before the bytes are read, because closing writes its
        // directory of entries. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in new[] { ("chapter.json", description), ("a.svg", """<svg viewBox="0 0 8 8"/>""") })
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }

    bool Download(int chapterId) => Await<bool>(answer =>
    {
        // Success also requires that no chapter is marked as downloading any more. Handlers from
        // earlier calls stay attached but add only to lists already read.
        Resources.downloadEndEvent += isSuccess => answer(isSuccess && Resources.downloadChapter == 0);
        Resources.StartDownload(chapterId);
    });

    ChapterResourceScript? Load(int chapterId) => Await<ChapterResourceScript?>(answer => Resources.GetChapterResource(chapterId, answer));

    long RemainingBytes(int chapterId) => Await<long>(answer => Resources.GetDownloadSize(chapterId, answer));

    T Await<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        game.Wait(0.5f);
        // Fails on a missing answer as well as on a second one.
        return Assert.Single(answers);
    }
}
