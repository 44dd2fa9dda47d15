/*
 * Checks how the piggy bank fills after a clear, stops at its cap, and is emptied and replaced by
 * a purchase. Each test starts its own game through StartWith, since the bank's contents must be
 * in the save before the boot, and disposes of it with using.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Popups.PiggyBank;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Popups;

public sealed class PiggyBankTests
{
    /// <summary>
    /// A clear adds 100, as 200 to 300 shows, so 1450 stops at the cap of 1500. Skipping the popup
    /// loses no coins, but neither sound is heard.
    /// </summary>
    [Theory]
    [InlineData(1450, false, 1500, "kd_qvl_jewel_get_grop")]
    [InlineData(1500, false, 1500, "kd_qvl_piggy_full")]
    [InlineData(200, true, 300, null)]
    public void A_clear_feeds_the_bank_up_to_its_cap_however_the_popup_ends(int before, bool isSkipped, int after, string? sound)
    {
        using var game = StartWith(before);
        var closings = 0;

        PopupManager.Instance.Open(E_Popup.PopupPiggyBankGameClear, () => closings++);
        if (isSkipped)
            game.Wait(0.1f).Back();
        // Long enough for the popup to close by itself. A skipped one must not report its closing
        // a second time.
        game.Wait(4);

        Assert.Equal((after, 1), (PlayerDataManager.GetPiggy().nowStackCoin, closings));
        Assert.Equal(sound, game.Sounds.LastOrDefault(name => name is "kd_qvl_jewel_get_grop" or "kd_qvl_piggy_full"));
    }

    [Fact]
    public void A_full_bank_is_bought_once_and_a_bigger_empty_one_takes_its_place()
    {
        using var game = StartWith(1500);
        var before = PlayerDataManager.GetCurrency(CurrencyType.Coin);
        Assert.True(game.ShowsKey("Piggy_Icon_Full"));

        game.Tap<UIPiggBankButton>().Buy(StoreProductType.PIGGY_01).Wait(1);
        Assert.Equal((before + 1500, 1), (PlayerDataManager.GetCurrency(CurrencyType.Coin), PlayerDataManager.GetPiggy().buyCount));
        Assert.False(game.ShowsKey("Piggy_Icon_Full"));

        // The new bank is empty, so a tap on its price must not open the store's sheet.
        game.Tap<UIPiggBankButton>().TapPrice(StoreProductType.PIGGY_02).Wait(0.5f);
        Assert.True(game.Shows("0/3000"));
        Assert.False(game.ShowsKey("Store_Sheet_Desc"));
    }

    [Fact]
    public void Clearing_stages_fills_the_bank_and_a_full_one_is_shown_only_once()
    {
        using var game = StartWith(1400);
        var showings = 0;
        PopupManager.Instance.Opened += popup => showings += popup is PopupPiggyBankGameClear ? 1 : 0;

        for (var clear = 0; clear < 3; clear++)
        {
            game.EnterStage().ClearStage().WaitForResult();
            game.GoHomeFromResult().SkipGreetings();
        }

        // The first clear fills the bank from 1400 to 1500, the second shows it full, and the
        // third shows nothing, which makes two showings.
        Assert.Equal((1500, 2), (PlayerDataManager.GetPiggy().nowStackCoin, showings));
    }

    static TestGame StartWith(int coins) => TestGame.Start(Saves.AtStage(30, save => save.piggyData.nowStackCoin = coins)).SkipGreetings();
}
