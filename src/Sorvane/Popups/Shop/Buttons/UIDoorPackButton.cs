/*
 * Shows the flash sale in the lobby, with the icon of the step that the shop data reports.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Lobby.Buttons;

namespace Sorvane.Popups.Shop.Buttons;

/// <summary>The lobby's way to whichever flash sale is on.</summary>
public sealed class UIDoorPackButton() : PackButton("shop/flash_pack_1", Palette.Coral, ShopProductType.deals, E_Popup.PopupFlashPack01)
{
    protected override void ShowState()
    {
        base.ShowState();
        Icon.Sprite = PlayerDataManager.GetShopData().isFlashSaleStep2 ? "shop/flash_pack_2" : "shop/flash_pack_1";
    }

    /// <summary>
    /// Replaces the base click: the shop data opens the popup, not this button.
    /// </summary>
    protected override void OnClick() => PlayerDataManager.GetShopData().OpenAdRemovePopup();
}
