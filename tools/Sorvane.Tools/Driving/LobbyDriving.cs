using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Lobby;
using Sorvane.Lobby.Chapters;
using Sorvane.Lobby.Home;
using Sorvane.Lobby.Props;
using Sorvane.Popups.Collection;
using Sorvane.Popups.Rewards;

namespace Sorvane.Tools.Driving;

/// <summary>What a player does in the lobby.</summary>
public static class LobbyDriving
{
    const int PropsInAChapter = 8;

    /// <summary>Gives a save the first so many props of the built-in table.</summary>
    public static void OwnProps(this UserData save, int count)
    {
        foreach (var (index, ids) in Enumerable.Range(1, count).Chunk(PropsInAChapter).Index())
            save.harvestData.buyCollectInfo[index + 1] = new() { chapterId = index + 1, buyCollectList = [.. ids] };
    }

    /// <summary>Starts the game for a player with the first so many props, and as many coins as gold.</summary>
    public static TestGame BootWithProps(this TestGame game, int props, int stage = 4, int money = 500) =>
        game.Boot(Saves.AtStage(stage, save =>
        {
            save.OwnProps(props);
            save.commonData.coin = save.commonData.gold = money;
        })).SkipGreetings();

    /// <summary>Waits out what the lobby opens by itself, and clears it away.</summary>
    public static TestGame SkipGreetings(this TestGame game) => game.Wait(0.6f).CloseAllPopups().Wait(0.5f);

    /// <summary>Opens the lobby anew, as coming home from a stage does.</summary>
    public static TestGame ReloadLobby(this TestGame game)
    {
        SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Lobby, LoadingType.Fade_Default);
        return game.WaitForScene(E_SCENE.Lobby);
    }

    /// <summary>Taps the page's tab and waits for the slide to end.</summary>
    public static TestGame GoToPage(this TestGame game, LobbyTapType page) => game.Tap(UILobby.Instance.GetTab(page)!).Wait(1);

    /// <summary>Whether the lobby shows its interface and listens to the player.</summary>
    public static bool IsLobbyFree(this TestGame game) =>
        game.TopPopup == null && game.CanTap(UILobby.Instance.GetTab(LobbyTapType.Home)!) && game.Find<LobbyTabBar>().Alpha == 1;

    public static UILobbyChapterSlot ChapterRow(this TestGame game, int chapterId) =>
        game.Find<UILobbyChapterSlot>(row => row.chapterId == chapterId);

    public static TestGame OpenPropShop(this TestGame game)
    {
        if (game.TopPopup is not PopupCollectShop)
            game.TapText("Lobby_Home_Decorate");
        game.WaitFor<PopupCollectShop>();
        return game;
    }

    /// <summary>Presses the price of a prop in the prop shop.</summary>
    public static TestGame PickProp(this TestGame game, int collectId) =>
        game.OpenPropShop().Tap(game.Find<UICollectSlot>(slot => slot.specCollect.id == collectId).buyBtn);

    /// <summary>Picks a colour in the tray and confirms it.</summary>
    public static TestGame ChooseColor(this TestGame game, int color) =>
        game.Tap(game.WaitFor<PopupCollectColorSelect>().FindAll<ColorSwatch>()[color]).TapText("Popup_Confirm");

    /// <summary>
    /// Buys and installs a prop that the player can afford. It ends on whatever follows: the prop shop again,
    /// the cheer for a finished chapter, or the free lobby.
    /// </summary>
    public static TestGame InstallProp(this TestGame game, int color = 0)
    {
        var collection = PlayerDataManager.GetCollectData();
        var collectId = collection.GetBuyPossibleCollectId();
        game.PickProp(collectId)
            .WaitUntil(() => game.TopPopup is PopupCollectColorSelect || collection.IsHaveCollect(collectId), "the install to begin");
        if (game.TopPopup is PopupCollectColorSelect)
            game.ChooseColor(color);
        return game.WaitUntil(
            () => game.IsLobbyFree() || game.TopPopup is PopupCollectShop or PopupChapterClear or PopupCollectLack, "the install to end");
    }

    /// <summary>From the cheer for a finished chapter, through its reward, to the popup that follows the next one's unlock.</summary>
    public static TestGame ClaimChapterReward(this TestGame game)
    {
        game.TapText("Popup_Chapter_Clear_Button").WaitFor<PopupRewardGet>();
        return game.Back().WaitUntil(() => game.TopPopup != null && !Loading.Instance.IsLoading(), "the next chapter");
    }

    /// <summary>Installs every prop that the player can afford, through the ends of chapters too, and says how many.</summary>
    public static int InstallAffordableProps(this TestGame game)
    {
        var count = 0;
        for (; game.Find<UILobbyHome>().selectChapterId == CurrentChapter() && CanBuyProp(); count++)
        {
            if (game.InstallProp().TopPopup is PopupChapterClear)
                game.ClaimChapterReward().CloseAllPopups().Wait(1).GoToPage(LobbyTapType.Home);
        }
        return count;

        static int CurrentChapter() => PlayerDataManager.GetCollectData().GetLastChapter();

        static bool CanBuyProp() => PlayerDataManager.GetCollectData().GetBuyPossibleCollectId() != -1;
    }

    /// <summary>Downloads a chapter from its row, which must be in sight, and waits to be back on the home page.</summary>
    public static TestGame DownloadChapter(this TestGame game, int chapterId) => game.GoToPage(LobbyTapType.ChapterSelect)
        .Tap(game.ChapterRow(chapterId).downloadBtn)
        .WaitUntil(() => UILobby.Instance.nowContent == (int)LobbyTapType.Home, "the download to end")
        .Wait(1);

    public static TestGame Harvest(this TestGame game) => game.Tap(game.Find<HarvestBtn>().harvestBtn);
}
