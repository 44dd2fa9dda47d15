using Sorvane.Game.Stages;

namespace Sorvane.Game.Rules;

// Taking tiles into the holder, triples, and the end of the stage.
public sealed partial class GameCore
{
    readonly List<StockedTileData> stockedTiles = [];

    // The tiles in flight, each with the game time of its triple check.
    readonly Queue<(int Id, float Due)> stockingTiles = [];

    int nextStockID;

    int stockingCount => stockingTiles.Count;

    public IReadOnlyList<StockedTileData> GetStockedTiles() => stockedTiles;

    public int GetStockedTileCount() => stockedTiles.Count;

    /// <summary>How many tiles have been taken and still wait for their triple check.</summary>
    public int GetStockingTileCount() => stockingCount;

    public StockedTileData GetStockedTileDataByIndex(int slot) =>
        slot >= 0 && slot < stockedTiles.Count ? stockedTiles[slot] : StockedTileData.None;

    /// <summary>The slot of a tile; −1 when it is not in the holder.</summary>
    public int GetStockedTileIndexByID(int id) => stockedTiles.FindIndex(tile => tile.id == id);

    public int GetStockedTileGroupCount(int group) => stockedTiles.Count(tile => tile.group == group);

    /// <summary>Whether the holder is full.</summary>
    public bool IsBoardFilledFull() => stockedTiles.Count >= GameSettings.gameOverStockCount;

    public bool IsClear() => map.Count == 0 && stockedTiles.Count == 0 && tableOverTileDatas.Count == 0;

    public bool IsPossibleTouchTile(TilePos pos) => !isPauseGame && !IsBoardFilledFull() && IsContainRemoveAbleTile(pos);

    /// <summary>The player's tap. Answers whether the tile was taken.</summary>
    public bool TouchTile(TilePos pos)
    {
        if (!IsPossibleTouchTile(pos))
            return false;
        TakeTile(pos);
        return true;
    }

    void ResetHolder()
    {
        stockedTiles.Clear();
        stockingTiles.Clear();
        nextStockID = 0;
    }

    void TakeTile(TilePos pos)
    {
        StockTile(pos, map[pos]);
        RemoveTile(pos);
        SetRemoveAbleTile(pos);
        isGameStart = true;
    }

    void StockTile(TilePos origin, TileData tileData)
    {
        var tile = new StockedTileData(nextStockID++, tileData, origin);
        var slot = InsertStockedList(tile);
        stockTileEvent?.Invoke(slot, tile, delay: 0);
        stockingTiles.Enqueue((tile.id, gameTime + GameSettings.artStockDelay));
    }

    /// <summary>A tile joins its own group, and groups of two or more stand before the single tiles. Answers the tile's slot.</summary>
    int InsertStockedList(StockedTileData tile)
    {
        var lastOfGroup = stockedTiles.FindLastIndex(other => other.group == tile.group);
        stockedTiles.Insert(lastOfGroup < 0 ? stockedTiles.Count : lastOfGroup + 1, tile);

        var singles = stockedTiles.FindAll(other => GetStockedTileGroupCount(other.group) == 1);
        stockedTiles.RemoveAll(singles.Contains);
        stockedTiles.AddRange(singles);
        return stockedTiles.IndexOf(tile);
    }

    void CheckLandedTiles()
    {
        while (stockingTiles.TryPeek(out var tile) && gameTime >= tile.Due)
            CheckStockedTileAndRemove(stockingTiles.Dequeue().Id);
    }

    void CheckStockedTileAndRemove(int id)
    {
        var slot = GetStockedTileIndexByID(id);
        if (slot < 0)
            return;

        // The tiles of a group stand together, so the two ends of a triple tell all.
        var first = slot - GameSettings.tilesInSet + 1;
        if (first >= 0 && stockedTiles[first].group == stockedTiles[slot].group)
        {
            RemoveTriple(first);
        }
        else if (IsBoardFilledFull() && stockingCount == 0)
        {
            isGameEnd = true;
            gameOverEvent?.Invoke();
        }
    }

    void RemoveTriple(int firstSlot)
    {
        var triple = stockedTiles.GetRange(firstSlot, GameSettings.tilesInSet);
        triple.Reverse();
        stockedTiles.RemoveRange(firstSlot, triple.Count);
        removeTileCount += triple.Count;
        matchStockTileEvent?.Invoke(triple);
        if (!IsClear())
            return;
        isGameEnd = true;
        gameClearEvent?.Invoke();
    }
}
