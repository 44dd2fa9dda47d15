namespace Sorvane.Lobby.Home;

/// <summary>Marks a numbered place in a chapter's picture.</summary>
public sealed class CollectPosition : Component
{
    public int index { get; init; }
}
