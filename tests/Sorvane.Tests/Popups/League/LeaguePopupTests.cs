/*
 * Plays the gold league against a local server: joining, scoring, the standings, the prize and the
 * pack on offer. BootInLeague starts the game with a number of rivals, ScoreInLeague earns gold
 * and ReturnAfterLeague comes back once the league is over. Tests open the popups from the lobby
 * button and read the places shown through Places. Where it matters what others see, a second
 * player asks the server directly.
 */
using Sorvane.Data;
using Sorvane.Data.League;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.League;
using Sorvane.Popups.Rewards;
using Sorvane.Services.Network.Messages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups.League;

public sealed class LeaguePopupTests : IDisposable
{
    readonly TestGame game = new();

    static UserGoldTournamentData League => PlayerDataManager.GetLeague();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_league_is_played_from_its_welcome_to_a_prize_that_survives_a_crash()
    {
        // Wren is one more member besides the four rivals, which makes five places. The player has
        // no score yet and is listed with a dash.
        var watcher = game.GoOnline().AddPlayer("Wren").PlayLeague(gold: 1);
        game.BootInLeague(rivals: 4).Tap<ButtonGoldTournament>().TapText("Tournament_Start_Button").WaitFor<PopupGoldTournamentTutorial>();
        Assert.True(PlayerDataManager.GetStaminaData().IsFreeTime());
        game.TapText("Popup_Confirm").WaitFor<PopupGoldTournament>();
        Assert.Equal(["1", "2", "3", "4", "5", "-"], Places());

        game.Back().ScoreInLeague(500).ReturnAfterLeague().Tap<ButtonGoldTournament>().WaitFor<PopupGoldTournamentReward>();
        var prize = SpecDataManager.Instance.GetGoldTournamentReward(League.rewardGroup, grade: 1)!.rewardAmount1;
        // Read before the claim, so that the check after the restart shows the prize was paid
        // exactly once.
        var coins = PlayerDataManager.GetCoinAmount();
        game.TapText("Tournament_End_Claim").WaitFor<PopupRewardGet>();
        // The game dies a moment after the reward appears, so the prize must already be stored by
        // then.
        game.Wait(0.1f).Host.Kill();
        game.Restart().SkipGreetings();

        Assert.Equal(coins + prize, PlayerDataManager.GetCoinAmount());
        Assert.Empty(game.All<ButtonGoldTournament>());
        var standings = watcher.Send<Res_LeagueRanking>(new Req_LeagueRanking()).rankings!;
        Assert.Equal(1, new RankData(standings[0]).serialWin);
    }

    [Fact]
    public void A_clear_opens_the_league_and_the_gold_of_the_next_one_reaches_the_other_members()
    {
        var rival = game.GoOnline().AddPlayer("Wren").PlayLeague(gold: 1);
        game.Boot(Saves.AtStage(70)).WaitUntil(() => League.IsJoin, "a place in a league").SkipGreetings();

        // This clear only opens the league. Its gold does not count, so the player is still listed
        // without a place.
        game.Tap<ButtonPlayGame>().ClearStage().GoHomeFromResult().SkipGreetings().Tap<ButtonGoldTournament>();
        game.TapText("Tournament_Start_Button").TapText("Popup_Confirm").WaitFor<PopupGoldTournament>();
        Assert.Equal(["1", "-"], Places());

        // Taken between the two clears, so the difference is the gold of the second one alone,
        // which is what the league must show.
        var goldBefore = PlayerDataManager.GetGoldAmount();
        game.Back().Tap<ButtonPlayGame>().ClearStage().GoHomeFromResult().SkipGreetings().Tap<ButtonGoldTournament>().Wait(1);
        var gold = PlayerDataManager.GetGoldAmount() - goldBefore;

        var own = game.Find<TournamentSlot>(slot => slot.myRankObj.Active);
        Assert.Equal(("1", $"{gold}"), (own.rankOrderTxt.Text, own.pointTxt.Text));
        Assert.Equal([gold, 1], rival.Send<Res_LeagueRanking>(new Req_LeagueRanking()).rankings!.Select(row => row.score));
    }

    /// <summary>
    /// Eight rivals and the player make nine places, of which three are shown. At the top and at
    /// the bottom the window stays full instead of losing a row, and a player without rivals stands
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(8, 500, "1 2 3")]
    [InlineData(8, 90, "4 5 6")]
    [InlineData(8, 5, "7 8 9")]
    [InlineData(0, 5, "1")]
    public void The_result_shows_the_player_between_their_neighbours(int rivals, int gold, string places)
    {
        game.BootInLeague(rivals).ScoreInLeague(gold).ReturnAfterLeague().Tap<ButtonGoldTournament>().WaitFor<PopupGoldTournamentReward>();

        Assert.Equal(places.Split(' '), Places());
    }

    [Fact]
    public void A_claim_that_fails_can_be_made_again()
    {
        game.BootInLeague(rivals: 2).ScoreInLeague(30).ReturnAfterLeague().Tap<ButtonGoldTournament>().WaitFor<PopupGoldTournamentReward>();
        // Stopped only after the result is open, so that it is the claim that fails.
        game.Server!.Stop();

        game.TapText("Tournament_End_Claim").WaitFor<PopupNotice>();
        Assert.True(game.ShowsKey("Tournament_Reward_Miss_Sorry"));

        game.Server.Start();
        // The failed claim must leave the prize waiting; it is no longer due only after this one
        // succeeds.
        game.Back().Tap<ButtonGoldTournament>().TapText("Tournament_End_Claim").WaitFor<PopupRewardGet>();
        Assert.False(League.IsReward());
    }

    [Fact]
    public void A_result_that_was_covered_while_the_standings_arrived_still_shows_them()
    {
        game.BootInLeague(rivals: 2).ScoreInLeague(30).ReturnAfterLeague();
        // Opened through the manager without waiting, so that the next popup covers it before the
        // standings have come in.
        PopupManager.Instance.Open(E_Popup.PopupGoldTournamentReward);

        game.Show(E_Popup.PopupLobbyOption).Back().Wait(1);

        Assert.Equal(["1", "2", "3"], Places());
    }

    [Fact]
    public void The_list_opens_on_the_player_and_a_present_shows_what_it_holds()
    {
        game.BootInLeague(rivals: 25).ScoreInLeague(210).Tap<ButtonGoldTournament>().WaitFor<PopupGoldTournament>();
        // Among 26 members the player's own row can be tapped only if the list has scrolled to it.
        Assert.True(game.CanTap(game.Find<TournamentSlot>(slot => slot.myRankObj.Active).profileUI));

        // The present is the button directly on the row of the first place.
        game.Tap<Button>(button => button.Parent is TournamentSlot { rankOrderTxt.Text: "1" }).Wait(0.1f);

        Assert.Equal(4, game.Find<RewardItemList>().FindAll<ProductInItem>().Count);
    }

    [Fact]
    public void A_league_that_ends_under_its_tutorial_goes_on_to_the_result()
    {
        game.BootInLeague(rivals: 2).ScoreInLeague(30).Tap<ButtonGoldTournament>();
        game.Tap<RoundButton>(button => button.Symbol.Sprite == (Sprite)"ui/help");
        game.WaitFor<PopupGoldTournamentTutorial>();

        // Moves the clock past the end of the league while the tutorial covers the standings.
        game.Host.Clock.UtcNow = League.GetLeagueEndUTC.AddSeconds(1);

        game.TapText("Popup_Confirm").WaitFor<PopupGoldTournamentReward>();
        // Only the result is open; neither the tutorial nor the standings stay underneath.
        Assert.Equal(1, PopupManager.Instance.GetOpendPopupCount());
    }

    [Fact]
    public void The_pack_is_offered_after_the_fifth_play_then_at_every_third_closing_until_it_is_bought()
    {
        game.BootInLeague(rivals: 1);
        List<bool> offered = [];
        for (var play = 1; play <= 9; play++)
        {
            // Closes the pack that the previous round may have left open, so that each round
            // starts from the lobby.
            game.CloseAllPopups().ScoreInLeague(10).Tap<ButtonGoldTournament>().WaitFor<PopupGoldTournament>();
            offered.Add(game.Tap<CloseButton>().Wait(0.5f).TopPopup is PopupGoldTournamentPack);
        }

        // The four closings before the offer count too, so the first reminder comes at once.
        Assert.Equal([false, false, false, false, true, true, false, false, true], offered);

        game.Buy(SpecDataManager.Instance.GetSpecShopProduct(League.openPacakgeId)!.product_name).Wait(0.5f);
        Assert.Null(game.TopPopup);
        // Once bought, the pack closes itself even when it is opened directly.
        Assert.False(game.Open<PopupGoldTournamentPack>(E_Popup.PopupGoldTorunamentPack).IsOpen);
    }

    /// <summary>
    /// The places as written on the rows, in the order the rows are found. A member without a score
    /// has a dash.
    /// </summary>
    List<string> Places() => game.All<TournamentSlot>().ConvertAll(slot => slot.rankOrderTxt.Text);
}
