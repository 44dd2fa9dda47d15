using Sorvane.Platform.Routines;

namespace Sorvane.Platform.Scenes;

/// <summary>A scene on its way in, held back until <see cref="AllowActivation"/> is set.</summary>
public sealed class SceneLoad(string name) : IWait
{
    public string Name => name;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
}
