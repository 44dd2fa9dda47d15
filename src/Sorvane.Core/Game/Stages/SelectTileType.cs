namespace Sorvane.Game.Stages;

/// <summary>A designer's mark on a board position.</summary>
public enum SelectTileType
{
    Normal,

    /// <summary>The tile lies face down until it is first tapped.</summary>
    Hidden,
}
