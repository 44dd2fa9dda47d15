/*
 * Leads from the lobby to the start pack, and counts as open only while the player may still buy
 * it.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop.Buttons;

/// <summary>The lobby's way to the start pack.</summary>
public sealed class UIStartPackButton() : PackButton("shop/start_pack", ProductLooks.Teal, ShopProductType.pack, E_Popup.PopupShopStartPack)
{
    /// <summary>
    /// The tests run in order and stop at the first that fails; a window that ends exactly now is
    /// already closed.
    /// </summary>
    protected override bool IsOpen =>
        PlayerDataManager.Instance.LastClearStage() >= OptionDataManager.GetStartPackOpenStage
        && PlayerDataManager.GetShopData().IsBuyPossible(StoreProductType.START_PACK)
        && PlayerDataManager.GetShopData().GetPackageOpenTime(ShopProductType.pack) > App.UtcNow;
}
