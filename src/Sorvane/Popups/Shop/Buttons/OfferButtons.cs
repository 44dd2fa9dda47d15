/*
 * Defines the lobby's buttons for the special offer, the start pack and the flash sale. Each hands
 * PackButton its icon, colour, sale window and popup, and overrides only what differs: the start
 * pack its condition for being open, the flash sale its icon and its click.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Lobby.Buttons;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop.Buttons;

/// <summary>The lobby's way to the special offer.</summary>
public sealed class UISpecialPackButton()
    : PackButton("shop/special_pack", Palette.Plum, ShopProductType.special, E_Popup.PopupShopSpecialPack);

/// <summary>The lobby's way to the start pack.</summary>
public sealed class UIStartPackButton() : PackButton("shop/start_pack", ProductLooks.Teal, ShopProductType.pack, E_Popup.PopupShopStartPack)
{
    /// <summary>
    /// All three must hold: enough stages cleared, the pack still buyable, and its window ending
    /// later than the current UTC time.
    /// </summary>
    protected override bool IsOpen =>
        PlayerDataManager.Instance.LastClearStage() >= OptionDataManager.GetStartPackOpenStage
        && PlayerDataManager.GetShopData().IsBuyPossible(StoreProductType.START_PACK)
        && PlayerDataManager.GetShopData().GetPackageOpenTime(ShopProductType.pack) > App.UtcNow;
}

/// <summary>The lobby's way to whichever flash sale is on.</summary>
public sealed class UIDoorPackButton() : PackButton("shop/flash_pack_1", Palette.Coral, ShopProductType.deals, E_Popup.PopupFlashPack01)
{
    protected override void ShowState()
    {
        base.ShowState();
        // Chosen anew on each call, since the sale's step can change while the button exists.
        Icon.Sprite = PlayerDataManager.GetShopData().isFlashSaleStep2 ? "shop/flash_pack_2" : "shop/flash_pack_1";
    }

    protected override void OnClick() => PlayerDataManager.GetShopData().OpenAdRemovePopup();
}
