/*
 * Offers ADS_FREE on every opening and sets no countdown; OfferPopup handles the purchase and the
 * closing.
 */
using Sorvane.Data.Tables;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>Advert removal by itself.</summary>
public sealed class PopupAdRemove() : OfferPopup(DialogLook.Information, "shop/scenery_quiet", "Popup_Ad_Remove_Desc")
{
    protected internal override void OnPopupOpen() => Offer(StoreProductType.ADS_FREE);
}
