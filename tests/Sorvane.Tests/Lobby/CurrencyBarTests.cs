/*
 * Drives the lobby's currency bar through a booted game and reads what its counters show. Each
 * test gets its own game at stage 3 with 900 coins, past the greetings, and disposes of it
 * afterwards. Since the shown amount rolls or arrives later than the data changes, the tests let
 * game time pass before comparing the text.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Wallet;
using Sorvane.Lobby.Buttons;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Rewards;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Lobby;

public sealed class CurrencyBarTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.AtStage(3, save => save.commonData.coin = 900)).SkipGreetings();

    static UICurrencyCount Coins => CoinMainUI.Instance.GetCurrencyUI(CurrencyType.Coin);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_is_shown_and_counted_when_its_coins_arrive()
    {
        var closings = 0;
        RewardData[] rewards = [new(RewardType.Coin, 300), new(RewardType.ItemHint, 2), new(RewardType.Heart, 1)];
        game.Player.GetReward(rewards, EarnedBy.MailGet, () => closings++, titleKey: "START_PACK");
        Assert.Equal(3, game.WaitFor<PopupRewardGet>().FindAll<RewardUI>().Count);
        Assert.True(game.ShowsKey("START_PACK"));

        // Two seconds let the coins arrive: 900 + 300 = 1200. The callback must have run just once
        // by then.
        game.TapText("Popup_Confirm").Wait(2);
        Assert.Equal((1, ConstValues.GetCommaValue(1200)), (closings, Coins.currencyText.Text));

        // Given without a title key, so the earlier title must not linger in the popup.
        game.Player.GetReward(rewards[1], EarnedBy.MailGet);
        Assert.Single(game.WaitFor<PopupRewardGet>().FindAll<RewardUI>());
        Assert.False(game.ShowsKey("START_PACK"));
    }

    [Fact]
    public void A_spending_during_a_roll_ends_on_the_amount_held()
    {
        game.Player.UseCurrency(CurrencyType.Coin, 500, ConsumedBy.Item_Undo);
        game.Wait(0.1f);
        // Spent a tenth of a second into the first roll. The text must end on 900 - 500 - 100 =
        // 300 and not on the first roll's target of 400.
        game.Player.UseCurrency(CurrencyType.Coin, 100, ConsumedBy.Item_Undo);
        CoinMainUI.Instance.Refresh();

        game.Wait(1);

        Assert.Equal("300", Coins.currencyText.Text);
    }

    [Fact]
    public void The_heart_counter_recharges_and_ends_unlimited_time_by_itself()
    {
        var counter = game.SpendHearts(1).Find<UIHeartCount>();
        Assert.Equal(("4", false), (counter.currencyText.Text, game.ShowsKey("Popup_Heart_Max")));

        // The three extra steps of ten seconds carry the clock past the recovery time even after
        // the division rounds down.
        game.Host.Step(OptionDataManager.GetHeartRecoverySec / 10 + 3, secondsEach: 10);
        Assert.Equal(("5", true), (counter.currencyText.Text, game.ShowsKey("Popup_Heart_Max")));

        // Hearts are full here, yet the full label gives way to the unlimited time and returns
        // once its five seconds are over.
        PlayerDataManager.GetStaminaData().OnFreeTime(5);
        Assert.False(game.ShowsKey("Popup_Heart_Max"));
        Assert.True(game.Wait(6).ShowsKey("Popup_Heart_Max"));
    }

    [Fact]
    public void The_counters_lead_to_their_shops_but_never_over_another_popup()
    {
        Assert.Null(game.Tap<UIHeartCount>().TopPopup);

        // The second tap falls on the coin counter while the heart shop is open and must be
        // ignored.
        game.SpendHearts(1).Tap<UIHeartCount>().Tap(Coins);
        Assert.Equal(E_Popup.PopupHeartShop, game.TopPopup?.type);

        game.Back().Tap(Coins);
        Assert.Equal(E_Popup.PopupShop, game.TopPopup?.type);
    }

    [Fact]
    public void The_bar_is_gone_while_the_title_shows_again_after_a_long_absence()
    {
        game.Host.Background(TimeSpan.FromHours(1));

        game.WaitForScene(E_SCENE.FirstLoadScene).Wait(0.2f);
        Assert.False(CoinMainUI.Instance.IsShown);

        game.WaitForScene(E_SCENE.Lobby);
        // Also shows that the reload left one bar and not two.
        Assert.True(Assert.Single(game.All<CoinMainUI>()).IsShown);
    }

    [Fact]
    public void The_bar_is_gone_during_a_stage()
    {
        game.Tap<ButtonPlayGame>().WaitForScene(E_SCENE.Game).Wait(1);

        Assert.Empty(CoinMainUI.Instance.FindAll<UICurrencyCount>());
    }
}
