namespace Sorvane.Lobby.Home;

/// <summary>Marks a node as a choice of colours.</summary>
public sealed class UICollectColorSelect : Component;
