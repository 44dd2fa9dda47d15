using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Lobby;

/// <summary>The root of the lobby.</summary>
public sealed class SceneLobby : SceneClass
{
    readonly UILobby lobby = new();

    public SceneLobby()
    {
        Add(lobby);
#if DEBUG
        Add(new Alarms.AlarmUI());
#endif
    }

    // What the lobby was still about to show must not open over the transition.
    public override void OnSceneHide() => lobby.StopAllCoroutines();

    public override void OnSceneShow()
    {
        base.OnSceneShow();
        CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
    }

    protected override void OnPressEscapeButton()
    {
        if (lobby.TakesBackKey())
            return;
        PopupManager.Open<PopupAsk>(E_Popup.PopupAsk)?.SetAsk(
            "Popup_Quit_App_Title", "Popup_Quit_App_Desc", "Popup_Ask_Button_Yes", "Popup_Ask_Button_No", App.Quit, noAction: null);
    }
}
