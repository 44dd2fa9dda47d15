using Sorvane.Foundation.Effects;
using Sorvane.Foundation.Widgets;
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Lobby;

/// <summary>The screen between stages: five pages that slide over the current chapter's picture, and their tabs.</summary>
public sealed partial class UILobby : MonoSingleton<UILobby>, ISceneOwned
{
    const float FadeSeconds = 0.35f;

    public UILobby() => Build();

    /// <summary>The packs that the lobby offers by itself, each once in a run of the game.</summary>
    public enum ShowType
    {
        SpecialPack,
        StartPack,
        FlashPack,
    }

    public static ref HomeType homeType => ref App.Static(HomeType.None);

    /// <summary>Goes up with every opening. The one that finds 1 here greets the player with whatever is due.</summary>
    public static ref int lobbyCount => ref App.Static(1);

    public static HashSet<ShowType> popupTypes => App.StaticObject(() => new HashSet<ShowType>());

    /// <summary>The index of the page that was last selected or shown.</summary>
    public int nowContent { get; private set; } = -1;

    public void MoveHome() => SetSelectContent(LobbyTapType.Home);

    public void SetSelectContent(LobbyTapType page) => SetSelectContent((int)page);

    /// <summary>Gives the screen to the chapter's picture, or takes it back.</summary>
    public void SetActiveUI(bool isActive)
    {
        SetRaycaster(isActive);
        SetFadeUI(isActive);
        if (isActive)
            CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
        else
            CoinMainUI.Instance.HideLayer();
    }

    public void SetRaycaster(bool isActive) => InputEnabled = isActive;

    public Vec2 GetContentTapScreenPos(LobbyTapType page) => GetTab(page)?.WorldPosition ?? ScreenObjectEffect.ScreenCenter;

    public RadioButton? GetTab(LobbyTapType page) => contentTaps.GetRadioButton((int)page);

    protected override void OnCreate()
    {
        base.OnCreate();
        Add(screenLock);
        CoinMainUI.Instance.SetOptionBtn(true);
        contentTaps.OnButtonEvent += SetSelectContent;
        scrollRect.SetMoveEvent(DragStart, MoveStart, ScrollMoveEnd);
        chapterViewCloseBtn.Clicked += OnClickStopChapterView;
        chapterChangeProbBtn.Clicked += OnClickChangeProbBtn;
        SoundManager.Instance.PlayBGM(E_BGM.bgm_1);
    }

    protected override void OnStart()
    {
        CoinMainUI.Instance.Refresh();
        Delay(0.1f, () => contentTaps.SetSelectState(scrollRect.nowFocusIndex));
        scrollRect.SetImmediateSelect((int)LobbyTapType.Home);
        RunOpening();
    }

    void SetSelectContent(int contentIndex)
    {
        // During a swipe's slide the page that was left is still nowContent, and its tab must lead back to it.
        if (contentIndex == nowContent && contentIndex == scrollRect.nowFocusIndex)
            return;
        nowContent = contentIndex;
        scrollRect.MoveScroll(contentIndex);
    }

    void DragStart() => Array.ForEach(contents, page => page.Active = true);

    void MoveStart(int contentIndex)
    {
        DragStart();
        contentTaps.SetSelectState(contentIndex);
    }

    void ScrollMoveEnd(int id) => OnContent(id, isShow: true);

    /// <summary>Hands out a page, and hides the others.</summary>
    UILobbyContent? GetLobbyTap(LobbyTapType page) => OnContent((int)page, isShow: false);

    UILobbyContent? OnContent(int contentIndex, bool isShow)
    {
        if (contents.ElementAtOrDefault(contentIndex) is not { } content)
            return null;

        foreach (var page in contents.Where(page => page != content))
            page.Active = false;
        if (isShow)
            content.ShowContent();
        nowContent = contentIndex;
        return content;
    }

    void SetFadeUI(bool isActive)
    {
        home.KeepsScene = !isActive;
        foreach (var group in uiGroups)
        {
            group.KillTweens();
            group.FadeTo(isActive ? 1 : 0, FadeSeconds);
            group.InputEnabled = isActive;
        }
    }
}
