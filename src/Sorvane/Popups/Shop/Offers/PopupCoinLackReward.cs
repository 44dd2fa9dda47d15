/*
 * Runs the advert offer and the recommended product. Each showing calls Refresh, which puts either
 * the advert button or a countdown in place, and a paid advert grants the coins and closes the
 * popup.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Services.Adverts;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>The ways to more coins, for a player who is short of them during a stage.</summary>
public sealed partial class PopupCoinLackReward : Popup
{
    public void SetItemType(GameItemType itemType) => recommandProduct.SetItem(itemType, () =>
    {
        CoinMainUI.Instance.HideLayer();
        recommandProduct.Active = false;
    });

    public override void OnPopupShow()
    {
        base.OnPopupShow();
        Refresh();
    }

    /// <summary>
    /// Each opening starts without a product, so one set for an earlier item doesn't linger.
    /// </summary>
    protected internal override void OnPopupOpen() => recommandProduct.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        adButton.Clicked += () => AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.CoinLack, OnAdPaid);
        adRewardCount.Text = $"X{OptionDataManager.AD_COIN_LACK_REWARD}";
    }

    protected override void OnCloseAnimationEnd() => CoinMainUI.Instance.HideLayer();

    /// <summary>
    /// Passes itself as the callback, so the choice is made again when the countdown ends.
    /// </summary>
    void Refresh() => timer.StandInFor(adButton, PlayerDataManager.GetShopData().GetLackCoinRewardTime(), Refresh);

    void OnAdPaid()
    {
        PlayerDataManager.GetShopData().ReceiveLackCoinReward();
        OnPopupClose();
    }
}
