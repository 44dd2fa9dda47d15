/*
 * Plays the season pass and its winter variant from the start popup over the track, purchase and
 * claims to the end popup and the next run. Time passes only as the tests wait or advance the
 * host's clock. A claim needs the network, which is off at first, so tests that expect a reward
 * switch it on beforehand. OpenTrack goes straight to a track with a given number of keys, while
 * ComeBackAfter restarts the game offline some days later.
 */
using Sorvane.Data;
using Sorvane.Data.Passes;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Effects;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Passes;
using Sorvane.Popups.Rewards;
using Sorvane.Tools.Driving;
using static Sorvane.Data.Tables.SpecBriselPass;

namespace Sorvane.Tests.Popups.Passes;

public sealed class PassPopupTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Looked up at each use, so it still gives the current data after a restart.
    /// </summary>
    static UserBriselPass Season => PlayerDataManager.GetBrislPass();

    static int Coins => PlayerDataManager.GetCoinAmount();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_season_pass_is_played_to_its_end_and_comes_back_without_its_tutorial()
    {
        game.Boot(Saves.AtStage(50)).WaitFor<PopupBriselPassStart>();
        game.TapText("Event_Start_Button").WaitFor<PopupBriselPassTutorial>();
        game.TapText("Popup_Confirm").WaitForTrack();
        game.Host.Device.IsNetworkReachable = true;
        var coins = Coins;

        // The second tap must pay nothing: the sum rises by 30, not 60.
        game.TapPassReward(1, PassType.Free).TapPassReward(1, PassType.Free);
        Assert.Equal(coins + 30, Coins);

        // Before the purchase, a tap on a paid reward leads to the offer instead of a claim.
        game.TapPassReward(1, PassType.Pay).TapPrice(StoreProductType.BRISEL_PASS).ConfirmPurchase().WaitFor<PopupNotice>();
        Assert.True(game.ShowsKey("Popup_Purchase_Completed_Pass_Desc"));
        game.Back().TapPassReward(1, PassType.Pay);
        // The 30 of the free reward and 300 of the paid one make 330.
        Assert.Equal(coins + 330, Coins);
        Assert.False(game.ShowsKey("Tile_Pass_Activate"));

        game.Tap<CloseButton>().EnterStage().ClearStage().WaitForResult();
        game.GoHomeFromResult();
        Assert.Equal(1, Season.GetPassKey);

        // The key in hand and these eight make 9, the 2 + 3 + 4 that steps two to four take. Step
        // one was opened before.
        Season.AchiveKey(1 + 3 + 4);
        ComeBackAfter(days: 8).WaitFor<PopupBriselPassEnd>();
        game.Host.Device.IsNetworkReachable = true;
        // Read again here, so that only what the end popup pays is counted.
        coins = Coins;
        game.TapText("Tile_Pass_Claim_All").TapText("Popup_Confirm").WaitFor<PopupBriselPassEnd>();
        game.TapText("Popup_Confirm").Wait(1);
        Assert.Equal(coins + 50 + 300, Coins);
        Assert.Empty(game.All<ButtonBriselPass>());

        ComeBackAfter(days: 2).WaitFor<PopupBriselPassStart>();
        game.TapText("Event_Start_Button").WaitForTrack();
        // Ten days after the first run a second one begins: the play count goes on to 2, while the
        // steps and the purchase start afresh.
        Assert.Equal((2, 1, false), (Season.passPlayCnt, Season.GetNowPassStep, Season.IsPassPurchase));
    }

    [Fact]
    public void The_winter_pass_runs_in_December_with_its_own_texts_product_and_keepsakes()
    {
        // The date is set before the boot, so that the game starts inside the winter run.
        game.OnDay(2026, 12, 3).Boot(Saves.AtStage(24));
        Assert.Equal(Pass.Winter, game.WaitFor<PopupBriselPassStart>().pass);
        game.TapText("Event_Start_Button").TapText("Popup_Confirm").TapPassReward(2, PassType.Pay);
        Assert.True(game.ShowsKey("Event_Winter_Vip_Reward_Explan"));

        game.TapText("Tile_Pass_Activate").TapPrice(StoreProductType.WINTER_PASS).ConfirmPurchase().WaitFor<PopupNotice>();
        Assert.True(game.ShowsKey("Popup_Purchase_Completed_Event_Winter"));
        game.Back().TapPassReward(2, PassType.Pay);
        Assert.True(game.ShowsKey("Event_Winter_Free_Reward_Explan"));
        // Buying the winter pass must leave the season pass unbought, since the two keep separate
        // data.
        Assert.False(Season.isPurchase);

        PlayerDataManager.GetWinterPass().AchiveKey(200);
        // The track is closed and opened again to work through the keys that were added behind its
        // back. With the last step open, no gauge is left on it.
        game.Tap<CloseButton>().Tap<ButtonBriselPass>().WaitForTrack();
        Assert.Empty(game.WaitFor<PopupBriselPass>().FindAll<Gauge>());
        game.Host.Device.IsNetworkReachable = true;
        game.TapPassReward(15, PassType.Pay);
        Assert.Contains(game.WaitFor<PopupRewardGet>().rewards, reward => reward.type == RewardType.Frame);

        // December 3 and 16 days make December 19, when the run is over. The open track then has
        // to lead to the winter end popup, not the season's.
        game.Back().WaitForTrack().Host.Clock.Advance(TimeSpan.FromDays(16));
        game.Wait(1).Tap<CloseButton>();
        Assert.Equal(Pass.Winter, game.WaitFor<PopupBriselPassEnd>().pass);
    }

    [Fact]
    public void Offline_nothing_is_shown_as_claimed_and_the_rewards_stay_on_offer()
    {
        OpenTrack(keys: 1).TapPassReward(1, PassType.Free).WaitFor<PopupNotice>();
        // Neither the reward's sound nor its floating effect may appear, because the claim was
        // refused.
        Assert.DoesNotContain(nameof(E_SFX.kd_qvl_common_box_reward_1), game.Sounds);
        game.Back().WaitForTrack();
        Assert.Empty(game.All<AchiveItemEffect>());

        game.Host.Clock.Advance(TimeSpan.FromDays(8));
        game.Tap<CloseButton>().TapText("Tile_Pass_Claim_All").WaitFor<PopupNotice>();
        game.Back().WaitFor<PopupBriselPassEnd>();

        Assert.True(game.ShowsKey("Tile_Pass_Claim_All"));

        // However often it is closed, the lobby's button leads back to it.
        game.Back().Tap<ButtonBriselPass>().Tap<CloseButton>().Tap<ButtonBriselPass>().WaitFor<PopupBriselPassEnd>();
        Assert.True(Season.IsPossibleGetPassReward(1, PassType.Free));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_steps_that_is_cut_short_goes_on_afterwards_and_leaves_no_lock(bool isClosed)
    {
        // Six keys open steps one to three and the seventh counts towards the fourth, hence "1/4"
        // below. The extra 1.8 seconds stop the test while steps are still opening.
        OpenTrack(keys: 1 + 2 + 3 + 1).WaitUntil(() => Season.GetNowPassStep == 1, "the first step").Wait(1.8f);
        // Proves that the lock is held at this moment. Without it the test could pass without
        // cutting anything short.
        Assert.False(game.CanTap(game.Find<CloseButton>()));

        // The opening is cut short in two ways: the popup is closed and opened again, or another
        // popup covers it for a second.
        if (isClosed)
            game.Back().Tap<ButtonBriselPass>();
        else
            game.OpenOptions().Wait(1).Back();
        game.WaitForTrack();

        Assert.Equal(3, Season.GetNowPassStep);
        Assert.True(game.Shows("1/4"));
        Assert.Equal(game.Find<BriselPassSlot>(slot => slot.passNum == 4).Y, game.Find<BriselPassOpenGage>().Y);
    }

    [Fact]
    public void A_claim_whose_float_up_is_cut_short_leaves_no_lock_for_the_next_opening()
    {
        OpenTrack(keys: 1).Host.Device.IsNetworkReachable = true;
        game.TapPassReward(1, PassType.Free);
        // Proves that the effect is still in flight when the popup is closed below.
        Assert.Contains(game.All<AchiveItemEffect>(), effect => effect.IsActiveInHierarchy);

        game.Back().Tap<ButtonBriselPass>().WaitFor<PopupBriselPass>();

        Assert.True(game.CanTap(game.Find<CloseButton>()));
        Assert.True(Season.IsReceiveReward(1, PassType.Free));
    }

    [Fact]
    public void A_bought_track_is_not_offered_again_when_the_run_ends_before_the_players_eyes()
    {
        OpenTrack(keys: 1).WaitForTrack();
        // The purchase is made in the data alone, with the track already on screen, and then the
        // run ends. The tap must claim the reward and not lead to an offer.
        Season.PassPurchase();
        game.Host.Device.IsNetworkReachable = true;
        game.Host.Clock.Advance(TimeSpan.FromDays(8));

        game.Wait(1).TapPassReward(1, PassType.Pay);

        Assert.True(game.ShowsKey("Tile_Pass_End_Time"));
        Assert.True(Season.IsReceiveReward(1, PassType.Pay));
    }

    [Theory]
    [InlineData(8, E_Popup.PopupBriselPassEnd)]
    [InlineData(10, E_Popup.PopupBriselPassStart)]
    public void A_finished_track_closes_itself_at_the_end_of_the_run(int days, E_Popup next)
    {
        game.Boot(Saves.AtStage(50)).SkipGreetings();
        (Season.nowPassStep, Season.isPurchase) = (15, true);
        // All thirty rewards are marked as claimed before the track opens, so nothing is left to
        // do on it.
        for (var step = 1; step <= 15; step++)
            Season.rewardReceives[step] = new() { freeReceive = true, payReceive = true };
        game.Tap<ButtonBriselPass>().WaitForTrack();
        Assert.True(game.ShowsKey("Tile_Pass_Vip_Complete"));

        game.Host.Clock.Advance(TimeSpan.FromDays(days));
        game.Wait(2);

        // The count of 1 shows that the track is gone and does not lie under the popup that
        // followed it.
        Assert.Equal((next, 1), (game.TopPopup?.type, PopupManager.Instance.GetOpendPopupCount()));
    }

    TestGame OpenTrack(int keys)
    {
        game.Boot(Saves.AtStage(50)).SkipGreetings();
        // Set before the track opens, because opening it turns keys into steps. The call returns
        // without waiting for that, so a test can step in halfway.
        Season.passKey = keys;
        return game.Tap<ButtonBriselPass>();
    }

    TestGame ComeBackAfter(int days)
    {
        // Switched off before the restart, so the game comes up offline. A caller that wants to
        // claim must switch it on again.
        game.Host.Device.IsNetworkReachable = false;
        game.Host.Clock.Advance(TimeSpan.FromDays(days));
        return game.Restart();
    }
}
