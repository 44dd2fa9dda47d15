/*
 * Runs the first popup after a loss and decides where each choice leads. OnPopupOpen updates two
 * static counters and shows the optional rows. A successful revive returns to the stage, while
 * giving up goes on to the cheer-up pack, the loss warnings or the restart popup. The counters are
 * static, so they carry over from one loss to the next.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Progress;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Game;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Services.Adverts;
using Sorvane.Services.Analytics;

namespace Sorvane.Popups.GameOver;

/// <summary>The holder is full: play on or give up. There is no third way out, so the back key gives up.</summary>
public sealed partial class PopupGameOver : Popup
{
    public PopupGameOver() => useBackBlockClose = false;

    /// <summary>Losses since the last clear or the last cheer-up offer.</summary>
    public static ref int giveUpCount => ref App.Static(0);

    /// <summary>Losses until an advert may be offered as a revive again.</summary>
    static ref int remainAdShowCount => ref App.Static(0);

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public override void BackButtonClose() => OnClickGiveUp();

    /// <summary>
    /// The currency bar raised by SetUILayer is taken down here, so revives and giving up both have
    /// to close through this method.
    /// </summary>
    public override void OnPopupClose()
    {
        base.OnPopupClose();
        CoinMainUI.Instance.HideLayer();
    }

    protected internal override void OnPopupOpen()
    {
        // Each opening counts as a loss, even if the player then revives.
        giveUpCount++;
        remainAdShowCount--;
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_result_popup_fail);

        var game = GameManager.Instance;
        var wasRevived = game.GetReviveCount(ReviveType.AD) > 0 || game.GetReviveCount(ReviveType.Coin) > 0;
        // An advert is offered only if this stage has not been revived yet, the player cannot pay
        // for a revive, and the wait is over.
        adReviveBtn.Active = !wasRevived && IsNotHaveItemCost() && remainAdShowCount <= 0;
        // The wait restarts when the button is shown, not when it is pressed. As the counter drops
        // before the check, a value of 3 hides the button for two openings and allows it on the
        // third.
        if (adReviveBtn.Active)
            remainAdShowCount = OptionDataManager.FAIL_REVIVE_AD_COUNT;

        piggyObj.Active = Player.LastClearStage() >= OptionDataManager.PiggyStartLevel;
        // Without a streak, or with one at the maximum, the panel stays hidden.
        streakPanel.Active = PlayerDataManager.GetSerialClear().GetSerialClearCount is > 0 and < UserSerialClear.SERIAL_STEP_MAX;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        giveUpBtn.Clicked += OnClickGiveUp;
        adReviveBtn.Clicked += OnClickAdRevive;
        coinReviveBtn.Clicked += OnClickCoinRevive;
    }

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: false);

    /// <summary>
    /// True when no free revive, no item and not enough coins are at hand.
    /// </summary>
    static bool IsNotHaveItemCost() =>
        !ReviveButton.isFreeRevive
        && ReviveButton.ItemCount <= 0
        && !Player.IsHaveCurrency(CurrencyType.Coin, OptionDataManager.GetItemCost(GameItemType.STOCKOVER));

    /// <summary>
    /// With unlimited hearts and less than 3 gold there is nothing to warn of, so the restart popup
    /// opens directly.
    /// </summary>
    static void OpenGiveUp() => PopupManager.Instance.Open(GiveupQuestion.RisksHeartOrGold ? E_Popup.PopupGiveUp : E_Popup.PopupRestart);

    void OnClickCoinRevive()
    {
        // If the revive fails, the popup stays open and the player can choose again.
        if (GameManager.Instance.ReviveGame(true))
            OnPopupClose();
    }

    void OnClickAdRevive() => AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.Revive, () =>
    {
        // The advert's callback may arrive after the popup was closed, and must not revive the
        // game then.
        if (!IsOpen)
            return;
        OnPopupClose();
        Interlude.Then(0.5f, () => GameManager.Instance.ReviveGame(false));
    });

    void OnClickGiveUp()
    {
        OnPopupClose();
        var needsCheering = PlayerDataManager.GetShopData().IsBuyPossible(StoreProductType.CHEER_UP)
            && Player.LastClearStage() >= OptionDataManager.CHEER_UP_OPEN_LEVEL
            && giveUpCount >= OptionDataManager.CHEER_UP_FAIL_COUNT;
        if (!needsCheering)
        {
            OpenGiveUp();
            return;
        }

        // The count restarts with the offer itself, whether or not the pack is bought.
        giveUpCount = 0;
        // OpenGiveUp is handed over so that the chain can go on after the pack.
        PopupManager.Instance.Open(E_Popup.PopupShopCheerUpPack, OpenGiveUp);
    }
}
