/*
 * Checks what the shop offers a player and how its timed sales, coin gifts and piggy bank behave.
 * Purchases are recorded directly through the shop data and the answers read back from it, while
 * popups are seen as entries in screens.Shown. Time passes only as the tests move the host's
 * clock, so the limits can be tried to the second.
 */
using Sorvane.Data;
using Sorvane.Data.Shop;
using Sorvane.Data.Tables;

namespace Sorvane.Tests.Data.Shop;

public sealed class ShopTests : PlayerDataTest
{
    static UserShopData Shop => PlayerDataManager.GetShopData();

    /// <summary>
    /// Buying product 1 three times and product 2 once leaves the offer at 4, as with no purchase,
    /// because repeats add nothing. Products 1, 2 and 4 raise it to 5, and 1, 2 and 3 to 8.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(4, 1, 1, 1, 2)]
    [InlineData(5, 1, 2, 4)]
    [InlineData(5, 1, 3, 999)]
    [InlineData(8, 1, 2, 3)]
    public void The_special_offer_follows_the_prices_of_the_different_products_bought(int offer, params int[] bought)
    {
        StartAt(1);
        Array.ForEach(bought, Shop.AddBuyCount);

        Assert.Equal(offer, Shop.GetSpecialOffetId(OfferType.Normal));
        Assert.Equal(-1, Shop.GetSpecialOffetId(OfferType.Halloween));
    }

    [Fact]
    public void The_recommendation_climbs_with_purchases_and_an_open_offer_comes_first()
    {
        StartAt(1);
        Assert.Equal(2, Shop.GetOfferProduct()!.id);
        Shop.AddBuyCount(2);
        Assert.Equal(3, Shop.GetOfferProduct()!.id);
        // With both 2 and 3 bought the recommendation returns to 2, which is also what remains
        // once the open package is closed.
        Shop.AddBuyCount(3);
        Assert.Equal(2, Shop.GetOfferProduct()!.id);

        Shop.SetPackageOpenTime(4);
        Assert.Equal(4, Shop.GetOfferProduct()!.id);
        Shop.ClosePackageTime(ShopProductType.special);
        Assert.Equal(2, Shop.GetOfferProduct()!.id);
    }

    [Fact]
    public void A_flash_sale_is_saved_at_once_and_stands_in_for_advert_removal_while_it_is_open()
    {
        StartAt(100);
        Shop.SetDoorBusterOpenTime();
        // Kill replaces an orderly exit, so the sale survives only if opening it wrote the save.
        host.Kill();
        Wait(599);
        Start();

        Assert.True(Shop.IsBuyPossible(StoreProductType.FLASH_SALE_01));
        Shop.OpenAdRemovePopup();
        // The sale is open at 599 seconds and closed at 600. The next opening brings the second
        // pack.
        Wait(1);
        Assert.False(Shop.IsBuyPossible(StoreProductType.FLASH_SALE_01));
        Shop.OpenAdRemovePopup();
        Shop.SetDoorBusterOpenTime();
        Shop.OpenAdRemovePopup();

        Assert.Equal(["flash pack 1", "advert removal", "flash pack 2"], screens.Shown);
        Assert.Equal(100, Shop.showFlashSale02Stage);
    }

    [Fact]
    public void Advert_removal_is_sold_only_to_a_player_who_lacks_it()
    {
        StartAt(1);
        Assert.True(Shop.IsBuyPossible(StoreProductType.ADS_FREE));

        Player.ActiveNoAds();

        Assert.False(Shop.IsBuyPossible(StoreProductType.ADS_FREE));
    }

    [Fact]
    public void The_coins_for_a_player_who_is_short_come_every_two_minutes()
    {
        Start();
        // The three calls fall at 0, 119 and 120 seconds. The first and third pay, taking the new
        // player's 50 coins to 150.
        foreach (var secondsAway in new[] { 119, 1, 0 })
        {
            Shop.ReceiveLackCoinReward();
            RestartAfter(TimeSpan.FromSeconds(secondsAway));
        }

        Assert.Equal(150, Coins);
    }

    [Fact]
    public void The_piggy_bank_fills_to_its_cap_and_buying_it_brings_a_bigger_empty_one()
    {
        // The bank starts 50 short of its cap of 1500, so one more stacking must stop there, and
        // the restart shows that the full bank was saved.
        StartAt(5, save => save.piggyData.nowStackCoin = 1450);
        PlayerDataManager.GetPiggy().StackCoin();
        Restart();
        var piggy = PlayerDataManager.GetPiggy();
        Assert.Equal((1500, true, StoreProductType.PIGGY_01), (piggy.GetNowStackCoin(), piggy.IsMax(), piggy.GetProductType()));

        piggy.BuyPigy();

        Assert.Equal((0, 3000, StoreProductType.PIGGY_02), (piggy.GetNowStackCoin(), piggy.GetMaxPiggyCoin(), piggy.GetProductType()));
    }
}
