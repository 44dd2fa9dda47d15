/*
 * Hosts the game manager as a child and passes it the scene's leaving, the escape button and the
 * application's pause.
 */
using Sorvane.Data;
using Sorvane.Lobby.CurrencyBar;

namespace Sorvane.Game;

/// <summary>The root of the scene in which a stage is played.</summary>
public class SceneGame : SceneClass
{
    readonly GameManager game;

    public SceneGame(GameManager game) => Add(this.game = game);

    public override void OnSceneShow()
    {
        base.OnSceneShow();
        CoinMainUI.Instance.HideLayer();
    }

    public override void OnSceneHide() => game.Abandon();

    protected override void OnPressEscapeButton() => game.OpenPause();

    protected override void OnApplicationPause(bool paused)
    {
        // An open popup keeps the pause away, as does a last cleared stage of 0.
        if (paused && PlayerDataManager.Instance.LastClearStage() != 0 && PopupManager.Instance.GetOpendPopupCount() == 0)
            game.OpenPause();
    }
}
