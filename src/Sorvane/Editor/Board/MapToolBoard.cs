/*
 * Shows the edited stage as a square board and turns mouse strokes into calls on MapToolManager.
 * The manager changes the map and then calls back here to create, change or remove a tile's view,
 * so the tiles dictionary follows the manager's map. In a frame, OnUpdate notes new presses, lets
 * EditBoard act on the tile under the pointer, and then drops strokes whose button is up.
 * Positions count half-tile steps, so a tile spans two steps each way.
 */
using Sorvane.Game.Stages;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Board;

/// <summary>The drawing area. It turns the mouse into painting, and keeps one view for each tile of the edited stage.</summary>
public sealed class MapToolBoard : Node, IPressHandler
{
    const float BoardWidth = 744;

    static readonly Template<MapToolTile> tilePrefab = new(() => new MapToolTile());

    readonly Dictionary<TilePos, MapToolTile> tiles = [];
    readonly MapToolFrame frame = new() { Anchor = Anchor.Fill };
    readonly Node tileParent = new() { Anchor = Anchor.BottomLeft };
    readonly Box sampleTile = new(new BoxStyle(Palette.Sky.WithAlpha(0.3f), 14) { Outline = Palette.Sky.Darker(0.2f), OutlineWidth = 4 })
    {
        Dock = Anchor.BottomLeft,
        Active = false,
    };

    // A button paints only when it went down on the board: not on a popup, an open list or a slider that it is dragging.
    bool isLeftStroke, isRightStroke;

    public MapToolBoard()
    {
        Size = BoardWidth;
        CatchesPointer = true;
        Children = [frame, tileParent, sampleTile];
        Add(new MapToolListener(BoardInit, Map_Open));
    }

    static MapToolManager Tool => MapToolManager.Instance;

    float HalfStep => GetTileSize() / 2;

    public float GetBoardSize() => Width;

    public float GetTileSize() => GetBoardSize() / Tool.GetMapSize();

    /// <summary>The position, on the floor being edited, of a tile whose lower left quarter lies under the point.</summary>
    public TilePos ScreenPointToTilePos(Vec2 screenPoint)
    {
        // With a map size of 10 a tile is 74.4 wide and a step 37.2. The limit is then 706.8, so
        // the last step is 18, where a tile still ends at the board's edge; x = 100 gives step 2.
        var (x, y) = ToLocal(screenPoint) - Bounds.Min;
        var limit = GetBoardSize() - HalfStep;
        return x < 0 || y < 0 || x >= limit || y >= limit ? TilePos.EmptyPos : new(Tool.Floor, (int)(x / HalfStep), (int)(y / HalfStep));
    }

    public void CreateTile(TilePos pos, int group)
    {
        // A second view for the same position is refused, since the first would drop out of the
        // dictionary and stay on the board.
        if (tiles.ContainsKey(pos))
        {
            Log.Info($"Fail Create : {pos.stack}");
            return;
        }

        var view = tiles[pos] = ObjectGenerator.Instance.GenerateObject(tilePrefab, tileParent);
        view.Position = new Vec2(pos.x, pos.y) * HalfStep + MapData.GetStackDirectionPos(pos.stack, pos.stackDirection);
        view.Scale = GetTileSize() / MapToolTile.Edge;
        view.ShowData(pos, group);
        view.SetTileType(Tool.IsHidden(pos));
        view.SetTileFocus(pos.floor == Tool.Floor);
        // Counting the views that sort before this one gives its draw order, so tiles may be
        // created in any order.
        view.SiblingIndex = tiles.Keys.Count(other => other.CompareShowOrder(pos) < 0);
    }

    public void RemoveTile(TilePos pos)
    {
        if (tiles.Remove(pos, out var view))
            ObjectGenerator.Instance.UnActiveObject(view);
    }

    public void RemoveDisappearedTile() => tiles.Keys.Except(Tool.GetTileData().Keys).ToList().ForEach(RemoveTile);

    /// <summary>
    /// Throws when the position has no view, so the tile must have been created before.
    /// </summary>
    public void ChangeTileData(TilePos pos, int group) => tiles[pos].ShowData(pos, group);

    public void SetHidden(TilePos pos, SelectTileType mark) => tiles[pos].SetTileType(mark);

    public void RefreshBoard()
    {
        RefreshTile();
        ChangeCurrentFloor(Tool.GetMapSize(), Tool.Floor);
    }

    /// <summary>
    /// Views are rebuilt because their position and scale come from the map size. Floors and grid
    /// lines wait for a later ChangeCurrentFloor.
    /// </summary>
    public void ChangeBoardSize()
    {
        RefreshTile();
        BoardInit();
    }

    public void ChangeCurrentFloor(int size, int floor)
    {
        foreach (var (pos, view) in tiles)
        {
            view.Active = pos.floor <= floor;
            view.SetTileFocus(pos.floor == floor);
        }

        frame.SetFrame(size);
    }

    /// <summary>
    /// Levels count from 0: level 1 shows the bottom tile and the one above it.
    /// </summary>
    public void ChangeStackFloor(int floor, int level)
    {
        foreach (var (pos, view) in tiles)
            view.Active = pos.floor <= floor && pos.stack <= level;
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => isLeftStroke = true;

    protected override void OnUpdate()
    {
        var input = App.Input;
        var isOnlyLoading = Loading.Instance.IsLoading() && PopupManager.Instance.GetOpendPopupCount() == 0;
        isLeftStroke |= isOnlyLoading && input.WasPressed(MouseButton.Left);
        if (input.WasPressed(MouseButton.Right))
            isRightStroke = isOnlyLoading || App.Screen.HitTest(input.MousePosition) == this;

        // Must run before the strokes are cleared: when a button is released it is no longer held,
        // and EditBoard still needs the stroke to see a click.
        EditBoard();
        isLeftStroke &= input.IsHeld(MouseButton.Left);
        isRightStroke &= input.IsHeld(MouseButton.Right);
    }

    void BoardInit() => sampleTile.Size = GetTileSize();

    void RefreshTile()
    {
        tiles.Keys.ToList().ForEach(RemoveTile);
        foreach (var (pos, tile) in Tool.GetTileData())
            CreateTile(pos, tile.group);
    }

    void EditBoard()
    {
        var pos = ScreenPointToTilePos(App.Input.MousePosition);
        sampleTile.Active = !pos.IsEmptyPos && PopupManager.Instance.GetOpendPopupCount() == 0;
        if (!sampleTile.Active)
            return;

        sampleTile.Position = new Vec2(pos.x, pos.y) * HalfStep;
        var isLeftClick = isLeftStroke && App.Input.WasReleased(MouseButton.Left);
        if (Tool.nowSelectTileType != SelectTileType.Normal)
        {
            if (isLeftClick)
                Tool.SetHidden(pos);
        }
        else if (Tool.isStackTile || Tool.isStackFilter)
        {
            // Acts on release, because EditStackTile can add a level at each call and would pile
            // up tiles during a hold.
            if (isLeftClick)
                Tool.EditStackTile(pos);
            else if (isRightStroke && App.Input.WasReleased(MouseButton.Right))
                Tool.RemoveStackTile(pos);
        }
        else if (isLeftStroke)
        {
            // Runs in each frame of a hold, so a drag paints; the manager skips a tile that
            // already has the group.
            Tool.EditTile(pos);
        }
        else if (isRightStroke)
        {
            Tool.RemoveTile(pos);
        }
    }
}
