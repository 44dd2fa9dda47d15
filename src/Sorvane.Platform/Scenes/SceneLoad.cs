using Sorvane.Platform.Routines;

namespace Sorvane.Platform.Scenes;

/// <summary>A scene on its way in, held back until <see cref="AllowActivation"/> is set.</summary>
public sealed class SceneLoad(string name) : IWait
{
    public string Name => name;
    public bool AllowActivation { get; set; }

    /// <summary>The scene is in, and its pictures have been read.</summary>
    public bool IsDone => Pictures is { IsCompleted: true };

    internal Task? Pictures { get; set; }
}
