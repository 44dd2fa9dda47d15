using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Services.Content;

namespace Sorvane.Foundation.Resources;

// Chapter content: built in, fetched quietly when it is small, or downloaded at the player's wish.
public sealed partial class ResourceManager
{
    /// <summary>The most that is fetched without asking the player.</summary>
    public const long MIN_DOWNLOAD_BYTE = 204800;

    public const string THUMBNAIL_PATH = "ChapterThumbnail/";

    readonly Dictionary<int, ChapterResourceScript> chapterBundleResources = [];
    readonly RemoteContent remote = new(remotePath);

    /// <summary>The share that has arrived, from 0 to 1, and the same in bytes as a text.</summary>
    public event Action<float, string>? downloadProgressEvent;

    public event Action<bool>? downloadEndEvent;

    public static string remotePath => GameDefine.S3URL + ContentCatalog.Folder;

    /// <summary>The chapter being downloaded, or 0.</summary>
    public int downloadChapter { get; private set; }

    public static string GetChapterBundleKey(int chapterId) => ContentCatalog.ChapterKey(chapterId);

    /// <summary>Where the <see cref="ImageLoader"/> keeps the thumbnail of a chapter that is not built in.</summary>
    public static string GetThumbnailPath(int chapterId) => $"{THUMBNAIL_PATH}{chapterId}.jpg";

    /// <summary>The thumbnail that ships with the game, if any. Chapter 0 has the one for chapters still to be downloaded.</summary>
    public Sprite? GetBuiltInThumbnail(int chapterId)
    {
        if (chapterId == 0)
            return "lobby/chapter_unknown";
        return IsLocalChapter(chapterId) ? Sprite.FromContent(BuiltInPath(chapterId, "thumbnail.jpg")) : null;
    }

    public bool IsLocalChapter(int chapterId) => App.Content.Exists(BuiltInPath(chapterId, ChapterResourceScript.FileName));

    /// <summary>Answers once, now or later. Null means that the chapter needs a <see cref="StartDownload"/>, or is not there.</summary>
    public void GetChapterResource(int chapterId, Action<ChapterResourceScript?>? loadEvent)
    {
        if ((chapterBundleResources.GetValueOrDefault(chapterId) ?? ReadBuiltIn(chapterId)) is { } content)
        {
            Answer(content);
            return;
        }

        remote.Locate(GetChapterBundleKey(chapterId), bundle =>
        {
            var quietLimit = App.Device.IsNetworkReachable ? MIN_DOWNLOAD_BYTE : 0;
            if (bundle == null || remote.GetDownloadSize(bundle) > quietLimit)
                Answer(null);
            else
                remote.Load(bundle, Answer);
        });

        void Answer(ChapterResourceScript? loaded)
        {
            if (loaded != null)
                chapterBundleResources.TryAdd(chapterId, loaded);
            loadEvent?.Invoke(loaded);
        }
    }

    /// <summary>Stays silent when the prop's chapter is not there, so that the caller's placeholder remains.</summary>
    public void GetCollectIcon(SpecCollect collect, Action<Sprite?> iconEvent) => GetChapterResource(collect.chapter, content =>
    {
        if (content != null)
            iconEvent(content.GetIcon(collect.order - 1));
    });

    /// <summary>The bytes still to be fetched; 0 too for a chapter that the host does not offer.</summary>
    public void GetDownloadSize(int chapterId, Action<long> sizeEvent) =>
        remote.Locate(GetChapterBundleKey(chapterId), bundle => sizeEvent(bundle == null ? 0 : remote.GetDownloadSize(bundle)));

    public void StartDownload(int chapterId)
    {
        Log.Info($"Start Download: {chapterId}");
        downloadChapter = chapterId;
        StartCoroutine(Download(chapterId));
    }

    /// <summary>At start-up: loads the player's chapter and, for a player beyond the built-in ones, renews the catalogue.</summary>
    public void AlreadyLoadChapterResource()
    {
        var chapterId = PlayerDataManager.GetCollectData().GetLastChapter();
        GetChapterResource(chapterId, null);
        if (chapterId <= ContentCatalog.LastBuiltInChapter || !App.Device.IsNetworkReachable)
            return;

        Log.Info("Addressable Init");
        remote.UpdateCatalog();
    }

    IEnumerator Download(int chapterId)
    {
        var hasThumbnail = false;
        ImageLoader.LoadImage(GetThumbnailPath(chapterId), OnThumbnail);
        yield return new WaitUntil(() => hasThumbnail);
        ImageLoader.RemoveCallback(GetThumbnailPath(chapterId), OnThumbnail);

        // The catalogue on the device may be older than the chapter, or name a bundle that the host has since replaced.
        var key = GetChapterBundleKey(chapterId);
        var isCatalogRenewed = false;
        remote.UpdateCatalog(() => isCatalogRenewed = true);
        yield return new WaitUntil(() => isCatalogRenewed);
        yield return null;
        if (remote.Find(key) is not { } bundle)
        {
            Log.Error($"Not Exist Locations : {key}");
            EndDownload(chapterId, isSuccess: false);
            yield break;
        }

        Log.Info($"DownloadStart: {bundle.File}");
        var isDone = false;
        var call = remote.Load(bundle, content =>
        {
            isDone = true;
            if (content != null)
                chapterBundleResources.TryAdd(chapterId, content);
            EndDownload(chapterId, isSuccess: content != null);
        });
        while (!isDone)
        {
            var bytes = Math.Min(call!.DownloadedBytes, bundle.Size);
            downloadProgressEvent?.Invoke((float)bytes / Math.Max(1, bundle.Size), $"{bytes}/{bundle.Size}");
            Log.Info($"DownloadBytes: {bytes}");
            yield return null;
        }
        downloadProgressEvent?.Invoke(1, "Complete");

        void OnThumbnail(bool ok, Sprite? sprite) => hasThumbnail = true;
    }

    void EndDownload(int chapterId, bool isSuccess)
    {
        if (downloadChapter == chapterId)
            downloadChapter = 0;
        downloadEndEvent?.Invoke(isSuccess);
        PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.DownloadChapter);
        if (!isSuccess && SceneControlManager.Instance.currentSceneType == E_SCENE.Lobby)
            PopupManager.OnNoticeToKey("Popup_Network_Desc");
    }

    static ChapterResourceScript? ReadBuiltIn(int chapterId) => ChapterResourceScript.Read(
        App.Content.ReadBytes(BuiltInPath(chapterId, ChapterResourceScript.FileName)),
        file => Sprite.FromContent(BuiltInPath(chapterId, file)));

    static string BuiltInPath(int chapterId, string file) => $"chapters/{chapterId}/{file}";
}
