/*
 * Shows one chapter and moves it between its states. Refresh is the centre: it picks locked,
 * unfinished or cleared from the collection data, then lets CheckDownload replace that look with
 * the download offer where files are missing. HoldLock and UnLockChapter, called in that order,
 * keep a newly reached chapter locked until its animation has played. While a download is followed
 * the slot listens to ResourceManager's events, and it lets go when the download ends or the row
 * is disabled.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Services.Content;
using Sorvane.Services.Network;

namespace Sorvane.Lobby.Chapters;

/// <summary>One chapter in the list: locked, to be downloaded, being furnished or finished.</summary>
public sealed partial class UILobbyChapterSlot : Node
{
    /// <summary>
    /// isLocal: the thumbnail is built in. isNoImage: neither a built-in nor a stored thumbnail was
    /// found. isDownload: this row is subscribed to the download events. isLockHeld: Refresh must
    /// keep the lock.
    /// </summary>
    bool isLocal, isNoImage, isDownload, isLockHeld;

    public UILobbyChapterSlot()
    {
        Build();
        viewBtn.Clicked += OnClickView;
        changeProbBtn.Clicked += OnClickChangeProb;
        downloadBtn.Clicked += OnClickDownload;
    }

    public int chapterId { get; private set; }
    /// <summary>
    /// The lock picture is itself the state, so whatever toggles it also changes what the download
    /// callbacks do.
    /// </summary>
    public bool IsLocked => lockObj.Active;

    static ResourceManager Resources => ResourceManager.Instance;

    public void SetChapter(SpecChapter chapter)
    {
        // Set first, as the image, the name and Refresh all read it.
        chapterId = chapter.id;
        SetChapterImage();
        LocalizingStringManager.SetLangValueParam(chapterName, "Lobby_Home_Chapter_Number", chapterId);
        Refresh();
    }

    public void Refresh()
    {
        // Looks again only while no thumbnail was found, since the file may have arrived in the
        // meantime.
        if (isNoImage)
            SetChapterImage();

        var collection = PlayerDataManager.GetCollectData();
        if (isLockHeld || chapterId > collection.GetLastChapter())
        {
            SetLockState();
            return;
        }

        var isCleared = collection.IsChapterClear(chapterId);
        // Clears the download look first; CheckDownload puts it back if it is still needed.
        lockObj.Active = downloadObj.Active = false;
        viewBtn.Active = changeProbBtn.Active = completeObj.Active = isCleared;
        chapterImg.Color = Color.White;
        collectProgress.Active = !isCleared;
        if (!isCleared)
            collectProgress.SetCollectGage(chapterId);
        // A hidden row must not start following a download, because OnDisable, which ends that,
        // has already passed.
        if (!isLocal && IsActiveInHierarchy)
            CheckDownload();
    }

    /// <summary>Keeps the row locked, whatever refreshes it, until <see cref="UnLockChapter"/> has played.</summary>
    public void HoldLock()
    {
        isLockHeld = true;
        SetLockState();
    }

    /// <summary>
    /// The lock shrinks for half a second, but the row counts as locked for the full second, until
    /// the Refresh at the end hides the lock picture.
    /// </summary>
    public void UnLockChapter(Action? endEvent)
    {
        eff.Play();
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_lobby_prop_Install);
        chapterImg.ColorTo(Color.White, 0.5f);
        lockObj.Active = true;
        lockObj.ScaleTo(0, 0.5f, Ease.OutBack).From(1.1f);

        // The lobby's overlay waits for this, so it must not end with the row being hidden.
        UILobby.Instance.Delay(1, () =>
        {
            (isLockHeld, lockObj.Scale) = (false, 1);
            // The hold is already off here, so the Refresh that follows can show the chapter as
            // reached. The scale is back at 1 too, or a later lock would be invisible.
            endEvent?.Invoke();
            Refresh();
        });
    }

    protected override void OnDisable() => StopFollowingDownload();

    void SetChapterImage()
    {
        // Tries the built-in thumbnail, then the stored file, and falls back to the built-in
        // picture of chapter 0, which still counts as no image.
        var builtIn = Resources.GetBuiltInThumbnail(chapterId);
        var thumbnail = builtIn ?? ImageLoader.GetLocalFile(ResourceManager.GetThumbnailPath(chapterId));
        (isLocal, isNoImage) = (builtIn != null, thumbnail == null);
        chapterImg.Sprite = thumbnail ?? Resources.GetBuiltInThumbnail(0);
    }

    void SetLockState()
    {
        viewBtn.Active = changeProbBtn.Active = completeObj.Active = collectProgress.Active = downloadObj.Active = false;
        chapterImg.Color = Color.Gray;
        lockObj.Active = true;
    }

    void CheckDownload()
    {
        // Picks up a download that is already running, for instance after the row was hidden and
        // shown again.
        if (Resources.downloadChapter == chapterId)
        {
            FollowDownload();
            return;
        }

        Resources.GetDownloadSize(chapterId, bytes =>
        {
            // The size may arrive late, when the row has been destroyed, locked or has begun to
            // follow a download; the answer then no longer applies.
            if (IsDestroyed || IsLocked || isDownload)
                return;
            // Any bytes left to load bring the offer. With 0 bytes and no image, the offer appears
            // offline and the thumbnail is fetched online; with 0 bytes and an image, the row
            // stays as it is.
            if (bytes > 0 || (isNoImage && NetworkManager.IsNotInternet))
                SetDownloadState(isDownloadBtn: true);
            else if (isNoImage)
                FetchThumbnail();
        });
    }

    // A small chapter arrives by itself, without its thumbnail; it is fetched alone rather than offered as a download.
    void FetchThumbnail()
    {
        var path = ResourceManager.GetThumbnailPath(chapterId);
        ImageLoader.LoadImage(path, OnThumbnail);

        void OnThumbnail(bool ok, Sprite? sprite)
        {
            // Comes before the checks, so the callback is removed even when the row is gone.
            ImageLoader.RemoveCallback(path, OnThumbnail);
            if (IsDestroyed)
                return;
            // Looks the thumbnail up again instead of using the sprite, which also brings
            // isNoImage up to date.
            if (ok)
                SetChapterImage();
            else if (!IsLocked && !isDownload)
                SetDownloadState(isDownloadBtn: true);
        }
    }

    /// <summary>
    /// True offers the button; false keeps it visible but dead while the gauge runs.
    /// </summary>
    void SetDownloadState(bool isDownloadBtn)
    {
        viewBtn.Active = changeProbBtn.Active = collectProgress.Active = false;
        downloadObj.Active = true;
        downloadSlider.Value = 0;
        downloadBtn.Interactable = isDownloadBtn;
    }

    void OnClickView() => UILobby.Instance.ViewChapter(chapterId);

    void OnClickChangeProb() => UILobby.Instance.ChangeProb(chapterId);

    void OnClickDownload()
    {
        if (NetworkManager.IsNotInternet)
        {
            PopupManager.OnNoticeToKey("Popup_Network_Desc");
            return;
        }

        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_prop_select_button);
        downloadSlider.ScaleTo(1, 0.5f).From(1.2f);
        // Subscribes before the download starts, so that not even an immediate event is missed.
        FollowDownload();
        Resources.StartDownload(chapterId);
    }

    void FollowDownload()
    {
        SetDownloadState(isDownloadBtn: false);
        // The look is renewed on each call, but a second subscription would run every handler
        // twice.
        if (isDownload)
            return;
        isDownload = true;
        Resources.downloadProgressEvent += OnDownloadProgress;
        Resources.downloadEndEvent += OnDownloadEnd;
    }

    void StopFollowingDownload()
    {
        if (!isDownload)
            return;
        isDownload = false;
        Resources.downloadProgressEvent -= OnDownloadProgress;
        Resources.downloadEndEvent -= OnDownloadEnd;
    }

    void OnDownloadProgress(float rate, string size) => downloadSlider.Value = rate;

    void OnDownloadEnd(bool isSuccess)
    {
        // Must precede Refresh: while isDownload is set, the size callback returns early and could
        // not offer the download again after a failure.
        StopFollowingDownload();
        Refresh();
        UILobby.Instance.MoveHome();
    }
}
