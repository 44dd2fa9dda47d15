using Sorvane.Data.Tables;

namespace Sorvane.Lobby.Buttons;

/// <summary>Leads to the pick game's pack.</summary>
public sealed class ButtonPickGamePack()
    : PackButton("shop/pumpkin_pack", Palette.Pumpkin, ShopProductType.halloween, E_Popup.PopupPickGamePackage);
