using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Game;

/// <summary>The root of the scene in which a stage is played.</summary>
public sealed class SceneGame : SceneClass
{
    public SceneGame() => Add(new Backdrop("skins/1/background"));

    public override void OnSceneShow()
    {
        base.OnSceneShow();
        CoinMainUI.Instance.HideLayer();
    }

    protected override void OnPressEscapeButton() => PopupManager.Instance.Open(E_Popup.PopupGamePause);
}
