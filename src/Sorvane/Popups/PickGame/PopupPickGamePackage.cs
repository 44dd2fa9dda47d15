/*
 * Sells the Halloween pack in a popup whose opening zeroes the pick game's popupCloseCount, starts
 * the Halloween music and passes a product name to the base class, while showing it starts the
 * countdown and closing it starts the usual music again.
 */
using Sorvane.Data.Tables;
using Sorvane.Popups.Shop.Offers;
using static Sorvane.Data.PlayerDataManager;

namespace Sorvane.Popups.PickGame;

/// <summary>The pack that is on offer during the pick game.</summary>
public sealed class PopupPickGamePackage() : OfferPopup(DialogLook.Pumpkin, "shop/scenery_pumpkin", "Event_Halloween_Pack_Desc")
{
    /// <summary>The pack that suits what the player has spent.</summary>
    public static SpecShopProduct? OfferedProduct =>
        SpecDataManager.Instance.GetSpecShopProduct(GetShopData().GetSpecialOffetId(OfferType.Halloween));

    public override void OnPopupShow()
    {
        base.OnPopupShow();
        // Only the table row may be missing here, and then the halloween type picks the time.
        CountDownTo(GetShopData().GetPackageOpenTime(product.specShopProduct?.productType ?? ShopProductType.halloween), isHHMMSS: false);
    }

    public override void OnPopupClose()
    {
        base.OnPopupClose();
        SoundManager.Instance.PlayBgm();
    }

    protected internal override void OnPopupOpen()
    {
        GetPick().popupCloseCount = 0;
        SoundManager.Instance.PlayBGM(E_BGM.vq_halloween_popup_bgm_loop);
        // Without a table row the first Halloween pack is offered.
        Offer(OfferedProduct?.product_name ?? StoreProductType.HALLOWEEN_PACK_01);
    }
}
