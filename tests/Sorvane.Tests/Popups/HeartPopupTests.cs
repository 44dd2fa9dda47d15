/*
 * Checks the ways to get hearts back: the daily present, offers for coins and the advert. Start
 * boots a save with the given coins, and tests then spend hearts and open the popups from the
 * lobby. The player starts with five hearts, so the expected counts follow from how many were
 * spent.
 */
using Sorvane.Data;
using Sorvane.Data.Hearts;
using Sorvane.Data.Options;
using Sorvane.Desktop.StandIns;
using Sorvane.Lobby.Buttons;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Hearts;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups;

public sealed class HeartPopupTests : IDisposable
{
    readonly TestGame game = new();

    static UserStamina Hearts => PlayerDataManager.GetStaminaData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_present_refills_once_a_day_and_after_it_comes_the_shop()
    {
        Start(coins: 0).SpendHearts(5).Tap<ButtonPlayGame>().TapText("Popup_Heart_Present_Take");
        Assert.Equal(5, Hearts.GetStamina);

        // The clock has not been moved, so it is still the same day and the shop opens instead of
        // the present.
        game.Restart().SkipGreetings().SpendHearts(5).Tap<ButtonPlayGame>();

        Assert.IsType<PopupHeartShop>(game.TopPopup);
    }

    /// <summary>
    /// PriceButton leaves one heart of five. The offer for 80 adds one, the one for 200 adds five
    /// and may go past the usual five, and the one for 300 leaves the count alone but starts
    /// unlimited time.
    /// </summary>
    [Theory]
    [InlineData(80, 2, false)]
    [InlineData(200, 6, false)]
    [InlineData(300, 1, true)]
    public void An_offer_is_paid_once_however_often_it_is_tapped(int price, int hearts, bool isUnlimited)
    {
        var button = PriceButton(Start(coins: 1000), price);
        // Taken while the popup is open, because the purchase closes it and the second tap must
        // still hit the same spot.
        var place = button.WorldBounds.Center;

        game.Tap(button).Host.Tap(place);

        Assert.Equal((1000 - price, hearts, isUnlimited), (PlayerDataManager.GetCoinAmount(), Hearts.GetStamina, Hearts.IsFreeTime()));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void Too_few_coins_lead_to_the_shop_and_back()
    {
        game.Tap(PriceButton(Start(coins: 70), 80));
        Assert.Equal(E_Popup.PopupShop, game.TopPopup?.type);

        game.Back().WaitFor<PopupHeartShop>();

        Assert.Equal((70, 1), (PlayerDataManager.GetCoinAmount(), Hearts.GetStamina));
    }

    [Fact]
    public void An_advert_gives_hearts_and_then_rests_and_full_hearts_cannot_be_bought()
    {
        game.GoOnline();
        Start(coins: 1000).SpendHearts(2).Tap<UIHeartCount>().TapText("Item_Free").Wait(HouseAdvert.RewardedSeconds + 1);
        var shop = game.WaitFor<PopupHeartShop>();
        // The advert's button is missing while it rests, which leaves three of the four.
        Assert.Equal((5, 3), (Hearts.GetStamina, shop.FindAll<ActionButton>().Count));

        game.Tap(shop.FindAll<ActionButton>()[0]);
        Assert.Equal(1000, PlayerDataManager.GetCoinAmount());

        // The division drops any remainder below ten seconds; the three extra steps make up for it
        // and carry the clock past the end of the rest.
        game.Host.Step(OptionDataManager.AD_REWARD_HEART_TIME_SEC / 10 + 3, secondsEach: 10);
        Assert.Equal(4, shop.FindAll<ActionButton>().Count);
    }

    /// <summary>
    /// Single fails the test unless exactly one button shows the price.
    /// </summary>
    static ActionButton PriceButton(TestGame game, int price) => game.SpendHearts(4).Tap<UIHeartCount>()
        .WaitFor<PopupHeartShop>().FindAll<ActionButton>().Single(button => button.Label.Text == $"{price}");

    TestGame Start(int coins) => game.Boot(Saves.AtStage(3, save => save.commonData.coin = coins)).SkipGreetings();
}
