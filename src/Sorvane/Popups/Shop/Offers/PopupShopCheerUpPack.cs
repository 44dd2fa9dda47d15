using Sorvane.Data.Tables;
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Popups.Shop.Offers;

/// <summary>A small, cheap pack for a player who keeps losing a stage.</summary>
public sealed class PopupShopCheerUpPack() : OfferPopup(ShopLooks.Rose, "shop/scenery_cheer", "Popup_Cheer_Up_Desc")
{
    public override void OnPopupClose()
    {
        base.OnPopupClose();
        CoinMainUI.Instance.HideLayer();
    }

    protected internal override void OnPopupOpen() => Offer(StoreProductType.CHEER_UP);
}
