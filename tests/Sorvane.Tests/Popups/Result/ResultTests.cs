/*
 * Checks what a cleared stage pays and when, and where the result popup leads: coins, gold, rank
 * points, missions, the win streak, event keys, the advert bonus and the way on. InStage boots
 * with no coins and enters a stage, so the sums can be checked outright. OpenResult then opens a
 * result with chosen earnings, and the tests read the player data at set times while it plays.
 * AboutToEarnEverything prepares the case in which missions and the streak pay together.
 */
using Sorvane.Data.Tables;
using Sorvane.Desktop.StandIns;
using Sorvane.Game;
using Sorvane.Lobby;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Result;
using Sorvane.Popups.Rewards;
using Sorvane.Tools.Driving;
using static Sorvane.Data.PlayerDataManager;

namespace Sorvane.Tests.Popups.Result;

public sealed class ResultTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clear_pays_its_coins_and_a_double_tap_starts_the_next_stage_once()
    {
        InStage(3).ClearStage().WaitForResult();
        Assert.Equal((10, 1), (GetCoinAmount(), Progress(MissionType.Level)));

        // The place is kept because the first tap may take the button away, and the second must
        // still land on the same spot.
        var play = game.Find<ButtonPlayGame>().WorldBounds.Center;
        game.Host.Tap(play);
        game.Host.Tap(play);
        game.WaitForBoard().Wait(2);

        Assert.Equal((5, 4), (GameManager.Instance.core.gid, GetStaminaData().stamina));
    }

    /// <summary>
    /// The stage is the last one cleared, so the one played comes after it. Only the stage's own
    /// coins are doubled: 30 + 10 = 40 becomes 2 × 30 + 10 = 70, with the hidden 10 paid once.
    /// </summary>
    [Theory]
    [InlineData(4, 1.05f, 40)]
    [InlineData(29, 3.05f, 40)]
    [InlineData(30, 3.05f, 70)]
    public void Coins_arrive_after_the_rank_points_and_an_expert_stage_pays_double(int stage, float seconds, int coins)
    {
        InStage(stage).OpenResult(coin: 30, hiddenCoin: 10, gold: 5);

        // Looks 0.1 seconds before the coins are due and then 0.1 seconds after. With rank points,
        // from stage 20 on, they come two seconds later.
        game.Wait(seconds - 0.1f);
        Assert.Equal((0, 0), (GetCoinAmount(), GetGoldAmount()));
        game.Wait(0.2f);
        Assert.Equal((coins, 5), (GetCoinAmount(), GetGoldAmount()));
        game.WaitForResult();
        Assert.True(game.Shows($"X {coins}"));
        Assert.Equal(stage >= 20, game.Shows("15p"));
    }

    [Fact]
    public void The_result_cannot_be_left_before_its_buttons_show()
    {
        var result = InStage(14).OpenResult(gold: 2);
        // Taps and presses back until the gold has been counted, and the game must not leave the
        // stage meanwhile. The loop ends only because these presses let time go on.
        while (Progress(MissionType.Gold) == 0)
        {
            game.Host.Tap(game.Find<RoundButton>(button => button.IsInside(result)).WorldBounds.Center);
            Assert.Equal(E_SCENE.Game, game.Back().Scene);
        }

        game.WaitForResult();
        // The clear and its gold are counted once, however many presses came in between.
        Assert.Equal((1, 2), (Progress(MissionType.Level), Progress(MissionType.Gold)));
        game.Back().WaitForScene(E_SCENE.Lobby);
    }

    [Fact]
    public void Missions_and_the_streak_pay_one_after_the_other_and_the_buttons_follow()
    {
        var result = AboutToEarnEverything();
        var points = game.Player.GetRankPoint();

        List<int> coinsAtEachReward = [];
        for (var i = 0; i < 3; i++)
        {
            game.WaitFor<PopupRewardGet>();
            coinsAtEachReward.Add(GetCoinAmount());
            game.Wait(3).TapText("Popup_Confirm").Wait(0.3f);
            // The result must be back at its full size after each reward popup closes.
            Assert.Equal(Vec2.One, result.Scale);
        }

        var streakCoins = GetSerialClear().GetSpecSerialClear()!.step3RewardCnt;
        // The 10 coins of the stage and 50 of the first mission make 60, and the second mission's
        // 50 make 110. The streak's coins come from its table, so they are added by name.
        Assert.Equal([60, 110, 110 + streakCoins], coinsAtEachReward);
        Assert.Equal((points + 10, 3), (game.Player.GetRankPoint(), GetSerialClear().serialClearReceive));
        game.GoHomeFromResult();
        Assert.Equal(E_SCENE.Lobby, game.Scene);
    }

    // The level mission stands at 4 of 5. Its gauge starts at 4.55 seconds and pays at the end of its flight, before 9.
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4, false)]
    [InlineData(9, true)]
    public void Closing_the_game_during_the_result_loses_nothing_and_pays_nothing_twice(float seconds, bool isLevelMissionPaid)
    {
        AboutToEarnEverything();
        var points = game.Player.GetRankPoint();
        var streakCoins = GetSerialClear().GetSpecSerialClear()!.step3RewardCnt;

        game.Wait(seconds).Restart();

        // These hold even when the game is closed after half a second, so they are stored when the
        // result opens and not as its animations reach them.
        Assert.Equal((25, points + 10, 3), (GetGoldAmount(), game.Player.GetRankPoint(), GetSerialClear().serialClearReceive));
        Assert.Equal(25, Progress(MissionType.Gold));
        // If the game closed before the payment, the mission must still stand as completed, or its
        // reward would be lost.
        Assert.Equal(!isLevelMissionPaid, GetMissionData().IsCompleteMission(MissionType.Level));
        var levelReward = isLevelMissionPaid ? 50 : 0;
        Assert.Equal(10 + levelReward + streakCoins, GetCoinAmount());

        // A mission that has reached its goal unpaid is paid by the next result, which counts on from the goal.
        game.SkipGreetings().OpenResult(coin: 10);
        game.WaitForResult();
        Assert.Equal(10 + 50 + streakCoins + 10, GetCoinAmount());
        // Both ways end alike: the mission has been paid once and the new clear is the first of
        // the next round.
        Assert.Equal((1, false), (Progress(MissionType.Level), GetMissionData().IsCompleteMission(MissionType.Level)));
    }

    [Fact]
    public void The_advert_bonus_comes_with_every_third_result_and_grows_when_it_is_passed_over()
    {
        InStage(14);

        // ToList runs the nine results here, once. A lazy query would open new ones each time it
        // was read.
        var offers = Enumerable.Range(0, 9).Select(_ => NextOffer()).ToList();
        // The stage's 11 coins are offered threefold, 33, and after two refusals tenfold, 110. The
        // 5 hidden coins do not count.
        Assert.Equal([0, 0, 33, 0, 0, 33, 0, 0, 110], offers);

        var coins = GetCoinAmount();
        game.TapText("Popup_Clear_Bonus").Wait(HouseAdvert.RewardedSeconds + 1);
        Assert.Equal(coins + 110, GetCoinAmount());
        Assert.False(game.ShowsKey("Popup_Clear_Bonus"));
        // Taking the bonus sets the offer back: two results without one, then 33 again.
        Assert.Equal([0, 0, 33], new[] { NextOffer(), NextOffer(), NextOffer() });

        int NextOffer()
        {
            game.OpenResult(coin: 11, hiddenCoin: 5);
            var button = game.WaitForResult().FindAll<Label>().Find(label => label.Text == "Bonus")?.Parent;
            // The button's last label holds the number of coins. A result without the button
            // counts as 0.
            return button == null ? 0 : int.Parse(button.FindAll<Label>()[^1].Text);
        }
    }

    /// <summary>
    /// After stage 7 only the fifth result brings news, so the fourth and sixth guard both sides.
    /// When there is news, the result offers no button for the next stage.
    /// </summary>
    [Theory]
    [InlineData(4, 1, HomeType.None)]
    [InlineData(5, 1, HomeType.BuyCollect)]
    [InlineData(7, 4, HomeType.None)]
    [InlineData(7, 5, HomeType.BuyCollect)]
    [InlineData(7, 6, HomeType.None)]
    [InlineData(20, 1, HomeType.RankStart)]
    public void News_in_the_lobby_takes_the_place_of_the_next_stage(int stage, int results, HomeType expected)
    {
        game.Boot(Saves.AtStage(stage));
        for (var i = 0; i < results; i++)
            game.OpenResult();

        Assert.Equal(expected, UILobby.homeType);
        Assert.Equal(expected == HomeType.None, game.TopPopup!.FindAll<ButtonPlayGame>().Count > 0);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void Running_events_get_their_keys_and_the_league_its_gold_only_online(bool isOnline, int score)
    {
        if (isOnline)
            game.GoOnline();
        InStage(70).StartEveryEvent();
        var keys = GetPick().PickCurrency;

        game.OpenResult(gold: 6, pickKeys: 2, winterKeys: 1);
        // By 3.2 seconds the earnings have been paid at this stage, but the buttons do not show
        // yet, so the badges must not react.
        game.Wait(3.2f);

        // The keys and the gold are paid offline as well. Only the league's score depends on the
        // server.
        Assert.Equal((keys + 2, score, 6), (GetPick().PickCurrency, GetLeague().leagueScore, GetGoldAmount()));
        Assert.Equal((2, isOnline), (game.All<UIBriselPassKey>().Count, game.All<UIGoldTournamentAchive>().Count > 0));
        Assert.DoesNotContain(game.All<EventBadge>(), game.CanTap);
        game.WaitForResult();
        Assert.All(game.All<EventBadge>(), badge => Assert.True(game.CanTap(badge)));
    }

    [Fact]
    public void Each_badge_opens_its_event_and_the_result_is_still_whole_afterwards()
    {
        game.GoOnline();
        InStage(70).StartEveryEvent().OpenResult(gold: 6, pickKeys: 2, winterKeys: 1);

        List<E_Popup> opened = [];
        PopupManager.Instance.Opened += popup => opened.Add(popup.type);
        foreach (var badge in game.WaitForResult().FindAll<EventBadge>())
        {
            game.Tap(badge);
            // A badge may open several popups in a row, so back is pressed until the result is on
            // top again, ten times at most.
            for (var presses = 0; presses < 10 && game.Wait(3).TopPopup is not PopupGameClear; presses++)
                game.Back();
        }

        E_Popup[] events =
            [E_Popup.PopupBriselPass, E_Popup.PopupBriselPass_winter, E_Popup.PopupPickGameStart, E_Popup.PopupGoldTournament];
        Assert.All(events, type => Assert.Contains(type, opened));
        Assert.True(game.CanTap(game.Find<UIPiggy>()));
        Assert.Equal(E_SCENE.Lobby, game.GoHomeFromResult().Scene);
    }

    [Fact]
    public void After_the_last_stage_everything_is_paid_before_the_notice_leads_home()
    {
        game.Boot(Saves.AtStage(2, save => save.commonData.coin = 0));
        // Raised after the boot, so that no further stage exists when the result opens.
        GetStage().maxStage = SpecDataManager.Instance.MaxLevel();
        game.OpenResult(coin: 0, hiddenCoin: 10, gold: 2);

        game.WaitFor<PopupNotice>();
        Assert.True(game.ShowsKey("Popup_Max_Level_Desc"));
        Assert.Equal((10, 2), (GetCoinAmount(), Progress(MissionType.Gold)));
        // It is enough that the change of scene has begun.
        game.TapText("Popup_Confirm").WaitUntil(() => SceneControlManager.Instance.IsSwitching, "the way home");
    }

    /// <summary>
    /// The mission must exist in the player's data. A missing one throws here instead of reading as
    /// 0.
    /// </summary>
    static int Progress(MissionType type) => GetMissionData().GetMissionData(type)!.missionCount;

    TestGame InStage(int lastCleared) => game.Boot(Saves.AtStage(lastCleared, save => save.commonData.coin = 0)).EnterStage();

    /// <summary>
    /// Leaves the level mission one short of its goal of 5 and adds three clears to the streak.
    /// This must be done before the result opens, since that is what counts the last clear.
    /// </summary>
    PopupGameClear AboutToEarnEverything()
    {
        InStage(35);
        GetMissionData().PlayMission(MissionType.Level, 4);
        for (var i = 0; i < 3; i++)
            GetSerialClear().ClearStage();
        return game.OpenResult(coin: 10, gold: 25);
    }
}
