/*
 * Carries out what happens around a chapter's picture: a prop is installed, a finished chapter is
 * celebrated and paid, or a chapter is viewed again. InstallCollect hides the lobby's controls and
 * gives the home page CheckClearChapter as its callback. That callback brings the controls back
 * and leads on to the shop or a popup, or starts the celebration, whose closing leads to the
 * reward and then to the next chapter's unlock. InstallCollect sets unpaidChapter and
 * PayChapterReward clears it, so the celebration and a pause or quit cannot both pay for one
 * install.
 */
using Sorvane.Data;
using Sorvane.Data.Collection;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Lobby.Home;
using Sorvane.Popups.Collection;

namespace Sorvane.Lobby;

// Installing a prop, the celebration of a finished chapter, and looking at a chapter again.
public sealed partial class UILobby
{
    const string FirstForcePopupKey = "FirstForcePopup";

    /// <summary>
    /// Held by ShopUnLockChapter and released in OnSpecialPack's delayed step, so the unlock has to
    /// reach that callback before the screen is free again.
    /// </summary>
    readonly ScreenLock screenLock = new();

    // The chapter being furnished, until its reward has been paid.
    int? unpaidChapter;

    static UserCollectData Collection => PlayerDataManager.GetCollectData();

    public ChapterScene? GetNowChapterScene() => home.GetNowChapterScene();

    public void InstallCollect(int collectId)
    {
        if (SpecDataManager.Instance.GetSpecCollect(collectId) is not { } prop || Collection.IsHaveCollect(collectId))
            return;

        // Set before the install starts, so that a quit at a later moment finds the chapter. An
        // unfinished chapter still earns nothing, because PayChapterReward checks IsChapterClear
        // itself.
        unpaidChapter = prop.chapter;
        MoveHome();
        SetActiveUI(false);
        GetLobbyTap(LobbyTapType.Home);
        home.InstallCollect(collectId, CheckClearChapter);
    }

    public void ViewChapter(int chapterId)
    {
        // Fades the pages and tabs but leaves the lobby's own InputEnabled alone, since the close
        // button must still take clicks.
        SetFadeUI(false);
        CoinMainUI.Instance.HideLayer();
        chapterViewCloseBtn.Active = true;
        home.ShowAllCollect(chapterId, () => chapterChangeProbBtn.Active = true);
    }

    public void ChangeProb(int chapterId)
    {
        SetFadeUI(false);
        home.OnSelectScene(chapterId, scene => scene.OnCollectList());
        SetActiveChapterViewBtn(true);
    }

    public void SetActiveChapterViewBtn(bool isActive) => chapterViewCloseBtn.Active = chapterChangeProbBtn.Active = isActive;

    /// <summary>The back key ends a chapter view, and does nothing during an install. False when it is free for other use.</summary>
    public bool TakesBackKey()
    {
        // Outside a view the key is swallowed while the lobby's input is off or the home page
        // keeps its scene; SetActiveUI(false) brings about both during an install.
        if (!chapterViewCloseBtn.Active)
            return !InputEnabled || home.KeepsScene;
        OnClickStopChapterView();
        return true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            OnApplicationQuit();
    }

    // The celebration takes some seconds, and a player who leaves in the middle of it must not lose the reward.
    protected override void OnApplicationQuit()
    {
        if (PayChapterReward())
            PlayerDataManager.Instance.SaveData();
    }

    void OnClickStopChapterView()
    {
        SetActiveUI(true);
        home.DeactiveSelectChapter();
        home.SetSelectScene(Collection.GetLastChapter());
        SetActiveChapterViewBtn(false);
    }

    void OnClickChangeProbBtn()
    {
        if (GetNowChapterScene() is not { } scene)
            return;
        // PopupCollectChange shows both buttons again when it is closed, because isOpenShop is
        // false here.
        SetActiveChapterViewBtn(false);
        PopupManager.Open<PopupCollectChange>(E_Popup.PopupCollectChange)?.SetChapter(scene.chapterId, isOpenShop: false);
    }

    void CheckClearChapter(int chapterId)
    {
        if (Collection.IsChapterClear(chapterId))
        {
            home.ShowAllCollect(chapterId, () => Delay(1, () =>
            {
                SetActiveUI(true);
                Open(E_Popup.PopupChapterClear, () => OnChapterReward(chapterId));
            }));
            return;
        }

        SetActiveUI(true);
        // SetActiveUI(true) has just turned the input on, so this must come after it to keep
        // touches out until the delay below has passed.
        SetRaycaster(false);

        // The shop is back before the input is, and may already have started the next install.
        Delay(1.25f, () => SetRaycaster(!home.KeepsScene));
        // An id of -1 means there is no prop to buy now, and the popup about lacking one is
        // considered instead.
        if (Collection.GetBuyPossibleCollectId() != -1)
        {
            Delay(1, ReturnToPropShop);
        }
        else if (OptionDataManager.FIRST_FORCE_PLAY_POPUP_ONOFF == 1 && App.Store.GetInt(FirstForcePopupKey) <= 0)
        {
            App.Store.SetInt(FirstForcePopupKey, 1);
            // The stage to play next: with stage 11 as the last one cleared, the popup gets 12.
            var nextStage = PlayerDataManager.Instance.LastClearStage() + 1;
            Delay(1, () => PopupManager.Open<PopupCollectLack>(E_Popup.PopupCollectLack)?.SetLevel(nextStage));
        }
    }

    static void ReturnToPropShop()
    {
        if (PopupManager.Instance.GetCurrentPopupType() != E_Popup.PopupCollectShop)
            Open(E_Popup.PopupCollectShop);
    }

    void OnChapterReward(int chapterId)
    {
        // Pays nothing if a pause or quit has already done so. The rewards are shown either way,
        // as they are read from the chapter's spec and not from this result.
        PayChapterReward();
        if (RewardsOf(chapterId) is { Count: > 0 } rewards)
            IGameScreens.Current?.ShowRewards(rewards, MoveOn, titleKey: "", descKey: "");
        else
            MoveOn();

        void MoveOn()
        {
            if (Collection.IsLastChapter())
                AnnounceLastChapter();
            else
                ShopUnLockChapter(chapterId);
        }
    }

    static void AnnounceLastChapter() =>
        PopupManager.Open<PopupNotice>(E_Popup.PopupNotice)?.SetNoticeDescByKey("Popup_Max_Chapter_Title", "Popup_Max_Chapter_Desc");

    bool PayChapterReward()
    {
        if (unpaidChapter is not { } chapterId || !Collection.IsChapterClear(chapterId))
            return false;
        // Cleared before the reward is granted, so a second call returns false at the check above.
        unpaidChapter = null;
        PlayerDataManager.Instance.GetReward(RewardsOf(chapterId), EarnedBy.ChapterClear, openPopup: false);
        return true;
    }

    static List<RewardData> RewardsOf(int chapterId) => SpecDataManager.Instance.GetSpecChapter(chapterId)?.GetRewardDatas() ?? [];

    void ShopUnLockChapter(int chapterId)
    {
        var nextChapter = chapterId + 1;
        // Without a spec for the next chapter there is nothing to unlock, so this must return
        // before the screen is locked.
        if (SpecDataManager.Instance.GetSpecChapter(nextChapter) == null)
            return;

        screenLock.Hold();
        SetSelectContent(LobbyTapType.ChapterSelect);
        GetLobbyTap(LobbyTapType.ChapterSelect);
        // Locked now, so that there is a lock to open when SetUnLockChapter follows a second
        // later.
        chapterList.SetLock(nextChapter);
        Delay(1, () => chapterList.SetUnLockChapter(nextChapter, OnSpecialPack));
    }

    void OnSpecialPack() => Delay(1, () =>
    {
        screenLock.Release();
        // When the last chapter is not local, the home page keeps its scene and the lobby stays on
        // the chapter list; the pack popup opens in both cases.
        if (ResourceManager.Instance.IsLocalChapter(Collection.GetLastChapter()))
        {
            // Changed while the list still covers it, so that the slide uncovers the new place.
            home.SetSelectScene(Collection.GetLastChapter());
            MoveHome();
        }
        Open(E_Popup.PopupShopSpecialPack);
    });
}
