/*
 * Checks the daily gift and the small gift's ladder of steps by moving the clock between restarts.
 * Gifts that open a reward screen are read from the screens' log, while the ladder pays silently
 * and is read from the coin balance.
 */
using Sorvane.Data;
using Sorvane.Data.Gifts;

namespace Sorvane.Tests.Data.Gifts;

public sealed class GiftTests : PlayerDataTest
{
    static UserZibbyGift Ladder => PlayerDataManager.GetZibbyGift();

    [Fact]
    public void The_daily_gift_comes_a_day_after_the_last_and_goes_round_its_table()
    {
        Start();
        // Four tries give three gifts: one at once, none after 23 hours, the second after the 24th
        // hour, and the third after 100 more. The third repeats the first because the table has
        // two rows.
        foreach (var hoursAway in new[] { 23, 1, 100, 0 })
        {
            PlayerDataManager.GetDailyGift().GainDailyGift();
            RestartAfter(TimeSpan.FromHours(hoursAway));
        }

        Assert.Equal(["Coin 100", "ItemUndo 1", "Coin 100"], screens.Shown);
    }

    [Fact]
    public void The_small_gift_shows_from_the_second_start_and_its_ladder_halts_at_the_bought_step()
    {
        Start();
        Assert.False(Ladder.IsShowZibbyGift());
        Ladder.CheckTime();
        Restart();
        Assert.True(Ladder.IsShowZibbyGift());

        Ladder.Receive(1);
        Ladder.Receive(2);
        Ladder.Receive(2);
        RestartAfter(TimeSpan.FromHours(23));
        Ladder.CheckTime();
        // Waiting does not move the ladder past step 3; only receiving that step does. The
        // repeated step 2 above paid nothing more.
        Assert.False(Ladder.IsReceivePossible());

        Ladder.Receive(3);
        Assert.True(Ladder.IsReceivePossible());
        Ladder.Receive(4);
        Ladder.Receive(5);
        Assert.True(Ladder.IsCompleteZibbyGift());
        Assert.Equal(50 + 1 + 2 + 4, Coins);
        Assert.Empty(screens.Shown);
    }

    /// <summary>
    /// The first step pays 1 coin in row 1 and 10 in row 2, so rows 1, 2, 1 give 12 and rows 2, 1,
    /// 2 give 21. A restart before the first CheckTime makes the rotation begin at row 2.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 1 }, 12)]
    [InlineData(true, new[] { 2, 1, 2 }, 21)]
    public void Each_period_of_the_small_gift_starts_the_next_row_from_its_foot(bool wasSavedBefore, int[] expectedRows, int coins)
    {
        Start();
        if (wasSavedBefore)
            Restart();

        List<int> rows = [];
        for (var day = 0; day < 3; day++)
        {
            Ladder.CheckTime();
            Ladder.Receive(1);
            rows.Add(Ladder.GetSpecZibbyGift()!.id);
            RestartAfter(TimeSpan.FromDays(1));
        }

        Assert.Equal(expectedRows, rows);
        Assert.Equal(50 + coins, Coins);
    }
}
