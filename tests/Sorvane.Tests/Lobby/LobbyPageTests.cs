/*
 * Checks the lobby's pages: turning them by tab and swipe, drawing at rest, the chapter list,
 * chapter downloads and the harvest basket. The number of props in the save decides the chapter,
 * at eight to a chapter: 19 props are two full chapters and 3 of 8 in the third. There is no
 * server until a test calls GoOnline, which has to come before the boot if a chapter is to be
 * fetched during it.
 */
using SkiaSharp;
using Sorvane.Data;
using Sorvane.Foundation.Resources;
using Sorvane.Lobby;
using Sorvane.Lobby.Chapters;
using Sorvane.Lobby.Home;
using Sorvane.Lobby.Props;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Lobby;

public sealed class LobbyPageTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tabs_and_swipes_turn_the_pages_and_keep_each_other_in_step()
    {
        game.BootWithProps(props: 0);
        AssertOn(LobbyTapType.Home);

        game.Host.Drag((-300, 0), (300, 0));
        game.Wait(1);
        AssertOn(LobbyTapType.ChapterSelect);

        // Sideways on the list, and back by the tab before the slide is over.
        game.Host.Drag((-300, 0), (300, 0));
        game.GoToPage(LobbyTapType.ChapterSelect);
        AssertOn(LobbyTapType.ChapterSelect);

        // A pull of 50 that then rests is too little to turn the page, unlike the 600 of the
        // swipes above, so Home has to slide back into place.
        game.GoToPage(LobbyTapType.Home).Host.Drag((0, 0), (50, 0), restFrames: 5);
        game.Wait(1);
        AssertOn(LobbyTapType.Home);
    }

    [Fact]
    public void The_lobby_at_rest_is_not_drawn_again()
    {
        game.BootWithProps(props: 0).Wait(5);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Draws until the screen asks for no more. The limit of 20 keeps a screen that never
        // settles from looping forever; the assertion at the end then fails instead.
        for (var frame = 0; frame < 20 && App.Screen.NeedsDrawing; frame++)
            App.Screen.Draw(surface.Canvas);

        game.Wait(2);

        Assert.False(App.Screen.NeedsDrawing);
    }

    [Fact]
    public void The_chapter_list_opens_on_the_current_chapter_and_stays_where_it_was_left()
    {
        game.BootWithProps(props: 19).GoToPage(LobbyTapType.ChapterSelect);
        var rows = game.All<UILobbyChapterSlot>();
        Assert.Equal(Enumerable.Range(1, 12).Reverse(), rows.Select(row => row.chapterId));
        // With chapter 3 current, 4 to 12 are locked, 1 and 2 can be viewed, and 3 itself is
        // neither.
        Assert.All(rows, row => Assert.Equal((row.chapterId > 3, row.chapterId < 3), (row.IsLocked, row.viewBtn.Active)));
        Assert.InRange(game.ChapterRow(3).WorldPosition.Y, 0, 500);
        Assert.True(game.Shows("3/8"));

        game.Host.Scroll(0, notches: 5);
        var scrolledTo = game.Wait(1).ChapterRow(3).WorldPosition.Y;
        game.GoToPage(LobbyTapType.Home).GoToPage(LobbyTapType.ChapterSelect);

        // Shows that the scroll really moved the row out of its opening place; otherwise the equal
        // positions below would prove nothing.
        Assert.True(scrolledTo < 0);
        Assert.Equal(scrolledTo, game.ChapterRow(3).WorldPosition.Y);
    }

    [Fact]
    public void A_small_chapter_comes_from_the_server_by_itself()
    {
        game.GoOnline();

        game.BootWithProps(props: 12 * 8);

        // 96 props fill twelve chapters, so the thirteenth is the current one and is already there
        // without a tap on its download button.
        Assert.Equal(13, UILobby.Instance.GetNowChapterScene()!.chapterId);
        var row = game.GoToPage(LobbyTapType.ChapterSelect).Wait(1).ChapterRow(13);
        Assert.False(row.downloadBtn.IsActiveInHierarchy);
        Assert.Single(row.FindAll<CollectProgress>());
        Assert.DoesNotContain(row.FindAll<Picture>(), picture => picture.Sprite == ResourceManager.Instance.GetBuiltInThumbnail(0));
    }

    [Fact]
    public void A_large_chapter_waits_for_its_button_and_a_failed_download_can_be_tried_again()
    {
        var server = game.GoOnline();
        game.BootWithProps(props: 13 * 8).OpenPropShop();
        // 104 props fill chapter 13 as well, but the lobby stays there until chapter 14 has been
        // downloaded.
        Assert.Equal(13, UILobby.Instance.GetNowChapterScene()!.chapterId);
        Assert.True(game.ShowsKey("Chapter_Download_Desc"));

        // The server stops only after the boot has fetched chapter 13, so the download of 14 is
        // the one that fails.
        server.Stop();
        game.Back().DownloadChapter(14).WaitFor<PopupNotice>();
        Assert.Equal(13, UILobby.Instance.GetNowChapterScene()!.chapterId);

        server.Start();
        game.Back().DownloadChapter(14).InstallProp().CloseAllPopups();
        Assert.Equal(14, UILobby.Instance.GetNowChapterScene()!.chapterId);
        // Prop 105 is the first of chapter 14, after the 104 of the thirteen chapters before it.
        Assert.True(PlayerDataManager.GetCollectData().IsHaveCollect(13 * 8 + 1));
        Assert.False(game.GoToPage(LobbyTapType.ChapterSelect).ChapterRow(14).downloadBtn.IsActiveInHierarchy);
    }

    [Fact]
    public void Offline_a_download_and_the_harvest_only_say_so()
    {
        game.BootWithProps(props: 13 * 8, money: 0).Harvest().WaitFor<PopupNotice>();
        Assert.Equal(0, PlayerDataManager.GetCoinAmount());
        // The same 104 props show chapter 12 here, because without a server chapter 13 could not
        // be fetched either.
        Assert.Equal(12, UILobby.Instance.GetNowChapterScene()!.chapterId);

        game.Back().GoToPage(LobbyTapType.ChapterSelect).Tap(game.ChapterRow(14).downloadBtn).WaitFor<PopupNotice>();

        // The button must be usable again after the refusal, or the player could not retry.
        Assert.True(game.ChapterRow(14).downloadBtn.Interactable);
    }

    [Fact]
    public void The_basket_and_its_advert_pay_once_in_a_period()
    {
        game.GoOnline();
        var basket = game.BootWithProps(props: 0, money: 0).Find<HarvestBtn>();

        // The second harvest falls in the same period and adds nothing, so the total is 100 and
        // not 200.
        game.Harvest().Harvest();
        Assert.Equal(100, PlayerDataManager.GetCoinAmount());

        game.Tap(basket.adRewardBtn).WaitUntil(() => !basket.adRewardBtn.Active, "the advert to pay");
        Assert.Equal(200, PlayerDataManager.GetCoinAmount());

        // Five frames of an hour each move the clock on five hours at little cost; the second
        // after that gives the basket time to notice.
        game.Host.Step(frames: 5, secondsEach: 3600);
        game.Wait(1);
        Assert.True(basket.adRewardBtn.Active);
        game.Harvest();
        Assert.Equal(300, PlayerDataManager.GetCoinAmount());
    }

    /// <summary>
    /// Compares three things that could drift apart: the page number, the lit tab and the content
    /// on screen. Assert.Single also fails if a neighbouring page is still there, so a slide must
    /// be over before this is called.
    /// </summary>
    void AssertOn(LobbyTapType page)
    {
        Assert.Equal((int)page, UILobby.Instance.nowContent);
        Assert.True(UILobby.Instance.GetTab(page)!.isOnButton);
        Assert.Equal(0, Assert.Single(game.All<UILobbyContent>()).WorldBounds.Center.X, tolerance: 0.5f);
    }
}
