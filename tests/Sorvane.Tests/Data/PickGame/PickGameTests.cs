/*
 * Checks when the pick event opens and ends, what a pick costs and what the boards hold. Each test
 * prepares a save with StartAt, begins the event with StartPickGame and then picks cells by index.
 * Pick asks the manager anew at each use, so after a restart it gives the data loaded from the
 * save.
 */
using Sorvane.Data;
using Sorvane.Data.PickGame;

namespace Sorvane.Tests.Data.PickGame;

public sealed class PickGameTests : PlayerDataTest
{
    static UserPickGameData Pick => PlayerDataManager.GetPick();

    /// <summary>
    /// xUnit runs this before each test. 25 October plus seven days is 1 November, where the first
    /// test expects the end.
    /// </summary>
    public PickGameTests() => host.Clock.UtcNow = new(2026, 10, 25);

    [Fact]
    public void The_event_runs_for_a_week_once_each_october_from_stage_twenty_five()
    {
        StartAt(24);
        Assert.False(Pick.IsPossibleOpen());
        PlayerDataManager.GetStage().ClearStage(25);
        Assert.True(Pick.IsPossibleOpen());
        Pick.StartPickGame();

        RestartOn(new DateTime(2026, 11, 1).AddSeconds(-1));
        Assert.True(Pick.IsPlay());
        // The end itself is outside the event: it still runs at 23:59:59 and is over one second
        // later.
        Wait(1);
        Assert.False(Pick.IsPlay() || Pick.IsPossibleOpen());

        RestartOn(new(2027, 10, 1));
        Assert.True(Pick.IsPossibleOpen());
    }

    [Fact]
    public void A_pick_costs_a_key_and_a_cell_opens_once()
    {
        StartAt(25);
        Pick.StartPickGame();

        var prize = Pick.SelectPick(4, Vec2.Zero, isUseCurrency: true)!;
        Assert.Null(Pick.SelectPick(5, Vec2.Zero, isUseCurrency: true));
        // The first pick left no key, so 99 gained keys ending as 50 show a cap, and the refused
        // pick of cell 4 below must not spend any of them.
        Pick.GainPickCurrency(99);
        Restart();

        Assert.Null(Pick.SelectPick(4, Vec2.Zero, isUseCurrency: true));
        Assert.Equal((prize.rewardType, 50), (Pick.GetSelectPickInfo(4)!.rewardType, Pick.PickCurrency));
    }

    [Fact]
    public void Every_board_holds_exactly_its_keys_among_hearts_and_one_or_two_coins_and_the_last_ends_the_event()
    {
        StartAt(25);
        List<UserPickGameData.PickInfoData> prizes = [];
        for (var run = 0; run < 20; run++)
        {
            Pick.StartPickGame();
            foreach (var (cells, keys) in new[] { (9, 2), (25, 3) })
            {
                Assert.True(Pick.IsPlay());
                prizes.AddRange(Enumerable.Range(0, cells).Select(cell => Pick.SelectPick(cell, Vec2.Zero, isUseCurrency: false)!));
                Assert.Equal((keys, true), (Pick.FindPickCount, Pick.IsBoardPickClear()));
                Pick.ClearPickStep();
            }
            Assert.True(Pick.IsMaxBoard() && !Pick.IsPlay() && !Pick.IsPossibleOpen());
        }

        var coins = prizes.Where(prize => prize.rewardType == PickRewardType.Jewel).Select(prize => prize.rewardCount).ToList();
        Assert.Equal([1, 2], coins.Distinct().Order());
        Assert.Equal(50 + coins.Sum(), Coins);
        // Each run opens 9 - 2 and 25 - 3 cells without a key, 580 in 20 runs. The share of coins
        // among them is random, hence a range.
        Assert.InRange(coins.Count / (20.0 * (7 + 22)), 0.62, 0.78);
        // At least 22% of the 580 prizes are hearts, far more than 10, so the gain must stop
        // there.
        Assert.Equal(10, PlayerDataManager.GetStaminaData().GetStamina);
    }
}
