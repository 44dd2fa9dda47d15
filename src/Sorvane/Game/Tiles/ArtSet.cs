namespace Sorvane.Game.Tiles;

/// <summary>A block and the pictures to print on it, as the level editor offers them.</summary>
public sealed record ArtSet(Sprite block, IReadOnlyList<Sprite> tileArts);
