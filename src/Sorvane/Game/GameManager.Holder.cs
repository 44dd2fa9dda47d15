/*
 * Keeps the views of the holder and of the stock-over row in step with the core, which decides
 * what lies where. Each handler adds or removes views in stockedTile or tableOverTiles and then
 * sends the rest to their new slots. A tile that changes place gets a new view, which starts where
 * the old one stands, so that the move looks unbroken.
 */
using Sorvane.Game.Stages;
using Sorvane.Game.Tiles;

namespace Sorvane.Game;

// The views of the holder and of the stock-over row.
public partial class GameManager
{
    const float AfterTripleDelay = 0.2f, RowSeconds = 0.3f;

    readonly List<GameStockedTile> stockedTile = [];
    readonly List<GameStockOverTile> tableOverTiles = [];

    public static Vec2 GetStockPos(int slot) => (tileWidth * slot, -tileSize.Y / 2);

    void OnStockTile(int slot, StockedTileData tile, float delay)
    {
        // Two tiles can come from one place of a pile, so a row tile is known by having just left the row.
        var fromRow = tableOverTiles.Find(rowView => !core.StockOverTiles.Contains(rowView.tileData));
        var view = GameTileSet.CreateStockTile(stockTileParent);
        view.InitData(tile);
        view.WorldPosition = fromRow?.WorldPosition ?? TilePosToWorldPos(tile.originPos);
        stockedTile.Add(view);
        MoveStockedTiles(delay);

        // Comes after MoveStockedTiles, because the order is read from the goals of the views and
        // not from where they are now. Views further right are then drawn on top.
        stockedTile.Sort(static (a, b) => a.goalPos.X.CompareTo(b.goalPos.X));
        for (var i = 0; i < stockedTile.Count; i++)
            stockedTile[i].SiblingIndex = i;
    }

    void OnMatchStockTile(IReadOnlyList<StockedTileData> triple) => RemoveStockedTiles(triple, isTriple: true);

    void OnMoveStockToMap(StockedTileData tile, TilePos pos, TileData tileData)
    {
        // The holder view gives the starting point, so it has to be read before RemoveStockedTiles
        // drops it.
        FlyIn(MakeTile(pos, tileData, isFirstDrawing: false), tileLayer.ToLocal(StockedViewOf(tile).WorldPosition), delay: 0);
        RemoveStockedTiles([tile], isTriple: false);
    }

    void OnStockOverTile(int slot, StockedTileData tile)
    {
        var view = GameTileSet.CreateTableOverTile(stockOverRow.TileParent);
        view.SetTileData(tile);
        view.WorldPosition = StockedViewOf(tile).WorldPosition;
        tableOverTiles.Insert(slot, view);
        MoveRowTiles();
        RemoveStockedTiles([tile], isTriple: false);
    }

    void OnRemoveStockOverTile(StockedTileData tile)
    {
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_click);
        // The tile must have a view in the row: a result of -1 would throw on the next line.
        var slot = tableOverTiles.FindIndex(view => view.tileData == tile);
        tableOverTiles[slot].DestroyTile();
        tableOverTiles.RemoveAt(slot);
        MoveRowTiles();
    }

    /// <summary>
    /// Matches by id and throws when the tile has no view in the holder.
    /// </summary>
    GameStockedTile StockedViewOf(StockedTileData tile) => stockedTile.First(view => view.stockedTileData.id == tile.id);

    void RemoveStockedTiles(IReadOnlyList<StockedTileData> tiles, bool isTriple)
    {
        foreach (var view in tiles.Select(StockedViewOf))
        {
            stockedTile.Remove(view);
            view.DestoryTile(playAnimation: isTriple);
        }
        MoveStockedTiles(isTriple ? AfterTripleDelay : 0);
        // ArmIdleHintForHolder sets a hint only at 5 or 6 tiles, so without this reset a hint for
        // a fuller holder would live on at other counts.
        itemDelayType = ItemDelayType.None;
        ArmIdleHintForHolder();
    }

    void MoveStockedTiles(float delay)
    {
        foreach (var view in stockedTile)
        {
            // A view whose tile has no slot in the core is left where it is.
            if (core.GetStockedTileIndexByID(view.stockedTileData.id) is >= 0 and var slot)
                view.PlayMoveAnimation(GetStockPos(slot), delay);
        }
    }

    void MoveRowTiles()
    {
        stockOverRow.Fit(tableOverTiles.Count);
        foreach (var (slot, view) in tableOverTiles.Index())
        {
            // Ends a move still under way, which would otherwise pull the view to its old slot.
            view.KillTweens();
            view.MoveTo((tileWidth * slot, 0), RowSeconds);
        }
    }
}
