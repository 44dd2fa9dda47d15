using Sorvane.Game.Stages;

namespace Sorvane.Game.Rules;

// The board, and which of its tiles are free.
public sealed partial class GameCore
{
    readonly List<TilePos> removeAblePosList = [];

    // The piles by cell: how high each stands, as at the start or higher once an undo put a tile above its top, and the
    // way its upper tiles are drawn.
    readonly Dictionary<TilePos, (int Count, StackDirection Direction)> tileStack = [];

    Dictionary<TilePos, TileData> map = [];
    int minFloor = -1;
    Vec2 minPos = -Vec2.One;
    Vec2 maxPos = -Vec2.One;

    /// <summary>The highest floor that held a tile at the start.</summary>
    public int maxFloor { get; private set; } = -1;

    /// <summary>The spread of the board at the start, in half-tile steps.</summary>
    public Vec2 mapSize => maxPos - minPos + Vec2.One;

    /// <summary>The tiles still on the board.</summary>
    public IReadOnlyDictionary<TilePos, TileData> Board => map;

    public int GetMinFloor() => minFloor;

    public Vec2 GetMinPos() => minPos;

    public bool IsMapExistTile(TilePos pos) => map.ContainsKey(pos);

    public bool IsContainRemoveAbleTile(TilePos pos) => removeAblePosList.Contains(pos);

    public IReadOnlyList<TilePos> GetRemoveAblePosList() => removeAblePosList;

    /// <summary>How high the cell's pile stands, its tiles counted at the start or raised by an undo; 0 when the cell is no pile.</summary>
    public int GetStackTileCount(TilePos pos) => tileStack.GetValueOrDefault(pos.Cell).Count;

    void SetUpBoard(Dictionary<TilePos, TileData> tiles)
    {
        map = new Dictionary<TilePos, TileData>(tiles);
        tileStack.Clear();
        foreach (var pos in map.Keys.Where(pos => pos.stack > 0))
            tileStack[pos.Cell] = (Math.Max(GetStackTileCount(pos), 1) + 1, pos.stackDirection);

        var positions = map.Keys.DefaultIfEmpty(TilePos.EmptyPos).ToList();
        minPos = new Vec2(positions.Min(pos => pos.x), positions.Min(pos => pos.y));
        maxPos = new Vec2(positions.Max(pos => pos.x), positions.Max(pos => pos.y));
        minFloor = positions.Min(pos => pos.floor);
        maxFloor = positions.Max(pos => pos.floor);

        removeAblePosList.Clear();
        removeAblePosList.AddRange(map.Keys.Where(IsPossibleRemoveAbleTile));
    }

    /// <summary>A tile is free when nothing of its own pile lies above it and no tile of a higher floor overlaps it.</summary>
    bool IsPossibleRemoveAbleTile(TilePos pos)
    {
        if (IsCellTaken(pos, above: pos.stack))
            return false;
        for (var floor = pos.floor + 1; floor <= maxFloor; floor++)
        {
            foreach (var (x, y) in MapData.TouchingSteps)
            {
                if (IsCellTaken(new TilePos(floor, pos.x + x, pos.y + y), above: -1))
                    return false;
            }
        }
        return true;
    }

    // Every member of a pile counts, not only its foot: a hint can take the foot and leave the members above it where they lie.
    bool IsCellTaken(TilePos cell, int above)
    {
        for (var stack = Math.Max(GetStackTileCount(cell) - 1, 0); stack > above; stack--)
        {
            if (map.ContainsKey(cell with { stack = stack }))
                return true;
        }
        return false;
    }

    void RemoveTile(TilePos pos)
    {
        map.Remove(pos);
        removeAblePosList.Remove(pos);
        tileClickEvent?.Invoke(removeAblePosList);
        tileDisappearEvent?.Invoke(pos);
    }

    /// <summary>Brings the free list up to date after a tile came or went at <paramref name="pos"/>.</summary>
    void SetRemoveAbleTile(TilePos pos)
    {
        RefreshCell(pos.Cell);
        for (var floor = pos.floor - 1; floor >= minFloor; floor--)
        {
            foreach (var (x, y) in MapData.TouchingSteps)
                RefreshCell(new TilePos(floor, pos.x + x, pos.y + y));
        }
    }

    void RefreshCell(TilePos cell)
    {
        var (count, direction) = tileStack.GetValueOrDefault(cell);
        for (var stack = count - 1; stack > 0; stack--)
            RefreshTile(cell with { stack = stack, stackDirection = direction });
        RefreshTile(cell);
    }

    void RefreshTile(TilePos pos)
    {
        if (!map.ContainsKey(pos))
            return;
        var isFree = IsPossibleRemoveAbleTile(pos);
        if (isFree == removeAblePosList.Contains(pos))
            return;
        if (isFree)
            removeAblePosList.Add(pos);
        else
            removeAblePosList.Remove(pos);
        tileRemoveAbleEvent?.Invoke(pos);
    }
}
