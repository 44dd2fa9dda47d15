/*
 * Checks the season pass and the winter pass: when they open, how keys open steps, how rewards are
 * claimed, and which benefits a purchase brings. A season run lasts 7 days, and the next may start
 * 9 days after the last began, provided its rewards were collected. Tests start a run, move the
 * clock by restarting, and compare the keys, coins and rewards shown.
 */
using Sorvane.Data;
using Sorvane.Data.Passes;
using PassType = Sorvane.Data.Tables.SpecBriselPass.PassType;

namespace Sorvane.Tests.Data.Passes;

public sealed class PassTests : PlayerDataTest
{
    static UserBriselPass Season => PlayerDataManager.GetBrislPass();

    static UserWinterPass Winter => PlayerDataManager.GetWinterPass();

    /// <summary>
    /// Rewards can be claimed only online, so the tests begin with a network.
    /// </summary>
    public PassTests() => host.Device.IsNetworkReachable = true;

    [Theory]
    [InlineData(44, false)]
    [InlineData(45, true)]
    [InlineData(SampleTables.Stages - 115, true)]
    [InlineData(SampleTables.Stages - 114, false)]
    public void The_season_pass_needs_enough_stages_behind_and_ahead(int lastCleared, bool opens)
    {
        StartAt(lastCleared);

        Assert.Equal(opens, Season.IsPossibleOpen());
    }

    [Fact]
    public void Keys_open_steps_and_each_reward_is_claimed_once_online()
    {
        StartAt(45);
        // Keys earned before the pass starts are lost. The run itself begins with 1 key, and 4
        // more make 5; step 1 costs 1, and the 4 that remain are too few for step 2.
        Season.AchiveKey(9);
        Season.StartBriselPass();
        Season.AchiveKey(4);
        Season.OpenNextStep();
        Season.OpenNextStep();
        Assert.Equal((1, 4), (Season.GetNowPassStep, Season.GetPassKey));

        host.Device.IsNetworkReachable = false;
        // The first try fails for want of a network and the second because step 2 is not open. The
        // claim that succeeds adds 100 to the 50 starting coins, and the one after the restart
        // adds nothing.
        Assert.False(Season.AchiveReward(1, PassType.Free, isMultiReward: false));
        host.Device.IsNetworkReachable = true;
        Assert.False(Season.AchiveReward(2, PassType.Free, isMultiReward: false));
        Assert.True(Season.AchiveReward(1, PassType.Free, isMultiReward: false));
        Restart();
        Assert.False(Season.AchiveReward(1, PassType.Free, isMultiReward: false));
        Assert.Equal(150, Coins);
    }

    [Fact]
    public void The_rest_of_a_run_is_collected_in_one_go_with_each_photo_by_itself_and_then_the_pass_may_start_again()
    {
        StartAt(45);
        Season.StartBriselPass();
        Season.PassPurchase();
        Season.OpenNextStep();
        Season.AchiveKey(5);
        // While the run lasts, this call gives nothing; the rest is paid only after the end.
        Season.ReceiveRemainReward();
        Assert.Empty(screens.Shown);

        RestartAfter(TimeSpan.FromDays(9));
        // Nine days have passed, but uncollected rewards hold the next run back until the call
        // below.
        Assert.False(Season.IsPossibleOpen());
        Season.ReceiveRemainReward();

        Assert.Equal(["Coin 300, Heart 1, Photo 12, Photo 11"], screens.Shown);
        Assert.True(Season.IsPossibleOpen());
        // One second back is just short of the nine days, which shows that the limit is exact.
        Wait(-1);
        Assert.False(Season.IsPossibleOpen());
    }

    [Fact]
    public void A_run_that_ends_before_its_first_step_was_opened_can_still_be_collected()
    {
        StartAt(45);
        Season.StartBriselPass();
        RestartAfter(TimeSpan.FromDays(7));

        Season.ReceiveRemainReward();

        // The key that each run begins with is enough for step 1, so its free reward is paid
        // although nobody opened it.
        Assert.Equal(["Coin 100"], screens.Shown);
        Assert.True(Season.IsShutdown());
    }

    [Fact]
    public void A_step_that_the_table_has_lost_cannot_be_claimed_and_does_not_keep_the_pass_open()
    {
        StartAt(45);
        Season.StartBriselPass();
        // Puts the player on a step that the sample table does not have. Keys still add up, 1 + 50
        // = 51, but no step opens, and at the end only the rewards of steps 1 and 2 are paid.
        Season.nowPassStep = 3;
        Season.AchiveKey(50);
        Season.OpenNextStep();
        Assert.False(Season.AchiveReward(3, PassType.Free, isMultiReward: true));
        Assert.Equal((3, 51), (Season.GetNowPassStep, Season.GetPassKey));

        RestartAfter(TimeSpan.FromDays(9));
        Season.ReceiveRemainReward();

        Assert.Equal(["Coin 300, Heart 1"], screens.Shown);
        Assert.True(Season.IsPossibleOpen());
    }

    [Fact]
    public void A_bought_season_pass_gives_its_benefits_for_as_long_as_it_runs()
    {
        StartAt(45);
        Season.StartBriselPass();
        Season.PassPurchase();
        // The purchase also fills the hearts to 10, above even the raised cap of 8.
        Assert.Equal(10, PlayerDataManager.GetStaminaData().GetStamina);

        RestartAfter(TimeSpan.FromDays(6));
        PlayerDataManager.GetDailyGift().GainDailyGift();
        Assert.Equal(["Coin 200"], screens.Shown);
        // Against the usual (5, 900, 100), a heart comes 300 seconds sooner and the harvest is
        // doubled, as is the daily gift of 100 coins above. All of it ends with the seventh day.
        Assert.Equal((8, 600, 200), Benefits());

        RestartAfter(TimeSpan.FromDays(1));
        Assert.Equal((5, 900, 100), Benefits());
    }

    [Fact]
    public void The_winter_pass_runs_once_each_december_and_gives_no_benefits()
    {
        host.Clock.UtcNow = new(2026, 11, 30);
        StartAt(24);
        Assert.False(Winter.IsPossibleOpen());

        RestartOn(new(2026, 12, 1));
        Assert.True(Winter.IsPossibleOpen());
        Winter.StartBriselPass();
        Winter.PassPurchase();
        Assert.Equal((5, 900, 100), Benefits());

        RestartOn(new(2026, 12, 20));
        // By the 20th the run is over, and a second one in the same December is refused; a year
        // later it opens again.
        Assert.False(Winter.IsPassProgress() || Winter.IsPossibleOpen());
        RestartOn(new(2027, 12, 1));
        Assert.True(Winter.IsPossibleOpen());
    }

    (int HeartCap, double RecoverySeconds, int HarvestCoins) Benefits()
    {
        var hearts = PlayerDataManager.GetStaminaData();
        // Sets the recharge time anew, so that its distance from the clock is one whole interval
        // under the benefits now in force.
        hearts.SetRecoveryTime();
        var recovery = hearts.GetChargeDateTime() - host.Clock.UtcNow;
        return (hearts.MaxStamina, recovery.TotalSeconds, PlayerDataManager.GetCollectData().GetHavestCoin);
    }
}
