/*
 * Checks the lobby's side buttons, play button, shop tab mark and text banner by driving a whole
 * game through TestGame. A test boots a save, changes the player data directly, then sends a
 * player event, calls Refresh or lets game time pass, and reads what the views show. The data is
 * reached through static accessors such as PlayerDataManager, so it is fetched after the boot that
 * sets it up. xUnit makes a new instance for each test, which gives each its own game, and Dispose
 * ends it.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Lobby.Alarms;
using Sorvane.Lobby.Buttons;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Lobby;

public sealed class LobbyButtonTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_everything_running_every_side_button_keeps_its_size_has_room_and_opens_a_popup()
    {
        var buttons = game.BootWithEveryFeature().All<SideButton>();
        // This list can hold the side buttons themselves, so a button is kept from being compared
        // with itself below.
        var others = UILobby.Instance.FindAll<Button>();
        Assert.Equal(13, buttons.Count);

        foreach (var button in buttons)
        {
            Assert.Equal(SideButton.Footprint.Y, button.WorldBounds.Size.Y, tolerance: 0.1f);
            Assert.DoesNotContain(others, other => other != button && Overlap(other.WorldBounds, button.WorldBounds));
            Assert.True(game.Tap(button).TopPopup != null, $"{button} opened nothing");
            // The popup has to be gone before the next tap, or it would still be on top and count
            // as opened by the next button.
            game.CloseAllPopups().Wait(0.5f);
        }

        // The comparisons are strict, so rectangles that only touch do not overlap: one from 0 to
        // 100 and one from 100 to 200 fail the test 100 < 100.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void A_pack_that_opens_behind_another_page_gets_its_button_until_its_time_is_up()
    {
        game.Boot(Saves.AtStage(3)).SkipGreetings().GoToPage(LobbyTapType.ChapterSelect);
        // The time is set while another page is showing, so the button has to turn up on the
        // return home.
        PlayerDataManager.GetShopData().SetPackageOpenTime(ShopProductType.halloween, timeSec: 6);

        Assert.Single(game.GoToPage(LobbyTapType.Home).All<ButtonPickGamePack>());
        // This wait is as long as the pack's whole time, so it is up by the end however long the
        // page turn took.
        Assert.Empty(game.Wait(6).All<ButtonPickGamePack>());
    }

    [Fact]
    public void A_pass_that_is_bought_and_finished_shows_its_mark_in_place_of_dot_and_countdown()
    {
        var button = game.BootWithEveryFeature().Find<ButtonBriselPass>();
        var pass = button.GetPass;
        Assert.Equal((true, true, false), (button.redDot.Active, button.timer.Active, button.completeObj.Active));

        (pass.isPurchase, pass.nowPassStep) = (true, SpecDataManager.Instance.GetPassCount(pass.pass));
        // Step 0 is included as well as the last step: a pass count of 30 would give 31 steps,
        // from 0 to 30, each marked as received on every track.
        foreach (var step in Enumerable.Range(0, pass.nowPassStep + 1))
            Array.ForEach(Enum.GetValues<SpecBriselPass.PassType>(), track => pass.SetReceiveReward(step, track));
        // The fields were changed behind the button's back. The event stands in for a call to
        // Refresh, so this also checks that the button listens to it.
        game.Player.PlayEvent(PlayerDataManager.EventType.BriselPass_Refresh);

        Assert.Equal((false, false, true), (button.redDot.Active, button.timer.Active, button.completeObj.Active));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(12, true)]
    public void After_the_league_its_button_stays_only_for_a_player_who_scored(int score, bool stays)
    {
        var button = game.BootWithEveryFeature().Find<ButtonGoldTournament>();
        var league = PlayerDataManager.GetLeague();
        (league.leagueScore, league.isReward) = (score, true);
        // The end is kept as text, in Unix milliseconds. Two seconds ahead means the league still
        // runs at the Refresh below and is over after the wait of three, so the button must notice
        // the end by itself.
        league.endGoldTournamentTime = $"{new DateTimeOffset(App.UtcNow.AddSeconds(2)).ToUnixTimeMilliseconds()}";
        button.Refresh();

        game.Wait(3);

        Assert.Equal((stays, stays), (button.Active, button.completeObj.Active));
    }

    [Fact]
    public void Offline_the_tournament_button_hides_on_its_first_frame_and_comes_back_when_refreshed()
    {
        game.BootInLeague(rivals: 2).Host.Device.IsNetworkReachable = false;
        game.GoToPage(LobbyTapType.Shop).GoToPage(LobbyTapType.Home).Player.PlayEvent(PlayerDataManager.EventType.LoadGoldTournament);
        Assert.Single(game.All<ButtonGoldTournament>());

        game.Restart().SkipGreetings();
        Assert.Empty(game.All<ButtonGoldTournament>());

        // The network is still off here; leaving the page and returning is enough to bring the
        // button back.
        game.GoToPage(LobbyTapType.Shop).GoToPage(LobbyTapType.Home);
        Assert.Single(game.All<ButtonGoldTournament>());
    }

    [Fact]
    public void The_streak_button_leaves_the_days_popup_to_the_lobby()
    {
        game.Boot(Saves.AtStage(120)).SkipGreetings();
        var streak = PlayerDataManager.GetSerialClear();
        game.Tap<ButtonSerialClear>().CloseAllPopups();
        // Overwriting the stored day after the popup was seen makes it due again. The button's
        // Refresh must not use that up, so IsOpenPopup still has to say yes.
        streak.specSerialClearDay = -1;

        game.Find<ButtonSerialClear>().Refresh();

        Assert.True(streak.IsOpenPopup());
    }

    [Fact]
    public void After_the_last_stage_the_play_button_rests()
    {
        game.Boot(Saves.AtStage(100_000)).SkipGreetings().Tap<ButtonPlayGame>().Wait(1);

        Assert.Equal((E_SCENE.Lobby, true), (game.Scene, game.ShowsKey("Lobby_Play_Update_Soon")));
    }

    [Fact]
    public void The_shop_tab_is_marked_when_its_advert_is_ready_until_it_is_pressed()
    {
        game.Boot(Saves.AtStage(3)).SkipGreetings();
        var dot = game.Find<Alram_ShopTap>().mark;
        PlayerDataManager.GetAdData().adRewardCoinTime = new(App.UtcNow.AddSeconds(3));
        game.Player.PlayEvent(PlayerDataManager.EventType.Gain_AdCoin);
        Assert.False(dot.Active);
        // No event is sent after the three seconds have run out, so the mark has to appear by
        // itself.
        game.Wait(4.1f);
        Assert.True(dot.Active);

        // The same event is sent again after the visit, to show that it does not bring the mark
        // back.
        game.GoToPage(LobbyTapType.Shop).Player.PlayEvent(PlayerDataManager.EventType.Gain_AdCoin);

        Assert.False(dot.Active);
    }

    [Fact]
    public void The_banner_shows_its_texts_one_after_another()
    {
        game.Boot(Saves.AtStage(3));
        AlarmUI.Instance.RegisterAlarm("First");
        AlarmUI.Instance.RegisterAlarm("Second");

        // The waits add up: the first text is up at 2 seconds, the second at 4, and by 7 the
        // second has gone too.
        Assert.True(game.Wait(2).Shows("First"));
        Assert.True(game.Wait(2).Shows("Second"));
        Assert.False(game.Wait(3).Shows("Second"));
    }
}
