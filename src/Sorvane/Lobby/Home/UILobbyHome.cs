using Sorvane.Data;
using Sorvane.Data.Collection;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Resources;
using Sorvane.Popups.Collection;
using Sorvane.Services.Content;

namespace Sorvane.Lobby.Home;

/// <summary>The home page: the buttons around the current chapter's picture, and the pictures themselves.</summary>
public sealed partial class UILobbyHome : UILobbyContent
{
    const int NoChapter = -1;

    readonly List<ChapterScene> sceneList = [];
    int requestCount;

    public UILobbyHome()
    {
        Build();
        Add(new DataListener(ShowCurrentChapter, PlayerDataManager.EventType.DownloadChapter));

        // Made at once, so that its pictures are read behind the scene's transition.
        ShowCurrentChapter();

        // A slow content host must not leave the page bare; the chapter is asked for again when the page shows.
        if (selectChapterId == NoChapter)
            SetSelectScene(ContentCatalog.LastBuiltInChapter);
    }

    public int selectChapterId { get; private set; } = NoChapter;

    /// <summary>On while a picture is being furnished or looked at: a slide or a download that ends must not replace it.</summary>
    public bool KeepsScene { get; set; }

    static UserCollectData Collection => PlayerDataManager.GetCollectData();

    public override void ShowContent()
    {
        base.ShowContent();
        ShowCurrentChapter();
    }

    public ChapterScene? GetScene(int chapterId) => sceneList.Find(scene => scene.chapterId == chapterId);

    public ChapterScene? GetNowChapterScene() => GetScene(selectChapterId);

    public void SetSelectScene(int chapterId)
    {
        if (Collection.GetChapterSpecCollects(chapterId) != null)
            OnSelectScene(chapterId, scene => scene.OnCollectList());
    }

    /// <summary>Shows the chapter or, when its content cannot be had, the nearest one below it that can.</summary>
    public void OnSelectScene(int chapterId, Action<ChapterScene>? chapterSceneEvent)
    {
        var request = ++requestCount;
        if (GetScene(chapterId) is { } kept)
        {
            Select(kept, chapterSceneEvent);
            return;
        }

        ResourceManager.Instance.GetChapterResource(chapterId, asset =>
        {
            // Content may arrive after another chapter has been asked for.
            if (IsDestroyed || request != requestCount)
                return;
            if (asset != null)
                SetChapterResource(chapterId, asset, chapterSceneEvent);
            else if (chapterId > 1)
                OnSelectScene(chapterId - 1, chapterSceneEvent);
        });
    }

    /// <param name="endEvent">Gets the prop's chapter, whether or not the prop was bought in the end.</param>
    public void InstallCollect(int collectId, Action<int> endEvent)
    {
        Active = true;
        var prop = SpecDataManager.Instance.GetSpecCollect(collectId)!;
        OnSelectScene(prop.chapter, scene =>
        {
            scene.OnCollectList();
            if (scene.chapterId != prop.chapter)
                End();
            else if (scene.HasColorChoice(prop.order))
                PopupManager.Open<PopupCollectColorSelect>(E_Popup.PopupCollectColorSelect)?.SetScene(scene, collectId, End);
            else
                scene.Delay(0.5f, () => InstallAsItIs(scene));
        });

        void InstallAsItIs(ChapterScene scene)
        {
            Collection.BuyCollect(collectId, colorIndex: 0, ScreenObjectEffect.ScreenCenter);
            scene.SelectCompleteCollect(collectId, isNoSelect: true, End);
        }

        void End() => endEvent(prop.chapter);
    }

    public void ShowAllCollect(int chapterId, Action endEvent) => OnSelectScene(chapterId, scene => scene.PlayAllCollect(endEvent));

    public void HideNowChapter() => GetNowChapterScene()?.SetActiveScene(false);

    public void DeactiveSelectChapter()
    {
        GetNowChapterScene()?.StopChapterView();
        HideNowChapter();
        selectChapterId = NoChapter;
    }

    void ShowCurrentChapter()
    {
        if (!KeepsScene)
            SetSelectScene(Collection.GetLastChapter());
    }

    void SetChapterResource(int chapterId, ChapterResourceScript asset, Action<ChapterScene>? chapterSceneEvent)
    {
        var scene = sceneParent.Attach(new ChapterScene(asset));
        scene.chapterId = chapterId;
        sceneList.Add(scene);
        Select(scene, chapterSceneEvent);
    }

    void Select(ChapterScene scene, Action<ChapterScene>? chapterSceneEvent)
    {
        if (scene.chapterId != selectChapterId)
        {
            HideNowChapter();
            selectChapterId = scene.chapterId;
            scene.SetActiveScene(true);
        }
        chapterSceneEvent?.Invoke(scene);
    }
}
