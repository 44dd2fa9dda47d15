/*
 * Checks what the shop offers at a given moment, on the lobby's shop page and in PopupShop: which
 * bundle leads the shelf, when free gifts and advert removal are on show, and what brings them
 * back. Tests change the player's data, the network or the clock, let the game run with Wait, and
 * then read the nodes on screen. The helpers at the end turn those nodes into plain lists, so that
 * order and absence can be asserted directly.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Lobby;
using Sorvane.Popups.Rewards;
using Sorvane.Popups.Shop.Offers;
using Sorvane.Popups.Shop.Page;
using Sorvane.Popups.Shop.Products;
using Sorvane.Tools.Driving;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Tests.Popups.Shop;

public sealed class ShopPageTests
{
    static int Coins => PlayerDataManager.GetCurrency(CurrencyType.Coin);

    [Fact]
    public void The_first_bundle_is_the_next_one_up_from_the_best_bought_unless_a_special_offer_is_on()
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings().GoToPage(LobbyTapType.Shop);
        Assert.Equal([PACKAGE_01], Bundles(game));

        // PACKAGE_02 is not on the folded shelf, which shows PACKAGE_01 alone, so the list is
        // opened first. The purchase folds it again, which is why ShowMore is needed once more
        // below.
        ShowMore(game).Buy(PACKAGE_02);
        Assert.Equal(PACKAGE_03, Bundles(game)[0]);
        // The leading bundle moves to the front and is not repeated at its usual place; the others
        // keep their order.
        Assert.Equal([PACKAGE_03, PACKAGE_01, PACKAGE_02, PACKAGE_04, PACKAGE_05], Bundles(ShowMore(game)));

        // Nothing lies above PACKAGE_05, so the best bundle goes on leading after it is bought.
        game.Buy(PACKAGE_05);
        Assert.Equal([PACKAGE_05], Bundles(game));

        // The offer opened as SPECIAL_PACK appears here as SPECIAL_PACK_04, whereas the next test,
        // with nothing bought, sees SPECIAL_PACK itself.
        game.GoToPage(LobbyTapType.Home).OpenOffer(SPECIAL_PACK).GoToPage(LobbyTapType.Shop);
        Assert.Equal([SPECIAL_PACK_04], Bundles(game));
        Assert.Equal([PACKAGE_05], Bundles(game.Buy(SPECIAL_PACK_04)));
    }

    [Fact]
    public void A_bundle_takes_the_place_of_an_offer_that_runs_out_on_the_shelf()
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings().OpenOffer(SPECIAL_PACK).GoToPage(LobbyTapType.Shop);
        Assert.Equal([SPECIAL_PACK], Bundles(game));

        // The page is not left or reopened after this, so the shelf has to replace the expired
        // offer while it is being shown.
        game.Host.Clock.Advance(TimeSpan.FromDays(2));

        Assert.Equal([PACKAGE_01], Bundles(game.Wait(1)));
    }

    [Fact]
    public void A_sideways_swipe_on_the_shelves_turns_the_page()
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings().GoToPage(LobbyTapType.Shop);

        // A drag from right to left with no vertical movement, which the shelves must pass on as a
        // page turn instead of taking it for a scroll.
        game.Host.Drag((300, 0), (-300, 0));
        game.Wait(1);

        Assert.Equal((int)LobbyTapType.ChapterSelect, UILobby.Instance.nowContent);
    }

    [Fact]
    public void The_gift_taken_in_the_shop_popup_is_gone_from_the_page_beneath_it_too()
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings().GoToPage(LobbyTapType.Shop);
        // Without a network the gift answers with a PopupNotice and pays nothing, so this has to
        // come before the tap.
        game.Host.Device.IsNetworkReachable = true;
        game.Open<PopupShop>(E_Popup.PopupShop);

        // The page beneath has a gift button of its own. The last one found belongs to the popup
        // on top.
        game.ScrollAndTap(Buttons<ProductDailyGift>(game)[^1]).WaitFor<PopupRewardGet>();

        // The popup is closed first, so only the page's own card is left to be searched.
        Assert.Empty(Buttons<ProductDailyGift>(game.CloseAllPopups()));
    }

    [Fact]
    public void Advert_removal_is_on_sale_from_the_first_adverts_and_leads_to_a_running_flash_sale()
    {
        using var game = TestGame.Start(Saves.AtStage(4)).SkipGreetings();
        game.Open<PopupShop>(E_Popup.PopupShop);
        Assert.Empty(game.All<NoAdsCard>());

        // The popup is closed and opened anew around the change of stage, so the card is looked
        // for in a shop opened at the new level.
        game.CloseAllPopups();
        PlayerDataManager.GetStage().maxStage = OptionDataManager.INTERSTITIAL_SHOW_LEVEL;
        PlayerDataManager.GetShopData().SetDoorBusterOpenTime();
        game.Open<PopupShop>(E_Popup.PopupShop);
        // With the flash sale running, the advert removal price leads to the sale's popup and not
        // to the store's sheet.
        game.TapPrice(ADS_FREE).WaitFor<PopupFlashPack>();
        game.Buy(FLASH_SALE_01).WaitFor<PopupShop>();

        Assert.True(game.Player.IsNoAds());
        Assert.Empty(game.All<NoAdsCard>());
    }

    [Fact]
    public void The_free_gifts_pay_once_and_come_back_when_their_time_is_up()
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings().GoToPage(LobbyTapType.Shop);
        var (before, gift) = (Coins, PlayerDataManager.GetDailyGift().GetTodaySpecDailyGift()!);

        // The network is still off here, so the gift must refuse with a notice and leave the coins
        // alone.
        game.ScrollAndTap(Buttons<ProductDailyGift>(game).Single()).WaitFor<PopupNotice>();
        Assert.Equal(before, Coins);

        game.CloseAllPopups().Host.Device.IsNetworkReachable = true;
        game.ScrollAndTap(Buttons<ProductDailyGift>(game).Single()).WaitFor<PopupRewardGet>();
        // The wait is long enough for the advert to finish and pay out.
        game.Back().ScrollAndTap(Buttons<ProductAdCoin>(game).Single()).Wait(8);
        // Exact equality shows that both gifts paid once. It counts the daily gift's amount as
        // coins, so that gift has to be a coin gift.
        Assert.Equal(before + gift.rewardAmount + OptionDataManager.GetAdRewardShopCoin, Coins);
        Assert.Empty(Buttons<FreeCard>(game));

        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        // FreeCard covers the daily gift and the advert coins together, hence two buttons once
        // both are back.
        Assert.Equal(2, Buttons<FreeCard>(game.Wait(1)).Count);
    }

    [Fact]
    public void A_player_short_of_coins_may_watch_one_advert_and_then_has_to_wait()
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings();
        game.Host.Device.IsNetworkReachable = true;
        var before = Coins;

        game.Open<PopupCoinLackReward>(E_Popup.PopupCoinLackReward);
        game.TapText("Item_Free").WaitUntil(() => game.TopPopup == null, "the advert to pay");
        Assert.Equal(before + OptionDataManager.AD_COIN_LACK_REWARD, Coins);

        game.Wait(1).Open<PopupCoinLackReward>(E_Popup.PopupCoinLackReward);
        game.TapText("Lobby_Tab_Shop").WaitFor<PopupShop>();
        // The detour through the shop must bring this popup back without resetting the wait for
        // the next advert.
        game.Back().WaitFor<PopupCoinLackReward>();
        Assert.False(game.ShowsKey("Item_Free"));

        // The popup stays open while the wait runs out, so the free offer must return in place.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(OptionDataManager.AD_COIN_LACK_REWARD_SEC));
        Assert.True(game.Wait(1).ShowsKey("Item_Free"));
    }

    /// <summary>
    /// Keeps the order in which the panels are found, since the tests assert on which bundle comes
    /// first.
    /// </summary>
    static List<StoreProductType> Bundles(TestGame game) =>
        [.. game.Find<UIShopProductList>().FindAll<ProductPanel>().Select(panel => panel.GetProductType)];

    /// <summary>
    /// Looks only at direct children, because the panels hold buttons of their own further down.
    /// Single throws if the list has no such button or more than one.
    /// </summary>
    static TestGame ShowMore(TestGame game) => game.ScrollAndTap(game.Find<UIShopProductList>().Children.OfType<Button>().Single()).Wait(1);

    /// <summary>
    /// A card without a button adds nothing, so an empty result means there is nothing to tap, not
    /// that the card is gone.
    /// </summary>
    static List<Button> Buttons<T>(TestGame game) where T : Node => [.. game.All<T>().SelectMany(card => card.FindAll<Button>())];
}
