using Sorvane.Game;
using Sorvane.Lobby.Buttons;

namespace Sorvane.Editor.PlayTest;

/// <summary>A designer's try of the edited stage. It costs nothing, earns nothing, teaches nothing, and ends in the editor.</summary>
public sealed class GameManager_PlayTest : GameManager
{
    public GameManager_PlayTest()
    {
        pauseBtn.Active = false;
        var editorBtn = new RoundButton("ui/edit", Palette.Plum) { new ButtonChangeScene(HomeScene) };
        pauseBtn.Parent!.Add(editorBtn.At(pauseBtn.Anchor, pauseBtn.X, pauseBtn.Y));
    }

    public override bool areItemsFree => true;

    protected override E_SCENE HomeScene => E_SCENE.MapTool;

    protected override void OnGameClear() => AskWhatNext("Play_Test_Cleared");

    protected override void OnGameOver() => AskWhatNext("Play_Test_Lost");

    // The game scene loads anew, which deals the same stage afresh.
    static void PlayAgain() => SceneControlManager.Instance.LoadSceneAsync(E_SCENE.Game, LoadingType.Dissolve);

    void AskWhatNext(string descKey)
    {
        isGamePlay = false;
        PopupManager.Open<PopupAsk>(E_Popup.PopupAsk)
            ?.SetAsk("Play_Test_Title", descKey, "Play_Test_Again", "Play_Test_Editor", PlayAgain, GoHome);
    }
}
