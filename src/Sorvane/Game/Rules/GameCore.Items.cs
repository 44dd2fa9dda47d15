using Sorvane.Game.Stages;

namespace Sorvane.Game.Rules;

// What the four items do to the stage: undo, hint, shuffle and the stock-over row.
public sealed partial class GameCore
{
    const int StockOverCount = 3;

    readonly List<StockedTileData> tableOverTileDatas = [];

    /// <summary>The stock-over row, in slot order.</summary>
    public IReadOnlyList<StockedTileData> StockOverTiles => tableOverTileDatas;

    /// <summary>Puts a holder tile back at <paramref name="pos"/>, right above what is left of its pile.</summary>
    public bool UndoTile(int stockID, TilePos pos)
    {
        var slot = GetStockedTileIndexByID(stockID);
        var place = PlaceInPile(pos);
        if (slot < 0 || map.ContainsKey(place))
            return false;

        var tile = stockedTiles[slot];
        map.Add(place, tile.tileData);
        RaisePile(place);
        SetRemoveAbleTile(place);
        stockedTiles.RemoveAt(slot);
        moveStockToMapEvent?.Invoke(tile, place, tile.tileData);
        return true;
    }

    /// <summary>The hint's take: a board tile, free or not, or else the tile of the stock-over row that came from there.</summary>
    public void MagicMatch(TilePos pos)
    {
        if (map.ContainsKey(pos))
            TakeTile(pos);
        else if (tableOverTileDatas.FindIndex(tile => tile.originPos == pos) is >= 0 and var slot)
            ClickStockOverTile(tableOverTileDatas[slot]);
    }

    /// <summary>Deals all tiles of the board again, preset ones too.</summary>
    public void SuffleTiles()
    {
        ShuffleTileData([]);
        shuffleEvent?.Invoke(map);
    }

    /// <summary>Moves up to three tiles from the end of the holder to the stock-over row, the last one first.</summary>
    public void AddStockOverTile()
    {
        for (var moved = 0; moved < StockOverCount && stockedTiles.Count > 0; moved++)
        {
            var tile = stockedTiles[^1];
            tableOverTileDatas.Add(tile);
            onStockOverTileEvent?.Invoke(tableOverTileDatas.Count - 1, tile);
            stockedTiles.Remove(tile);
        }
    }

    /// <summary>Takes a tile of the stock-over row back into the holder, if there is room.</summary>
    public void ClickStockOverTile(StockedTileData tile)
    {
        if (IsBoardFilledFull() || !tableOverTileDatas.Remove(tile))
            return;
        isGameStart = true;
        StockTile(tile.originPos, tile.tileData);
        removeStockOverTileEvent?.Invoke(tile);
    }

    /// <summary>Where a hint can take a group from: its board tiles and, to make up three, the origins of its row tiles.</summary>
    public List<TilePos> GetSameGroupPosList(int group)
    {
        var onBoard = map.Where(tile => tile.Value.group == group).Select(tile => tile.Key).ToList();
        var inRow = tableOverTileDatas.Where(tile => tile.group == group).Select(tile => tile.originPos);
        return [.. onBoard, .. inRow.Take(GameSettings.tilesInSet - onBoard.Count)];
    }

    /// <summary>The group of a board tile drawn at random; −1 when the board is empty.</summary>
    public int GetRandomTileGoup() => map.Count == 0 ? -1 : map.Values.ElementAt(App.Random.Range(0, map.Count)).group;

    // A returning tile lands right above the highest tile left in its pile, which need not be its old place, or at the
    // pile's foot when none is left.
    TilePos PlaceInPile(TilePos pos)
    {
        if (!tileStack.TryGetValue(pos.Cell, out var pile))
            return pos;
        var highest = pile.Count - 1;
        while (highest >= 0 && !map.ContainsKey(pos with { stack = highest }))
            highest--;
        return pos with { stack = highest + 1, stackDirection = pile.Direction };
    }

    // A tile that came back above the top of its pile, after a hint took a tile from under the top, raises the pile, so
    // that the tiles under it count as covered.
    void RaisePile(TilePos place)
    {
        if (tileStack.TryGetValue(place.Cell, out var pile) && place.stack >= pile.Count)
            tileStack[place.Cell] = pile with { Count = place.stack + 1 };
    }
}
