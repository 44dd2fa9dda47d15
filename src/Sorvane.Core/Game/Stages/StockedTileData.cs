namespace Sorvane.Game.Stages;

/// <summary>A tile in the holder or in the stock-over row. Its id is unique within a stage.</summary>
public readonly record struct StockedTileData(int id, TileData tileData, TilePos originPos)
{
    /// <summary>What a lookup answers when it finds nothing.</summary>
    public static StockedTileData None => new(-1, new TileData(-1), TilePos.EmptyPos);

    public int group => tileData.group;
}
