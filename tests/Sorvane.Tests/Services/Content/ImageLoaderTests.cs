/*
 * Checks how ImageLoader fetches pictures, keeps them in the host's data folder and refuses bad
 * paths. A headless host gets FakeContentHost as its network, so tests choose the bytes served and
 * can count requests. Answers arrive while the host steps, and Load collects them in order.
 */
using Sorvane.Platform.Hosting;
using Sorvane.Services.Content;

namespace Sorvane.Tests.Services.Content;

public sealed class ImageLoaderTests : IDisposable
{
    const string PicturePath = "ChapterThumbnail/13.jpg";

    readonly FakeContentHost network = new();
    readonly HeadlessHost host;
    readonly byte[] picture;
    readonly List<bool> answers = [];

    public ImageLoaderTests()
    {
        host = new HeadlessHost { Network = network, Device = { IsNetworkReachable = true } }.Start();
        network.Files[PicturePath] = picture = App.Content.ReadBytes("chapters/1/thumbnail.jpg")!;
    }

    string CachedFile => Path.Combine(host.DataFolder, PicturePath);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_picture_is_fetched_once_for_all_who_wait_and_for_later_runs()
    {
        // The second call joins the download that the first began. The third comes after a new
        // start and is served from the file, so one request answers all three.
        Load(PicturePath);
        Load(PicturePath);
        host.Step(3);
        host.Start();
        Load(PicturePath);

        Assert.Equal([true, true, true], answers);
        Assert.Single(network.Asked);
    }

    [Fact]
    public void A_cut_download_is_not_kept_and_its_caller_hears_of_a_later_success()
    {
        network.Files[PicturePath] = picture[..(picture.Length / 2)];
        Load(PicturePath);
        host.Step(3);
        Assert.False(File.Exists(CachedFile));

        network.Files[PicturePath] = picture;
        // This call ignores its own result. The true in the answers comes from the first caller,
        // which had already heard false.
        ImageLoader.LoadImage(PicturePath, (_, _) => { });
        host.Step(3);
        Assert.Equal([false, true], answers);
    }

    [Fact]
    public void A_damaged_file_is_fetched_again()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CachedFile)!);
        File.WriteAllText(CachedFile, "rubbish");

        Load(PicturePath);
        host.Step(3);

        Assert.Equal([true], answers);
        Assert.Equal(picture, File.ReadAllBytes(CachedFile));
    }

    /// <summary>
    /// The cases climb out of the folder, start at a root or a drive, or name another folder within
    /// the data folder.
    /// </summary>
    [Theory]
    [InlineData("../13.jpg")]
    [InlineData("ChapterThumbnail/../../13.jpg")]
    [InlineData("/tmp/13.jpg")]
    [InlineData(@"C:\pictures/13.jpg")]
    [InlineData("store/UserData")]
    public void A_path_outside_the_cache_is_refused(string path)
    {
        Load(path);
        host.Step(3);

        Assert.Equal([false], answers);
        Assert.Empty(network.Asked);
    }

    /// <summary>
    /// Success counts only if a sprite comes with it.
    /// </summary>
    void Load(string path) => ImageLoader.LoadImage(path, (ok, sprite) => answers.Add(ok && sprite != null));
}
