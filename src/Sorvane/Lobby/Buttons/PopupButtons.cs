namespace Sorvane.Lobby.Buttons;

/// <summary>Opens a popup.</summary>
public class ButtonPopupOpen(E_Popup popupType) : ButtonAction
{
    protected override void OnClick() => PopupManager.Instance.Open(popupType);
}

public sealed class ButtonChangeProfile() : ButtonPopupOpen(E_Popup.PopupChangeProfile);

public sealed class ButtonCollectShop() : ButtonPopupOpen(E_Popup.PopupCollectShop);

public sealed class ButtonOpenRankPoint() : ButtonPopupOpen(E_Popup.PopupRankPoint);

/// <summary>Lies over the popups, so it can be pressed while its own is open.</summary>
public sealed class ButtonOpenOption() : ButtonPopupOpen(E_Popup.PopupLobbyOption)
{
    protected override void OnClick()
    {
        if (PopupManager.Instance.GetCurrentPopupType() != E_Popup.PopupLobbyOption)
            base.OnClick();
    }
}
