/*
 * Sells the league's pack while it is on offer. OnPopupOpen finds the product by the id that the
 * league data holds, and closes the popup again if there is none or the time is over; OnPopupShow
 * sets the countdown, anew each time the popup shows.
 */
using Sorvane.Data;
using Sorvane.Data.Shop;
using Sorvane.Data.Tables;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Popups.Shop.Offers;

namespace Sorvane.Popups.League;

/// <summary>The league's pack, for as long as it is on offer.</summary>
public sealed class PopupGoldTournamentPack() : OfferPopup(DialogLook.League, "shop/scenery_tournament", "Tournament_Pack_Desc")
{
    static UserShopData Shop => PlayerDataManager.GetShopData();

    public override void OnPopupShow()
    {
        base.OnPopupShow();
        CountDownTo(Shop.GetPackageOpenTime(ShopProductType.tournament), isHHMMSS: true);
    }

    protected internal override void OnPopupOpen()
    {
        var offer = SpecDataManager.Instance.GetSpecShopProduct(PlayerDataManager.GetLeague().openPacakgeId);
        if (offer != null && Shop.IsOpenPackageTime(ShopProductType.tournament))
            Offer(offer.product_name);
        else
            OnPopupClose();
    }

    protected override void SetUILayer() => CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
}
