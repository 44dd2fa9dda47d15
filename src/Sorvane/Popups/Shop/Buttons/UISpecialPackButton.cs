using Sorvane.Data.Tables;
using Sorvane.Lobby.Buttons;

namespace Sorvane.Popups.Shop.Buttons;

/// <summary>The lobby's way to the special offer.</summary>
public sealed class UISpecialPackButton()
    : PackButton("shop/special_pack", Palette.Plum, ShopProductType.special, E_Popup.PopupShopSpecialPack);
