/*
 * Checks which popups the lobby opens by itself on arrival, in what order, and what holds them
 * back. A test prepares the save, the shop data or the static UILobby.homeType, and then lets the
 * lobby come up through a boot or a reload. CloseEachPopup closes whatever is on top and notes its
 * type until nothing more comes; ComeHome does the same after a reload. Tests about a later visit
 * call SkipGreetings first, so that the boot's own popups are not counted.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Lobby;

public sealed class LobbyOpeningTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pass_that_can_start_is_the_only_greeting()
    {
        game.Boot(Saves.AtStage(50, save => save.logData.totalSessionCount = 5));

        // The start popup itself leads on to the tutorial and the track; the small gift that is due stays away.
        Assert.Equal([E_Popup.PopupBriselPassStart, E_Popup.PopupBriselPassTutorial, E_Popup.PopupBriselPass], CloseEachPopup());
    }

    [Fact]
    public void A_running_pass_leads_on_to_the_small_gift_and_the_win_streak()
    {
        game.Boot(Saves.AtStage(50, save =>
        {
            RunPass(save);
            save.logData.totalSessionCount = 5;
        }));

        // The tutorial is left out of the comparison, whether it comes or not; the order of the
        // other three still counts.
        Assert.Equal([E_Popup.PopupBriselPass, E_Popup.PopupZibbyGift, E_Popup.PopupSerialClear], CloseEachPopup().Where(IsNoTutorial));

        static bool IsNoTutorial(E_Popup popup) => popup != E_Popup.PopupBriselPassTutorial;
    }

    [Theory]
    [InlineData(HomeType.BuyCollect, E_Popup.PopupCollectShop, LobbyTapType.Home)]
    [InlineData(HomeType.RankStart, E_Popup.PopupRankDesc, LobbyTapType.Ranking)]
    [InlineData(HomeType.BriselPass, E_Popup.PopupBriselPass, LobbyTapType.Home)]
    [InlineData(HomeType.RankMission, null, LobbyTapType.Home)]
    [InlineData(HomeType.GoldTournament, null, LobbyTapType.Home)]
    public void Coming_home_follows_the_home_type_once(HomeType type, E_Popup? popup, LobbyTapType page)
    {
        game.Boot(Saves.AtStage(50)).SkipGreetings();
        // The type is set after the boot's greetings, so the reload is the arrival that uses it
        // and puts it back to None.
        UILobby.homeType = type;

        Assert.Equal(popup is { } one ? [one] : [], ComeHome());
        Assert.Equal(((int)page, HomeType.None), (UILobby.Instance.nowContent, UILobby.homeType));
    }

    [Fact]
    public void Each_pack_is_offered_once_and_only_one_on_a_visit()
    {
        game.Boot(Saves.AtStage(10)).SkipGreetings();
        var shop = PlayerDataManager.GetShopData();
        shop.SetSpecialPackCloseTime();
        shop.SetPackageOpenTime(ShopProductType.pack, 3600);
        shop.SetPackageOpenTime(ShopProductType.deals, 3600);

        // All three packs are due at once and stay open for an hour, so a list of one shows that
        // the others waited for a later visit, and the empty fourth shows that none comes twice.
        Assert.Equal([E_Popup.PopupShopSpecialPack], ComeHome());
        Assert.Equal([E_Popup.PopupShopStartPack], ComeHome());
        Assert.Equal([E_Popup.PopupFlashPack01], ComeHome());
        Assert.Empty(ComeHome());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_greeting_that_is_still_to_come_is_dropped_when_the_lobby_is_left(bool leaves, int greetings)
    {
        // Launch is used here to stop in the short gap where the lobby is up but no popup is open
        // yet.
        game.Launch(Saves.AtStage(4, save => save.logData.totalSessionCount = 5))
            .WaitUntil(() => PopupManager.Instance.GetOpendPopupCount() == 0 && game.All<UILobby>().Count > 0, "the lobby").Wait(0.1f);
        var opened = 0;
        PopupManager.Instance.Opened += _ => opened++;

        if (leaves)
            game.Find<SceneLobby>().OnSceneHide();
        game.Wait(2);

        Assert.Equal(greetings, opened);
    }

    void RunPass(UserData save)
    {
        (save.briselPass.passPlayCnt, save.briselPass.nowPassStep) = (1, 1);
        // The end is counted from the game's own clock, the one the test moves, and not from the
        // machine's.
        save.briselPass.endPassTime = new(game.Host.Clock.GetUtcNow().UtcDateTime.AddDays(3));
    }

    List<E_Popup> ComeHome()
    {
        game.ReloadLobby();
        return CloseEachPopup();
    }

    List<E_Popup> CloseEachPopup()
    {
        List<E_Popup> seen = [];
        // Each round gives the next popup 1.5 seconds to come. The limit of five ends the loop if
        // popups keep coming; one that is open at that point is neither noted nor closed.
        while (game.Wait(1.5f).TopPopup is { } popup && seen.Count < 5)
        {
            seen.Add(popup.type);
            popup.OnPopupClose();
        }
        return seen;
    }
}
