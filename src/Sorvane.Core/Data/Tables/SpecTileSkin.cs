namespace Sorvane.Data.Tables;

/// <summary>A row of the "tile" table: a set of tile pictures, and how the player comes by it.</summary>
public sealed class SpecTileSkin : SpecBase
{
    public enum TileUnlockType
    {
        Free,
        Level,
        TileId,
    }

    public TileUnlockType unlockType;

    /// <summary>The stage to have cleared or the skin to own, by <see cref="unlockType"/>.</summary>
    public int unlockValue;

    public int coinPrice;
}
