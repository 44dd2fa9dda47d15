/*
 * Checks how currencies, items and rewards change the player's totals and what the screens are
 * told. StartAt prepares a player at a given stage, with an optional edit of the save, and the
 * tests then act through Player. Totals are read from the player data, while effects, popups and
 * events come from the recorders that the base class supplies.
 */
using Sorvane.Data;
using Sorvane.Data.Wallet;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Tests.Data.Wallet;

public sealed class WalletTests : PlayerDataTest
{
    [Fact]
    public void A_gain_flies_at_once_and_reaches_the_bar_a_second_later()
    {
        StartAt(1);

        // A gain of 0 leaves no effect and no event, so just the 7 is recorded below.
        Player.AchiveCurrency(CurrencyType.Gold, 0, EarnedBy.Test);
        Player.AchiveCurrency(CurrencyType.Gold, 7, EarnedBy.Test);
        Assert.Equal(["fly 7 Gold"], screens.Effects);
        Assert.Equal([EventType.Gold_Change], events);

        host.Advance(1.1f);
        Assert.Equal(["fly 7 Gold", "refresh Gold"], screens.Effects);
    }

    [Fact]
    public void Totals_stop_at_nothing_and_at_the_largest_value()
    {
        // The rank point set here makes the later addition of int.MaxValue overflow unless it is
        // clamped.
        StartAt(20, save => save.commonData.rankPoint = 1);

        Player.AchiveCurrency(CurrencyType.Coin, int.MaxValue, EarnedBy.Test);
        Player.AddItem(GameItemType.UNDO, EarnedBy.Test, int.MaxValue);
        Player.AddRankPoint(int.MaxValue);
        PlayerDataManager.GetStaminaData().AddStamina(int.MaxValue);
        Player.UseCurrency(CurrencyType.Gold, 150, ConsumedBy.ETC);

        Assert.All([Coins, Player.GetItemCount(GameItemType.UNDO), Player.GetRankPoint()], total => Assert.Equal(int.MaxValue, total));
        // Stamina has its own cap of 10, and gold stops at 0.
        Assert.Equal((10, 0), (PlayerDataManager.GetStaminaData().GetStamina, PlayerDataManager.GetGoldAmount()));
    }

    [Theory]
    [InlineData(GameItemType.UNDO, 1, true, 0, 300)]
    [InlineData(GameItemType.UNDO, 1, false, 1, 300)]
    [InlineData(GameItemType.UNDO, 0, true, 0, 180)]
    [InlineData(GameItemType.STOCKOVER, 0, false, 0, 300)]
    [InlineData(GameItemType.HINT, 0, true, 0, 300)]
    public void An_item_is_taken_from_the_stock_or_else_paid_for(GameItemType item, int held, bool isCost, int left, int coins)
    {
        StartAt(10, save => save.commonData.coin = 300);
        // The player starts with three of the item, so adding held - 3 leaves exactly held.
        Player.AddItem(item, EarnedBy.Test, held - 3);

        Player.UseItem(item, isCost, addCost: 20);

        // With none held, UNDO costs 120 coins, of which 20 are addCost. With isCost false neither
        // stock nor coins change, yet the use is still counted.
        Assert.Equal((left, coins, 1), (Player.GetItemCount(item), Coins, Player.GetItemUseCount(item)));
    }

    [Fact]
    public void Every_kind_of_reward_is_granted_and_a_long_list_is_shown_five_at_a_time()
    {
        StartAt(1);
        var save = Player.userData;

        // Null is skipped, and each type gets its own number as amount, so a reward credited to
        // the wrong place shows up in the totals.
        Player.GetReward([.. Enum.GetValues<RewardType>().Skip(1).Select(type => new RewardData(type, (int)type))], EarnedBy.MailGet);

        Assert.Equal(
            ["Coin 1, NoAds 2, ItemUndo 3, ItemHint 4, ItemShuffle 5", "Heart 6, HeartUnlimit 7, ItemStockover 8, Photo 9, Frame 10"],
            screens.Shown);
        Assert.Equal((51, true, 10), (Coins, Player.IsNoAds(), save.staminaData.GetStamina));
        // Each item starts at 3, so the rewards of 3, 4, 5 and 8 give these counts.
        Assert.Equal([6, 7, 8, 11], Enum.GetValues<GameItemType>().Select(Player.GetItemCount));
        // For unlimited hearts the amount is a time in seconds; for a photo or frame it is the id.
        Assert.Equal(host.Clock.UtcNow.AddSeconds(7), save.staminaData.GetFreeDateTime());
        Assert.Equal([9, 10], [.. save.profileData.achiveProfilePhoto, .. save.profileData.achiveProfileFrame]);
        // A frame that is won is added to the collection but not put on.
        Assert.Equal(0, save.profileData.frameId);
    }

    [Fact]
    public void An_empty_list_of_rewards_runs_its_close_action_without_a_popup()
    {
        StartAt(1);
        var isClosed = false;

        Player.GetReward([], EarnedBy.Test, () => isClosed = true);

        Assert.True(isClosed);
        Assert.Empty(screens.Shown);
    }
}
