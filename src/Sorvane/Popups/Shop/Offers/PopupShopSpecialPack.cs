using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>The offer that follows a completed chapter; which pack it is depends on what the player has spent.</summary>
public sealed class PopupShopSpecialPack()
    : TimedOfferPopup(ShopLooks.Party, "shop/scenery_special", "Popup_Special_Pack_Desc", ShopProductType.special)
{
    protected internal override void OnPopupOpen() =>
        Offer(PlayerDataManager.GetShopData().GetSpecialProduct() ?? StoreProductType.SPECIAL_PACK);
}
