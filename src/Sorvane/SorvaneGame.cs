using Sorvane.Data;
using Sorvane.Editor;
using Sorvane.Foundation.Boot;
using Sorvane.Game;
using Sorvane.Lobby;

namespace Sorvane;

/// <summary>Where a host hands its application to the game.</summary>
public static class SorvaneGame
{
    /// <param name="openEditor">Start-up ends in the level editor instead of the lobby.</param>
    public static void Start(bool openEditor = false)
    {
        IGameScreens.Current = new GameScreens();
        App.Scenes.Register(nameof(E_SCENE.FirstLoadScene), () => new SceneFirstLoad(openEditor));
        App.Scenes.Register(nameof(E_SCENE.Lobby), () => new SceneLobby());
        App.Scenes.Register(nameof(E_SCENE.Game), () => new SceneGame());
        App.Scenes.Register(nameof(E_SCENE.MapTool), () => new SceneMapTool());
        App.Scenes.Load(nameof(E_SCENE.FirstLoadScene));
    }
}
