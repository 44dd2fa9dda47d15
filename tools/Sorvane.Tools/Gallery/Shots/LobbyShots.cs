/*
 * Stages pictures of the lobby's home page, its chapter list and the popups for buying and
 * changing props. Nearly every shot starts from BootWithProps, whose count of props, stage and
 * money decide what the lobby offers next. A shot then picks a prop, opens the prop shop or goes
 * through ChapterList or ChangeList.
 */
using Sorvane.Lobby;
using Sorvane.Lobby.Props;
using Sorvane.Popups.Collection;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery.Shots;

static class LobbyShots
{
    [Shot]
    static void Lobby_Home(TestGame game) => game.BootWithProps(props: 5).Wait(1);

    [Shot]
    static void Lobby_Home_Harvested(TestGame game)
    {
        // Going online comes before the boot, so the lobby opens with a connection for the
        // harvest. Money starts at 0, so what is shown afterwards comes from the harvest.
        game.GoOnline();
        game.BootWithProps(props: 14, money: 0).Harvest().Wait(3);
    }

    /// <summary>
    /// With four props in place the fifth is the next one. The short wait after the colour is
    /// chosen catches the installation under way.
    /// </summary>
    [Shot]
    static void Lobby_Install(TestGame game) => game.BootWithProps(props: 4).PickProp(5).ChooseColor(1).Wait(0.3f);

    [Shot]
    static void Lobby_Chapters(TestGame game) => ChapterList(game, props: 19, scrolledBack: 520);

    /// <summary>
    /// The product is 104 props, far enough along for the list to reach a chapter that is offered
    /// as a download.
    /// </summary>
    [Shot]
    static void Lobby_Chapters_Download(TestGame game) => ChapterList(game, props: 13 * 8);

    /// <summary>
    /// The receiver runs before the argument, so ChapterList has already booted the game and opened
    /// the page when row 2 is looked up.
    /// </summary>
    [Shot]
    static void Lobby_ChapterView(TestGame game) => ChapterList(game, props: 19).Tap(game.ChapterRow(2).viewBtn).Wait(6.5f);

    // The page of every prop of the chapter is not among the lobby's five, and is laid over the lobby by hand.
    [Shot]
    static void Lobby_PropPage(TestGame game)
    {
        game.BootWithProps(props: 3).Find<SceneLobby>().Add(new UICollectShop { Anchor = Anchor.Fill });
        game.Wait(1);
    }

    [Shot]
    static void PopupCollectShop(TestGame game) => game.BootWithProps(props: 1, stage: 2).OpenPropShop();

    [Shot]
    static void PopupCollectShop_Gold(TestGame game) => game.BootWithProps(props: 20).OpenPropShop();

    [Shot]
    static void PopupCollectShop_Download(TestGame game) => game.BootWithProps(props: 13 * 8).OpenPropShop();

    [Shot]
    static void PopupCollectColorSelect(TestGame game) => game.BootWithProps(props: 6).PickProp(7).Wait(4.5f);

    [Shot]
    static void PopupCollectChange(TestGame game) => ChangeList(game, props: 7);

    [Shot]
    static void PopupCollectChange_Empty(TestGame game) => ChangeList(game, props: 0);

    /// <summary>
    /// With no money the pick cannot be paid for, and the lack popup opens instead. Which currency
    /// it names depends on the prop: the fifth asks for gold here, the second for coins in the next
    /// shot.
    /// </summary>
    [Shot]
    static void PopupCollectLack_Gold(TestGame game) => game.BootWithProps(props: 4, money: 0).PickProp(5).Wait(1);

    [Shot]
    static void PopupCollectLack_Coin(TestGame game) => game.BootWithProps(props: 1, money: 0).PickProp(2).Wait(1);

    [Shot]
    static void PopupCollectLack_Level(TestGame game) => game.BootWithProps(props: 1, stage: 2).PickProp(3).Wait(1);

    /// <summary>
    /// Seven props are in place, and installing one more completes the chapter.
    /// </summary>
    [Shot]
    static void PopupChapterClear(TestGame game) => game.BootWithProps(props: 7).InstallProp().Wait(0.6f);

    [Shot]
    static void PopupAchiveCollect(TestGame game) =>
        game.BootWithProps(props: 1).Open<PopupAchiveCollect>(E_Popup.PopupAchiveCollect, popup => popup.SetReward(20));

    [Shot]
    static void PopupDownloadBundle(TestGame game) => game.BootWithProps(props: 1)
        .Open<PopupDownloadBundle>(E_Popup.PopupDownloadBundle, popup => popup.SetDownloadDesk(512_000, () => { }));

    /// <summary>
    /// Reaches the scroll view by climbing from the first row, which must therefore lie inside one.
    /// The distance is taken off the present offset: from 700, a value of 520 scrolls to 180, and 0
    /// leaves the list where the page opened it.
    /// </summary>
    static TestGame ChapterList(TestGame game, int props, float scrolledBack = 0)
    {
        var list = game.BootWithProps(props).GoToPage(LobbyTapType.ChapterSelect).ChapterRow(1).FindAbove<ScrollView>()!;
        list.ScrollTo(list.Offset - scrolledBack);
        return game.Wait(0.1f);
    }

    static void ChangeList(TestGame game, int props) =>
        game.BootWithProps(props).OpenPropShop().TapText("Popup_Collect_Change_Title").Wait(1);
}
