using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>An offer that counts down to the end of its window, under the currency bar.</summary>
public abstract class TimedOfferPopup(DialogLook look, Sprite scenery, string descKey, ShopProductType window, bool isHHMMSS = true)
    : OfferPopup(look, scenery, descKey)
{
    public override void OnPopupShow()
    {
        base.OnPopupShow();
        CountDownTo(PlayerDataManager.GetShopData().GetPackageOpenTime(window), isHHMMSS);
    }

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
}
