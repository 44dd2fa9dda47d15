/*
 * Checks the ranking page against a real test server: the rows, scrolling, damaged profiles, error
 * views, the stage lock and the mission rewards. Start boots a player at stage 20 with the given
 * points, waits for the login and records the points; ShowRanking then opens the page and gives it
 * time to fill. Rows turns the list into text such as "1 Basil 700 (me)", so order, name, points
 * and own mark are compared together. GoOnline has to come before Start, which waits for a login.
 */
using Microsoft.Data.Sqlite;
using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Lobby.Ranking;
using Sorvane.Popups.Rewards;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Lobby;

public sealed class RankingPageTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_players_on_one_server_see_each_other()
    {
        game.GoOnline();
        Start(rankPoints: 500).SetProfile(photo: 2, "Marigold").Host.Kill();
        // The save is kept so that the first player can return with the same account after the
        // second has played.
        var firstSave = game.Host.Store.Get("UserData");
        Start(rankPoints: 700).SetProfile(photo: 5, "Basil");

        ShowRanking();
        Assert.Equal(["1 Basil 700 (me)", "2 Marigold 500"], Rows());
        Assert.Same(Sprite.Load("profile/photo_2"), Row("Marigold").profileUI.thumbnailIcon.Sprite);

        game.Boot(firstSave).SkipGreetings().WaitForLogin();
        ShowRanking().TapText("Rank_Tab_Global").Wait(1);
        // The rows are the same as before; just the mark for the own row has moved to the other
        // player.
        Assert.Equal(["1 Basil 700", "2 Marigold 500 (me)"], Rows());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1600)]
    [InlineData(3100)]
    [InlineData(9000)]
    public void The_list_scrolls_to_the_players_row(int rankPoints)
    {
        game.GoOnline().AddRivals(30);
        Start(rankPoints);

        ShowRanking();

        var own = game.Find<UIRankSlot>(row => row.myRankObj.Active);
        var window = own.FindAbove<ScrollView>()!.WorldBounds;
        // Both corners have to lie inside the scroll window, so a row that is half cut off fails.
        Assert.True(window.Contains(own.WorldBounds.Min) && window.Contains(own.WorldBounds.Max));
    }

    /// <summary>
    /// The first text is no JSON at all. The second can be parsed, but has no name and asks for
    /// picture numbers that have to fall back to 0.
    /// </summary>
    [Theory]
    [InlineData("not a profile")]
    [InlineData("""{"nick":null,"profileId":999,"frameId":999}""")]
    public void A_row_with_an_unreadable_profile_shows_the_defaults(string profile)
    {
        game.GoOnline().AddPlayer("Odd", rankPoints: 900);

        // The server takes no such profile from a player, so it goes straight into the database.
        using (var database = new SqliteConnection($"Data Source={game.Server!.DataDir}/server.db;Pooling=False"))
        {
            database.Open();
            // There is no WHERE, so every account in the table is changed. That is why the test's
            // own player is started only afterwards.
            using var damage = new SqliteCommand("UPDATE accounts SET profile = $profile", database);
            damage.Parameters.AddWithValue("$profile", profile);
            damage.ExecuteNonQuery();
        }
        Start(rankPoints: 100);

        ShowRanking();

        Assert.Equal("1 Guest 900", Rows()[0]);
        Assert.Same(Sprite.Load("profile/photo_0"), Row("Guest").profileUI.thumbnailIcon.Sprite);
        Assert.Same(Sprite.Load("profile/frame_0"), Row("Guest").profileUI.frame.Sprite);
    }

    /// <summary>
    /// The border itself is tested: 99,999 is the last place shown as a number, and 100,000 is
    /// already without one.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "Unranked")]
    [InlineData(250_000, "Unranked")]
    public void A_place_from_a_hundred_thousand_on_is_shown_as_none(int place, string shown)
    {
        game.Boot(Saves.AtStage(20)).SkipGreetings();
        // The row is attached to the scene by hand and given its data directly, so this test needs
        // no server.
        var row = game.Find<SceneLobby>().Attach(new UIRankSlot(980));

        row.SetRank(new RankData(new RankingTable { uId = 7, ranking = place, score = 40 }));

        Assert.Equal(shown, row.rankOrderTxt.Text);
    }

    [Fact]
    public void Each_error_view_gives_way_to_the_list_once_the_ranking_can_be_had()
    {
        var server = game.GoOnline();
        // The network is cut only after Start, which could not log in without it.
        Start(rankPoints: 100).Host.Device.IsNetworkReachable = false;

        Assert.True(ShowRanking().ShowsKey("Rank_Error_Offline"));

        game.Host.Device.IsNetworkReachable = true;
        server.Stop();
        // Changing the tab makes the page ask again, so each change of tab here shows the state of
        // the network and server at that moment.
        game.TapText("Rank_Tab_Global").Wait(1);
        Assert.True(game.ShowsKey("Rank_Error_Server"));
        Assert.False(game.ShowsKey("Rank_Error_Offline"));

        server.Start();
        game.TapText("Rank_Tab_Local").Wait(1);
        Assert.Single(Rows());
        Assert.False(game.ShowsKey("Rank_Error_Server"));
    }

    [Fact]
    public void Before_the_ranking_stage_there_is_only_the_lock_and_no_badge()
    {
        // Stage 19 is one short of the stage that opens the ranking.
        game.Boot(Saves.AtStage(19)).SkipGreetings();
        Assert.Empty(game.All<UIUserProfile>());

        ShowRanking();

        Assert.True(game.Shows("Clear level 20 to join the ranking!"));
        Assert.False(game.ShowsKey("Rank_Tab_Local"));
    }

    [Fact]
    public void Complete_missions_pay_one_after_the_other_and_then_free_the_lobby()
    {
        game.Boot(Saves.AtStage(20)).SkipGreetings();
        var missions = PlayerDataManager.GetMissionData();
        missions.PlayMission(MissionType.Rank, 100);
        // The coins are read after the mission is complete but before the page is opened, because
        // the reward is paid there.
        var coins = PlayerDataManager.GetCoinAmount();

        game.GoToPage(LobbyTapType.Ranking);
        Assert.False(game.IsLobbyFree());
        game.WaitFor<PopupRewardGet>();
        Assert.Equal(coins + 100, PlayerDataManager.GetCoinAmount());

        // The next mission is filled while the first reward is still open, so closing that popup
        // has to lead on to a second one.
        missions.PlayMission(MissionType.Rank, missions.GetMissionData(MissionType.Rank)!.missionMaxCount);
        game.Back().Wait(0.5f).WaitFor<PopupRewardGet>();
        game.Back().Wait(0.5f);

        // A count of zero shows that no progress was carried over that could open a third reward.
        Assert.Equal(0, missions.GetMissionData(MissionType.Rank)!.missionCount);
        Assert.True(game.IsLobbyFree());
    }

    TestGame Start(int rankPoints)
    {
        game.Boot(Saves.AtStage(20, save => save.commonData.rankPoint = rankPoints)).SkipGreetings().WaitForLogin();
        // The points are already in the save at the boot, but they are recorded only once the
        // login is through.
        NetworkManager.Instance.RecordRankPoint();
        return game.Wait(0.1f);
    }

    TestGame ShowRanking() => game.GoToPage(LobbyTapType.Ranking).Wait(1.5f);

    /// <summary>
    /// Looks for the name as shown, so a player whose profile cannot be read is found under
    /// "Guest".
    /// </summary>
    UIRankSlot Row(string nick) => game.Find<UIRankSlot>(row => row.profileUI.defaultNames.Text == nick);

    List<string> Rows() => game.All<UIRankSlot>().ConvertAll(row =>
        $"{row.rankOrderTxt.Text} {row.profileUI.defaultNames.Text} {row.pointTxt.Text}{(row.myRankObj.Active ? " (me)" : "")}");
}
