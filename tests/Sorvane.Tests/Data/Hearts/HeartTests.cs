/*
 * Checks how hearts are spent, recharged, given away and made unlimited for a time. A player
 * normally has a cap of 5 and regains a heart every 900 seconds, counted from the clock and not
 * from frames, so time away is tested by restarting later.
 */
using Sorvane.Data;
using Sorvane.Data.Hearts;

namespace Sorvane.Tests.Data.Hearts;

public sealed class HeartTests : PlayerDataTest
{
    static UserStamina Hearts => PlayerDataManager.GetStaminaData();

    /// <summary>
    /// Zero means that no heart is being recharged.
    /// </summary>
    double SecondsToNextHeart => (Hearts.GetChargeDateTime() - host.Clock.UtcNow).TotalSeconds;

    [Theory]
    [InlineData(4, 899, 1, 1)]
    [InlineData(4, 900, 2, 900)]
    [InlineData(4, 1900, 3, 900)]
    [InlineData(1, 1000, 5, 0)]
    [InlineData(5, 100_000_000, 5, 0)]
    public void Hearts_recharge_while_the_game_is_closed(int spent, int secondsAway, int hearts, int secondsToNext)
    {
        StartAt(1);
        for (var i = 0; i < spent; i++)
            Player.UseStamina();

        RestartAfter(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal((hearts, secondsToNext), (Hearts.GetStamina, SecondsToNextHeart));
    }

    [Fact]
    public void Gifts_pass_the_cap_up_to_ten_and_recharging_waits_until_they_are_spent()
    {
        StartAt(1, save => save.staminaData.stamina = 9);

        Hearts.AddStamina(3, isMaxCheck: true);
        Assert.Equal(9, Hearts.GetStamina);
        // Without the cap check, 9 + 3 stops at 10. Spending one leaves 9, still above the cap of
        // 5, so no recharge begins.
        Hearts.AddStamina(3, isMaxCheck: false);
        Player.UseStamina();

        Assert.Equal((9, 0), (Hearts.GetStamina, SecondsToNextHeart));
    }

    [Fact]
    public void Unlimited_time_adds_up_spends_nothing_and_survives_a_restart()
    {
        StartAt(1);
        Hearts.OnFreeTime(600);
        Hearts.OnFreeTime(1800);

        // 600 + 1800 make 2400 seconds, so one second is left here and the heart used next is
        // free.
        RestartAfter(TimeSpan.FromSeconds(2399));
        Player.UseStamina();
        Assert.Equal(5, Hearts.GetStamina);

        Wait(1);
        Player.UseStamina();
        Assert.Equal(4, Hearts.GetStamina);
    }

    [Fact]
    public void Without_hearts_a_stage_is_refused_with_the_present_once_a_day_and_then_the_shop()
    {
        StartAt(1);
        void RunOutAndPlay()
        {
            while (Hearts.UseStamina())
                Assert.True(Hearts.GetStamina >= 0);
            Assert.False(Player.StartGame(2));
        }

        RunOutAndPlay();
        Hearts.AchiveHeartPresent();
        // Thirteen hours refill the hearts, but the present has been taken, so running out again
        // leads to the shop.
        RestartAfter(TimeSpan.FromHours(13));
        RunOutAndPlay();
        RestartOn(host.Clock.UtcNow.AddMonths(1));
        RunOutAndPlay();

        Assert.Equal(["heart present", "heart shop", "heart present"], screens.Shown);
    }
}
