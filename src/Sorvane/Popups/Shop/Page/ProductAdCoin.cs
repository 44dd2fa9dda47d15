/*
 * Offers coins for a rewarded advert. A press with a network connection passes Pay to the advert
 * call; Pay grants the coins, renews the waiting time and plays Gain_AdCoin, which makes each
 * listening card refresh its countdown and red dot.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Effects;
using Sorvane.Services.Adverts;
using Sorvane.Services.Network;

namespace Sorvane.Popups.Shop.Page;

/// <summary>Coins for watching an advert.</summary>
public sealed class ProductAdCoin : FreeCard
{
    readonly RedDot markObj = new();

    public ProductAdCoin(float width)
        : base(width, "Shop_Ad_Coin", new ActionButton("Item_Free", Palette.Sky, "ui/video"))
    {
        icon.Sprite = "shop/coins_2";
        count.Text = ConstValues.GetCommaValue(OptionDataManager.GetAdRewardShopCoin);
        Add(markObj.At(Anchor.BottomRight, -66, 120));

        // The lobby's page may lie under the shop popup while the advert is watched there.
        Add(new DataListener(Refresh, PlayerDataManager.EventType.Gain_AdCoin));
    }

    protected override void OnClick()
    {
        if (NetworkManager.IsConnetNetwork())
            AdNetworkManager.Instance.ShowRewardAd(RewardADPlacement.ShopAdCoin, Pay);
    }

    protected override void Refresh() => markObj.Active = !WaitFor(PlayerDataManager.GetAdData().GetAdRewardTime());

    /// <summary>
    /// Static, so the payout needs nothing from the card that started the advert.
    /// </summary>
    static void Pay()
    {
        PlayerDataManager.Instance.GetAdCoinReward(OptionDataManager.GetAdRewardShopCoin, EarnedBy.ShopAD, ScreenObjectEffect.ScreenCenter);
        // Has to come before the event: the listeners read the reward time as it plays and would
        // otherwise still see the old one.
        PlayerDataManager.GetAdData().RefreshAdRewardCoinTime();
        PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.Gain_AdCoin);
    }
}
