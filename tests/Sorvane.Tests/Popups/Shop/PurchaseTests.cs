/*
 * Follows purchases from the tapped price or BuyProduct, through the store's sheet, to what the
 * player ends up owning. xUnit builds a new instance for every test case, so each one gets its own
 * game from the field initializer and Dispose ends it. Results are read from the static
 * PlayerDataManager, which after a Restart shows only what had been saved.
 */
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Desktop.StandIns;
using Sorvane.Popups.Rewards;
using Sorvane.Popups.Shop;
using Sorvane.Popups.Shop.Page;
using Sorvane.Popups.Shop.Products;
using Sorvane.Services.Store;
using Sorvane.Tools.Driving;
using static Sorvane.Data.PlayerDataManager;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Tests.Popups.Shop;

public sealed class PurchaseTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.AtStage(30)).SkipGreetings();

    static int Coins => GetCurrency(CurrencyType.Coin);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cancelling_grants_nothing_and_confirming_twice_grants_every_reward_once()
    {
        var before = Coins;
        game.Open<PopupShop>(E_Popup.PopupShop);

        game.TapPrice(PACKAGE_01).CancelPurchase();
        // The sheet is left a second way, with Back instead of its cancel button. The shop must
        // still be on top and nothing granted or counted.
        game.TapPrice(PACKAGE_01).Wait(0.5f).Back().Wait(0.5f);
        Assert.IsType<PopupShop>(game.TopPopup);
        Assert.Equal((before, 0), (Coins, GetLogData().payCount));

        game.TapPrice(PACKAGE_01).WaitUntil(() => game.All<PurchaseSheet>().Count > 0, "the store's sheet");
        Assert.True(game.ShowsKey("Store_Sheet_Desc"));
        var confirm = game.All<Label>().Find(label => label.Text == LocalizingStringManager.GetLangValue("Store_Sheet_Confirm"))!;
        // Two taps at the same point with no wait between them, so the second lands before the
        // first has had time to play out.
        game.Wait(0.5f).Host.Tap(confirm.WorldBounds.Center);
        game.Host.Tap(confirm.WorldBounds.Center);
        var shown = game.WaitFor<PopupRewardGet>().rewards;

        var promised = IAPManager.Instance.GetStoreProduct(PACKAGE_01)!.GetRewardPairs();
        Assert.Equal(promised, shown.Select(reward => (reward.type, reward.amount)));
        // Adds only the first reward, which holds as long as that one is coins and no later reward
        // of the package is.
        Assert.Equal((before + shown[0].amount, 1), (Coins, GetLogData().payCount));
    }

    [Theory]
    [InlineData(BRISEL_PASS)]
    [InlineData(WINTER_PASS)]
    [InlineData(PIGGY_01)]
    [InlineData(ZIBBY_GIFT_01)]
    [InlineData(HALLOWEEN_PACK_01)]
    [InlineData(TOURNAMENT_PACK_01)]
    public void What_a_purchase_changes_for_good_survives_a_crash_before_its_rewards_are_dismissed(StoreProductType product)
    {
        // Every case prepares the state of all six products, not just its own, so that the check
        // at the end can also catch a purchase that changes a neighbour.
        GetBrislPass().StartBriselPass();
        GetWinterPass().StartBriselPass();
        GetPiggy().nowStackCoin = 1500;
        GetZibbyGift().CheckTime();
        (GetZibbyGift().specZibbyId, GetZibbyGift().receiveStep) = (1, 2);
        game.OpenOffer(HALLOWEEN_PACK_01).OpenOffer(TOURNAMENT_PACK_01);

        IAPManager.Instance.BuyProduct(product);
        // The kill comes straight after the confirmation, before any reward popup is dismissed, so
        // the change must already be saved by then.
        game.ConfirmPurchase().Host.Kill();
        game.Restart();

        // One lasting mark per product, read after the restart. For PIGGY_01 the 1500 stacked
        // coins are back to 0 with one purchase counted; for ZIBBY_GIFT_01 the step has moved from
        // 2 to 3.
        var applied = new Dictionary<StoreProductType, bool>
        {
            [BRISEL_PASS] = GetBrislPass().isPurchase,
            [WINTER_PASS] = GetWinterPass().isPurchase,
            [PIGGY_01] = GetPiggy() is { buyCount: 1, nowStackCoin: 0 },
            [ZIBBY_GIFT_01] = GetZibbyGift().receiveStep == 3,
            [HALLOWEEN_PACK_01] = GetPick().isBuyPackage,
            [TOURNAMENT_PACK_01] = !GetShopData().IsOpenPackageTime(ShopProductType.tournament),
        };
        // Comparing the whole list fails both when the bought product left no mark and when
        // another product's mark shows up.
        Assert.Equal([product], applied.Where(effect => effect.Value).Select(effect => effect.Key));
    }

    [Fact]
    public void A_product_that_was_not_just_chosen_gives_only_its_advert_removal()
    {
        var before = Coins;
        GetPiggy().nowStackCoin = 1500;

        // SavePayData is called without BuyProduct before it, so no product has been chosen.
        // Advert removal is kept, but no coins are paid and the 1500 stacked ones stay.
        foreach (var product in new[] { FLASH_SALE_01, PIGGY_01 })
            IAPManager.Instance.SavePayData(IAPManager.Instance.GetStoreProduct(product)!.id);

        Assert.True(game.Player.IsNoAds());
        Assert.Equal((before, 1500), (Coins, GetPiggy().nowStackCoin));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void An_offer_that_is_not_open_never_reaches_the_store()
    {
        IAPManager.Instance.BuyProduct(START_PACK);

        game.WaitFor<PopupNotice>();
        Assert.False(game.ShowsKey("Store_Sheet_Desc"));
    }

    /// <summary>
    /// The struck price is amount / (1 - rate / 100), rounded up in steps that grow with the price:
    /// 9.99 / 0.5 = 19.98 stays, 5600 / 0.5 = 11200 gives 12000, 990 / 0.7 = 1414.3 gives 1500 and
    /// 120 / 0.65 = 184.6 gives 185.
    /// </summary>
    [Theory]
    [InlineData(9.99, 50, "19.98")]
    [InlineData(5600, 50, "12000")]
    [InlineData(990, 30, "1500")]
    [InlineData(120, 35, "185")]
    public void The_struck_price_is_rounded_like_a_real_price(decimal amount, int discountRate, string expected) =>
        Assert.Equal(expected, StruckPrice.Write(new StorePrice("", amount, "no currency"), discountRate));
}
