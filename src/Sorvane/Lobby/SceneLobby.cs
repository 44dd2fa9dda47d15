using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Lobby;

/// <summary>The root of the lobby.</summary>
public sealed class SceneLobby : SceneClass
{
    public SceneLobby()
    {
        Add(new UILobby());
#if DEBUG
        Add(new Alarms.AlarmUI());
#endif
    }

    public override void OnSceneShow()
    {
        base.OnSceneShow();
        CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
    }

    protected override void OnPressEscapeButton() => PopupManager.Open<PopupAsk>(E_Popup.PopupAsk)?.SetAsk(
        "Popup_Quit_App_Title", "Popup_Quit_App_Desc", "Popup_Ask_Button_Yes", "Popup_Ask_Button_No", App.Quit, noAction: null);
}
