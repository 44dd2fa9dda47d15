using Sorvane.Data.Tables;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>Advert removal with extras, for a day. The second sale and all later ones hold more than the first.</summary>
public sealed class PopupFlashPack(bool isStep2) : TimedOfferPopup(
    isStep2 ? ShopLooks.Storm : DialogLook.Hearts,
    isStep2 ? "shop/scenery_flash_2" : "shop/scenery_flash_1",
    "Popup_Flash_Pack_Desc",
    ShopProductType.deals)
{
    /// <summary>The sale that this template offers: each of the two has an id of its own.</summary>
    public StoreProductType sale => isStep2 ? StoreProductType.FLASH_SALE_02 : StoreProductType.FLASH_SALE_01;

    protected internal override void OnPopupOpen() => Offer(sale);
}
