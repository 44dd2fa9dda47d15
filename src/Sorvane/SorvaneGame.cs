using Sorvane.Boot;
using Sorvane.Data;
using Sorvane.Editor;
using Sorvane.Editor.PlayTest;
using Sorvane.Game;
using Sorvane.Lobby;
using Sorvane.Popups;

namespace Sorvane;

/// <summary>Where a host hands its application to the game.</summary>
public static class SorvaneGame
{
    /// <param name="openEditor">Start-up ends in the level editor instead of the lobby, and every stage is a play test.</param>
    public static void Start(bool openEditor = false)
    {
        IGameScreens.Current = new GameScreens();
        PopupManager.Templates = PopupList.GetPopup;
        App.Scenes.Register(nameof(E_SCENE.FirstLoadScene), () => new SceneFirstLoad(openEditor));
        App.Scenes.Register(nameof(E_SCENE.Lobby), () => new SceneLobby());
        App.Scenes.Register(nameof(E_SCENE.Game), () => openEditor ? new ScenePlayTest() : new SceneGame(new GameManager_Normal()));
        App.Scenes.Register(nameof(E_SCENE.MapTool), () => new SceneMapTool());
        App.Scenes.Load(nameof(E_SCENE.FirstLoadScene));
    }
}
