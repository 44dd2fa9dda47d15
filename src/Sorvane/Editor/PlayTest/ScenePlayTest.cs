using Sorvane.Game;

namespace Sorvane.Editor.PlayTest;

/// <summary>The game scene as the level editor has it. It has no pause: the back key leads straight to the editor.</summary>
public sealed class ScenePlayTest() : SceneGame(new GameManager_PlayTest())
{
    protected override void OnPressEscapeButton() => GameManager.Instance.GoHome();

    protected override void OnApplicationPause(bool paused) { }
}
