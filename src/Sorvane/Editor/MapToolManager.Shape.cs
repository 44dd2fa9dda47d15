using Sorvane.Game.Stages;

namespace Sorvane.Editor;

// Changes to the board as a whole: its size and floors, moving, mirroring and clearing.
public sealed partial class MapToolManager
{
    /// <summary>The last x or y at which a tile fits on the board.</summary>
    static int LastStep => 2 * mapData.size - 2;

    public void ChangeBoardSize(int newSize)
    {
        if (!IsDrawable(newSize))
            return;

        mapData.ChangeSize(newSize);
        mapToolBoard.ChangeBoardSize();
        AnnounceShape(EventType.BoardSize_Change);
    }

    public void ChangeMaxFloor(int newMaxFloor)
    {
        if (!IsDrawable(newMaxFloor))
            return;

        mapData.ChangeMaxFloor(newMaxFloor);

        // The stage keeps the marks of the tiles that went, which would count as hidden and come back on a tile painted there.
        mapData.selectTileType = mapData.selectTileType.Where(mark => IsTileExist(mark.Key)).ToDictionary();
        mapToolBoard.RemoveDisappearedTile();
        AnnounceShape(EventType.Max_Floor_Change);
    }

    public void ChangeCurrentFloor(int newFloor)
    {
        if (newFloor < 1 || newFloor > mapData.maxFloor)
            return;

        Floor = newFloor;
        mapToolBoard.ChangeCurrentFloor(mapData.size, Floor);
        PlayEvent(EventType.Current_Floor_Change);
    }

    public void ChangeCurrentFloor_Add(int delta) => ChangeCurrentFloor(Floor + delta);

    /// <summary>In half-tile steps. Nothing is dropped at the edges, so a move can always be taken back.</summary>
    public void MoveBoard(int dx, int dy) => Transform(pos => pos with { x = pos.x + dx, y = pos.y + dy });

    public void MoveRight() => MoveBoard(1, 0);

    public void MoveLeft() => MoveBoard(-1, 0);

    public void MoveUp() => MoveBoard(0, 1);

    public void MoveDown() => MoveBoard(0, -1);

    public void SetBoardSymmetry_Vertical() => Transform(pos => pos with { y = LastStep - pos.y });

    public void SetBoardSymmetry_Horizontal() => Transform(pos => pos with { x = LastStep - pos.x });

    /// <summary>A quarter turn, anticlockwise.</summary>
    public void RotateBoard() => Transform(pos => pos with { x = LastStep - pos.y, y = pos.x });

    public void MapFloorClear()
    {
        mapData.map.Keys.Where(pos => pos.floor == Floor).ToList().ForEach(mapData.RemoveTile);
        Redraw();
        PlayEvent(EventType.Tile_Change);
    }

    public void MapAllClear() => MapOpen(new MapData { gid = mapData.gid });

    static bool IsDrawable(int edge) => edge is >= 1 and <= MapData.MaxEdge;

    void AnnounceShape(EventType kind)
    {
        var tilesBefore = currntGroupTileCount.Values.Sum();
        RebuildCounts();
        RefreshMaxStack(setFilter: true);

        // The pile filter is off now, so the levels that it hid show again.
        mapToolBoard.ChangeCurrentFloor(mapData.size, Floor);
        PlayEvent(kind);

        // Tiles that fell off must reach the rules and the counts, or a broken stage would pass for a sound one.
        if (mapData.map.Count != tilesBefore)
            PlayEvent(EventType.Tile_Change);
    }

    void Transform(Func<TilePos, TilePos> move)
    {
        var marks = mapData.selectTileType.Where(mark => IsTileExist(mark.Key));
        mapData.selectTileType = marks.ToDictionary(mark => move(mark.Key), mark => mark.Value);
        mapData.map = mapData.map.ToDictionary(tile => move(tile.Key), tile => tile.Value);
        Redraw();
        RefreshSelectHiddenCount();
    }

    void Redraw()
    {
        RebuildCounts();
        mapToolBoard.RefreshBoard();
        RefreshMaxStack(setFilter: true);
    }
}
