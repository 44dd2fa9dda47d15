namespace Sorvane.Game.Stages;

/// <summary>One stage, as the level editor draws it and the rules engine deals it. Play never changes it.</summary>
public sealed class MapData
{
    /// <summary>The largest size, and the most floors, that the level editor's board can draw.</summary>
    public const int MaxEdge = 100;

    const float PileStep = 20;

    static readonly (int X, int Y)[] touchingSteps = [(-1, -1), (1, 1), (1, -1), (-1, 1), (0, 1), (0, -1), (-1, 0), (1, 0), (0, 0)];

    public enum Difficulty
    {
        EASY,
        NORMAL,
        HARD,
        EXPERT,
    }

    public int gid;
    public Difficulty difficulty;

    /// <summary>The edge of the editor's square grid, in whole tiles.</summary>
    public int size = 8;
    public int maxFloor = 3;

    /// <summary>The group whose tiles are gold; 0 or -1 for none.</summary>
    public int goldIndex;
    public int rewardCoin = 1;

    /// <summary>How many tiles are turned face down at random, beside the marked ones.</summary>
    public int hiddenTileCount;

    /// <summary>The art number of each group, group 1 first.</summary>
    public List<int> tileArts = [];

    /// <summary>The number of triples of each group; always as long as <see cref="tileArts"/>.</summary>
    public List<int> groupMaxSetCount = [];
    public Dictionary<TilePos, SelectTileType> selectTileType = [];
    public Dictionary<TilePos, TileData> map = [];

    public MapData()
    {
    }

    /// <exception cref="FormatException">One of the record's texts cannot be read.</exception>
    public MapData(MapPacketData record)
    {
        gid = record.gid;
        difficulty = (Difficulty)record.difficulty;
        size = record.size;
        maxFloor = record.maxFloor;
        goldIndex = record.goldIndex;
        rewardCoin = record.rewardCoin;
        hiddenTileCount = record.hiddenTileCount;
        tileArts = MapPacketData.ParseTileArt(record.tileArts);
        groupMaxSetCount = MapPacketData.ParseGroupMaxSet(record.groupMaxSetCount, tileArts.Count);
        map = MapPacketData.ParseMap(record.map);
        selectTileType = MapPacketData.ParseSelectTileType(record.selectTileTypes);
    }

    /// <summary>The steps from a tile to the nine cells that it overlaps.</summary>
    public static ReadOnlySpan<(int X, int Y)> TouchingSteps => touchingSteps;

    /// <summary>The nine cells of a floor that a tile at <paramref name="pos"/> overlaps; its own x and y come last.</summary>
    public static List<TilePos> GetRelatedTile(TilePos pos, int floor) =>
        [.. touchingSteps.Select(step => new TilePos(floor, pos.x + step.X, pos.y + step.Y))];

    /// <summary>Where a member of a pile is drawn, relative to the pile's bottom tile.</summary>
    public static Vec2 GetStackDirectionPos(int stackCnt, StackDirection direction) => direction switch
    {
        StackDirection.Down => new Vec2(0, -PileStep * stackCnt),
        StackDirection.Left => new Vec2(-PileStep * stackCnt, 0),
        StackDirection.Right => new Vec2(PileStep * stackCnt, 0),
        _ => new Vec2(0, PileStep * stackCnt),
    };

    public bool IsTileExist(TilePos pos) => map.ContainsKey(pos);

    public bool IsValidPos(TilePos pos) => pos.x >= 0 && pos.y >= 0 && pos.floor >= 1 && pos.floor <= maxFloor;

    /// <summary>A taken position keeps its tile.</summary>
    public void AddTile(TilePos pos, TileData tileData) => map.TryAdd(pos, tileData);

    public void RemoveTile(TilePos pos)
    {
        map.Remove(pos);
        selectTileType.Remove(pos);
    }

    public bool AddTileArts(int artNum)
    {
        if (tileArts.Contains(artNum))
            return false;
        tileArts.Add(artNum);
        FitSetCounts();
        return true;
    }

    /// <summary>The triple counts do not move with the arts: it is always the last count that goes.</summary>
    public bool RemoveTileArts(int artNum)
    {
        if (!tileArts.Remove(artNum))
            return false;
        FitSetCounts();
        return true;
    }

    /// <summary>Lowering the top floor drops the tiles above it; their marks stay.</summary>
    public void ChangeMaxFloor(int newMaxFloor)
    {
        if (newMaxFloor < maxFloor)
        {
            foreach (var pos in map.Keys.Where(pos => pos.floor > newMaxFloor).ToList())
                map.Remove(pos);
        }
        maxFloor = newMaxFloor;
    }

    /// <summary>Resizes the grid and shifts the tiles along; those pushed off its left or lower edge are dropped.</summary>
    public void ChangeSize(int newSize)
    {
        var change = newSize - size;
        if (change == 0)
            return;
        var shift = size % 2 == 0 && Math.Abs(change) == 1 ? change : change / 2;
        size = newSize;

        // The far tiles move first, so that none lands on a tile that has not moved yet.
        var positions = map.Keys.ToList();
        positions.Sort((a, b) => shift > 0 ? b.CompareOrder(a) : a.CompareOrder(b));
        foreach (var pos in positions)
            MoveTile(pos, pos with { x = pos.x + shift, y = pos.y + shift });
    }

    void MoveTile(TilePos from, TilePos to)
    {
        var tile = map[from];
        var mark = selectTileType.GetValueOrDefault(from);
        RemoveTile(from);
        if (!IsValidPos(to))
            return;
        AddTile(to, tile);
        if (mark == SelectTileType.Hidden)
            selectTileType.TryAdd(to, mark);
    }

    void FitSetCounts()
    {
        while (groupMaxSetCount.Count > tileArts.Count)
            groupMaxSetCount.RemoveAt(groupMaxSetCount.Count - 1);
        while (groupMaxSetCount.Count < tileArts.Count)
            groupMaxSetCount.Add(0);
    }
}
