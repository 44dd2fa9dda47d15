namespace Sorvane.Platform.Scenes;

/// <summary>A small behaviour that any node can carry, such as a click sound. It is active while its node is.</summary>
public abstract class Component : Behaviour
{
    public Node Node { get; internal set; } = null!;

    public override bool IsActiveInHierarchy => Node is { IsActiveInHierarchy: true };
}
