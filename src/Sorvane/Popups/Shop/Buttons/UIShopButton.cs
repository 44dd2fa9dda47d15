using Sorvane.Lobby.Buttons;

namespace Sorvane.Popups.Shop.Buttons;

/// <summary>Opens the shop, but never a second one over the first.</summary>
public sealed class UIShopButton() : ButtonPopupOpen(E_Popup.PopupShop)
{
    protected override void OnClick()
    {
        if (PopupManager.Instance.GetCurrentPopupType() != E_Popup.PopupShop)
            base.OnClick();
    }
}
