/*
 * Plays timed shop offers through a running TestGame: a test starts from a save, opens an offer,
 * then buys it or moves the host clock past its end, and checks that its popup has closed. The two
 * theories fed by Offers share OpenFromLobby, which hands back a game with the offer's popup open.
 * Checks read the game's popups and buttons as well as the static PlayerDataManager, so they have
 * to run before the game is disposed.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Shop.Buttons;
using Sorvane.Popups.Shop.Offers;
using Sorvane.Tools.Driving;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Tests.Popups.Shop;

public sealed class OfferTests
{
    /// <summary>
    /// Both flash sales share UIDoorPackButton, so the button type cannot tell them apart.
    /// OpenFromLobby settles which one runs through the save's flashSaleShowCount.
    /// </summary>
    public static TheoryData<StoreProductType, Type> Offers => new()
    {
        { START_PACK, typeof(UIStartPackButton) },
        { SPECIAL_PACK, typeof(UISpecialPackButton) },
        { FLASH_SALE_01, typeof(UIDoorPackButton) },
        { FLASH_SALE_02, typeof(UIDoorPackButton) },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_is_bought_from_its_lobby_button_and_then_both_are_gone(StoreProductType product, Type button)
    {
        using var game = OpenFromLobby(product, button);

        game.Buy(product).Wait(1);

        Assert.Equal(1, PlayerDataManager.GetLogData().payCount);
        Assert.Null(game.TopPopup);
        // Filters by the one button type, because other side buttons may rightly stay in the
        // lobby.
        Assert.DoesNotContain(game.All<SideButton>(), button.IsInstanceOfType);
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_closes_when_its_time_is_up_even_after_it_was_covered(StoreProductType product, Type button)
    {
        using var game = OpenFromLobby(product, button);
        // Covering the offer and uncovering it again comes before the clock moves, so an offer
        // that stopped watching its time once covered would stay open and fail here.
        game.Open<PopupNotice>(E_Popup.PopupNotice);
        game.Back().WaitFor<OfferPopup>();

        // Advance only moves the clock. The game needs the Wait after it to notice that the time
        // is up.
        game.Host.Clock.Advance(TimeSpan.FromDays(2));
        game.Wait(1);

        Assert.Null(game.TopPopup);
        Assert.DoesNotContain(game.All<SideButton>(), button.IsInstanceOfType);
    }

    [Theory]
    [InlineData(E_Popup.PopupGoldTorunamentPack)]
    [InlineData(E_Popup.PopupPickGamePackage)]
    public void An_event_pack_closes_when_its_time_is_up(E_Popup popup)
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings();
        // Both packs are opened whichever popup is under test, so either row finds its offer
        // running.
        PlayerDataManager.GetLeague().OpenTournamentPack();
        game.OpenOffer(HALLOWEEN_PACK_01).Open<OfferPopup>(popup);
        // The two advances bracket the end: the popup must still be open after 23 hours and gone
        // after 23 + 2 = 25.
        game.Wait(1).Host.Clock.Advance(TimeSpan.FromHours(23));
        Assert.IsAssignableFrom<OfferPopup>(game.Wait(1).TopPopup);

        game.Host.Clock.Advance(TimeSpan.FromHours(2));
        game.Wait(1);

        Assert.Null(game.TopPopup);
    }

    [Theory]
    [InlineData(ADS_FREE, E_Popup.PopupAdRemove)]
    [InlineData(CHEER_UP, E_Popup.PopupShopCheerUpPack)]
    public void Buying_closes_the_offer_and_runs_its_close_action_once(StoreProductType product, E_Popup popup)
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings();
        var closings = 0;
        // Opened through PopupManager rather than game.Open so that a close action can be passed
        // along and counted.
        PopupManager.Instance.Open(popup, () => closings++);

        game.Buy(product).Wait(1);

        Assert.Null(game.TopPopup);
        // Exactly one: a purchase that closed the popup without its action, or ran the action
        // twice, fails.
        Assert.Equal(1, closings);
    }

    [Fact]
    public void The_start_pack_opens_with_the_clear_of_its_stage()
    {
        using var game = TestGame.Start(Saves.AtStage(4)).SkipGreetings();
        // Proves the button is absent beforehand, so the clear below is what brings it.
        Assert.Empty(game.All<UIStartPackButton>());

        game.EnterStage().ClearStage().WaitForResult();
        game.GoHomeFromResult().SkipGreetings().Tap<UIStartPackButton>().Buy(START_PACK);

        Assert.False(PlayerDataManager.GetShopData().IsBuyPossible(START_PACK));
    }

    [Fact]
    public void A_flash_sale_opens_with_the_clear_of_its_stage_and_the_next_one_holds_more()
    {
        using var game = TestGame.Start(Saves.AtStage(30)).SkipGreetings();

        // One short of the threshold, so the very next clear is the one that opens the sale.
        PlayerDataManager.GetStage().maxStage = OptionDataManager.FLASH_SALE_01_LEVEL - 1;
        PlayerDataManager.GetBrislPass().StartBriselPass();

        // Coming home greets with the pass first; the sale waits for the next visit.
        game.EnterStage().ClearStage().GoHomeFromResult().SkipGreetings().ReloadLobby();
        // Nothing is tapped here: the sale has to greet the player by itself. PopupFlashPack
        // serves both sales, so only its type tells which one came up.
        Assert.Equal(E_Popup.PopupFlashPack01, game.WaitFor<PopupFlashPack>().type);
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.Null(game.TopPopup);
        Assert.Empty(game.All<UIDoorPackButton>());

        // The second sale is reached through its lobby button instead, since SkipGreetings has
        // dismissed whatever came up on the way home.
        PlayerDataManager.GetStage().maxStage = OptionDataManager.FLASH_SALE_02_LEVEL_LOOP - 1;
        game.EnterStage().ClearStage().GoHomeFromResult().SkipGreetings().Tap<UIDoorPackButton>();
        Assert.Equal(E_Popup.PopupFlashPack02, game.WaitFor<PopupFlashPack>().type);
        game.Buy(FLASH_SALE_02).Wait(1);

        Assert.True(game.Player.IsNoAds());
        Assert.Empty(game.All<UIDoorPackButton>());
    }

    /// <summary>
    /// Leaves the offer's popup open over the lobby. The caller owns the returned game and has to
    /// dispose it.
    /// </summary>
    static TestGame OpenFromLobby(StoreProductType product, Type button)
    {
        // Only FLASH_SALE_02 needs a count of 2. FLASH_SALE_01 needs 1, and the other packs simply
        // get 1 as well.
        var flashSales = product == FLASH_SALE_02 ? 2 : 1;
        var game = TestGame.Start(Saves.AtStage(30, save => save.shopData.flashSaleShowCount = flashSales)).SkipGreetings();
        game.GoToPage(LobbyTapType.Shop).OpenOffer(product).GoToPage(LobbyTapType.Home);
        // The button type is known only at run time, so it is matched by a predicate on SideButton
        // instead of being the type argument.
        game.Tap<SideButton>(button.IsInstanceOfType).WaitFor<OfferPopup>();
        return game;
    }
}
