/*
 * Climbs the gift ladder of PopupZibbyGift, where steps are taken in order and one of them is
 * bought. The constructor turns the network on, fixes the ladder and opens the popup, so each test
 * case starts at the first step in a game of its own. Take taps a step, StepsOnShow reads which
 * steps are visible, and Gift holds the saved progress.
 */
using Sorvane.Data;
using Sorvane.Data.Gifts;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Popups.Shop;
using Sorvane.Popups.SmallGift;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups;

public sealed class SmallGiftTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.AtStage(30)).SkipGreetings();

    public SmallGiftTests()
    {
        game.Host.Device.IsNetworkReachable = true;
        Gift.CheckTime();
        // Fixes the ladder before the popup opens, so that the steps and their rewards are known.
        Gift.specZibbyId = 1;
        game.Open<PopupZibbyGift>(E_Popup.PopupZibbyGift);
    }

    static UserZibbyGift Gift => PlayerDataManager.GetZibbyGift();

    IEnumerable<int> StepsOnShow => game.All<ZibbyGiftSlotBase>().Select(slot => slot.index);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ladder_is_climbed_in_order_and_the_next_one_follows_when_its_period_ends()
    {
        var (row, before) = (Gift.GetSpecZibbyGift()!, PlayerDataManager.GetCurrency(CurrencyType.Coin));
        var product = IAPManager.Instance.GetStoreProduct(StoreProductType.ZIBBY_GIFT_01)!;
        // Step 2 is tapped before step 1 has been taken, so nothing may move.
        Take(2).Wait(3);
        Assert.Equal([1, 2, 3], StepsOnShow);

        Take(1);
        // Step 3 is the paid one, so it is bought by product name where the others are simply
        // tapped.
        Take(2).Wait(3).Buy(product.product_name).Wait(3);
        Assert.Equal([4, 5], StepsOnShow);
        Take(4);
        Take(5).Wait(3);

        Assert.Empty(StepsOnShow);
        Assert.True(game.ShowsKey("Popup_Zibby_Complete_Desc") && game.CanTap(game.Find<CloseButton>()));
        // Steps 2 and 4 are missing from the sum because in this row they add no coins; step 3
        // pays through its product.
        var gained = row.stepRewardCnt_1 + product.rewardAmount1 + row.stepRewardCnt_5;
        Assert.Equal(before + gained, PlayerDataManager.GetCurrency(CurrencyType.Coin));

        // Sets the clock to the exact end of the period. The popup stays open, and step 1 of the
        // next ladder must be there to take.
        game.Host.Clock.UtcNow = Gift.endGiftTime!.ToDateTime();
        Take(1).Wait(3);
        Assert.Equal([2, 3, 4], StepsOnShow);
        Assert.Equal(row.id + 1, Gift.specZibbyId);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.1f)]
    [InlineData(1.5f)]
    public void A_step_that_is_cut_short_is_kept_and_leaves_no_lock_up(float seconds)
    {
        // Leaves at three different moments after the tap. The step must count even so, and the
        // reopened popup must accept the next tap.
        Take(1).Wait(seconds).Back().Wait(0.5f).Open<PopupZibbyGift>(E_Popup.PopupZibbyGift);

        Assert.Equal([2, 3, 4], StepsOnShow);
        Take(2);
        Assert.Equal(2, Gift.receiveStep);
    }

    [Fact]
    public void A_free_step_stays_on_offer_without_a_network()
    {
        game.Host.Device.IsNetworkReachable = false;

        Take(1).WaitFor<PopupNotice>();
        game.Back().WaitFor<PopupZibbyGift>();

        Assert.Equal([1, 2, 3], StepsOnShow);
    }

    /// <summary>
    /// A button outside any slot yields null, which equals no step, so it is never matched.
    /// </summary>
    TestGame Take(int step) => game.Tap<Button>(button => button.FindAbove<ZibbyGiftSlotBase>()?.index == step);
}
