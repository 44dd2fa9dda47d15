/*
 * Runs the heart shop on the player's stamina data and coin balance. A coin button goes through
 * Buy, which checks the balance, takes the price, runs the grant and closes the popup; the advert
 * button grants its hearts in the advert's callback and leaves the popup open. The Heart_Change
 * listener keeps the count and the buttons current, and OnEnable refreshes them together with the
 * advert's countdown.
 */
using Sorvane.Data;
using Sorvane.Data.Hearts;
using Sorvane.Data.Options;
using Sorvane.Data.Wallet;
using Sorvane.Services.Adverts;
using Sorvane.Services.Analytics;

namespace Sorvane.Popups.Hearts;

/// <summary>Sells hearts for coins, and gives some for an advert.</summary>
public sealed partial class PopupHeartShop : Popup
{
    static UserStamina Hearts => PlayerDataManager.GetStaminaData();

    protected internal override void OnPopupOpen() => AppEventManager.Instance.SendAppEventHeartEmpty();

    protected override void OnCreate()
    {
        base.OnCreate();
        adHeartBtn.Clicked += OnClickAdHeart;
        oneHeartBtn.Clicked += OnClickOneHeart;
        fullHeartBtn.Clicked += OnClickFullHeart;
        freeHeartBtn.Clicked += OnClickFreeHeart;
        Add(new DataListener(RefreshHearts, PlayerDataManager.EventType.Heart_Change));
    }

    // Also on the way back from the coin shop, which stopped the countdown and may have brought hearts.
    protected override void OnEnable()
    {
        RefreshHearts();
        RefreshAdBuyTimer();
    }

    /// <summary>
    /// Either state disables all four offers, the advert's too, and switches the description.
    /// </summary>
    static bool IsBuyImPossible() => Hearts.IsMaxStamina() || Hearts.IsFreeTime();

    /// <summary>
    /// Not a plain test: when coins are short it also opens the coin shop, so call it only in
    /// answer to a press.
    /// </summary>
    static bool IsEnoughCoin(int coin)
    {
        var isEnough = PlayerDataManager.Instance.IsHaveCurrency(CurrencyType.Coin, coin);
        if (!isEnough)
            PopupManager.Instance.Open(E_Popup.PopupShop);
        return isEnough;
    }

    void RefreshHearts()
    {
        heartCountTxt.Text = $"{Hearts.GetStamina}";
        adHeartBtn.Interactable = oneHeartBtn.Interactable = fullHeartBtn.Interactable = freeHeartBtn.Interactable = !IsBuyImPossible();
        LocalizingStringManager.SetLangValue(descTxt, IsBuyImPossible() ? "Popup_Heart_Shop_Full_Desc" : "Popup_Heart_Shop_Desc");
    }

    /// <summary>
    /// Passes itself as the callback, so that the end of one wait reads GetAdBuyTime anew.
    /// </summary>
    void RefreshAdBuyTimer() => adBuyTimer.StandInFor(adHeartBtn, Hearts.GetAdBuyTime(), RefreshAdBuyTimer);

    void OnClickOneHeart() =>
        Buy(HeartBuyType.One, OptionDataManager.HEARTSHOP_COST_COIN_HEARTONE, ConsumedBy.HeartShop_One, () => Hearts.AddStamina(1));

    void OnClickFullHeart() => Buy(
        HeartBuyType.Full, OptionDataManager.GetHeartShopFullPrice, ConsumedBy.HeartShop_Full, () => Hearts.AddStamina(Hearts.MaxStamina));

    void OnClickFreeHeart() => Buy(
        HeartBuyType.FreeTime, OptionDataManager.GetHeartShopFreePrice, ConsumedBy.HeartShop_FreeTime,
        () => Hearts.OnFreeTime(OptionDataManager.GetHeartShopFreeTime));

    void OnClickAdHeart() => AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.FreeHeart, () =>
    {
        AppEventManager.Instance.SendAppEventHeartBuy(HeartBuyType.Ad);
        Hearts.AddStamina(OptionDataManager.AD_REWARD_HEARTSHOP_HEARTCOUNT);
        Hearts.OnAdBuy();
        RefreshAdBuyTimer();
    });

    /// <summary>
    /// The order matters: nothing is logged, taken or granted until the balance covers the price,
    /// and grant runs only after the payment. With too few coins this popup is not closed, so the
    /// player can try again.
    /// </summary>
    void Buy(HeartBuyType buyType, int price, ConsumedBy consumedBy, Action grant)
    {
        if (!IsEnoughCoin(price))
            return;

        AppEventManager.Instance.SendAppEventHeartBuy(buyType);
        PlayerDataManager.Instance.UseCurrency(CurrencyType.Coin, price, consumedBy);
        grant();
        OnPopupClose();
    }
}
