/*
 * Offers START_PACK until the pack window ends, with the timer's HHMMSS form turned off. A
 * purchase raises BuyIAP first and only then lets the base class close the popup.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>The one-time offer to a new player.</summary>
public sealed class PopupShopStartPack()
    : TimedOfferPopup(DialogLook.Garden, "shop/scenery_start", "Popup_Start_Pack_Desc", ShopProductType.pack, isHHMMSS: false)
{
    protected internal override void OnPopupOpen() => Offer(StoreProductType.START_PACK);

    protected override void BuySuccess()
    {
        PlayerDataManager.Instance.PlayEvent(PlayerDataManager.EventType.BuyIAP);
        base.BuySuccess();
    }
}
