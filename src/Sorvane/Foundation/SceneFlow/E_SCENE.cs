namespace Sorvane.Foundation.SceneFlow;

/// <summary>The scenes, each registered under its name.</summary>
public enum E_SCENE
{
    Null,
    FirstLoadScene,
    Lobby,
    Game,
    MapTool,
}

public enum LoadingType
{
    None = -1,
    Fade_Default,
    Dissolve,
}
