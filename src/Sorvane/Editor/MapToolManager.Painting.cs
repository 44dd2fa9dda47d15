/*
 * Changes tiles, piles and hidden marks at a position and keeps the counts drawn from them. The
 * painting methods check the position, then go through InsertTile, ReplaceTile or EraseTile, which
 * update the group counts, the map and the board's view before they play Tile_Change. Pile heights
 * live in stackPosList, and RefreshMaxStack derives maxStack from it, so the list must be changed
 * first. After a change to the whole map, RebuildCounts makes the counts anew.
 */
using Sorvane.Editor.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Editor;

// Painting single tiles, piles and hidden marks, and the counts that are kept of them.
public sealed partial class MapToolManager
{
    readonly Dictionary<int, int> currntGroupTileCount = [];

    // For the bottom of each pile: how many tiles lie on it, and which way the first of them went.
    readonly Dictionary<TilePos, int> stackPosList = [];
    readonly Dictionary<TilePos, StackDirection> stackDirectionList = [];

    public StackDirection stackDirection { get; private set; }

    /// <summary>The number of levels of the highest pile.</summary>
    public int maxStack { get; private set; } = 1;

    /// <summary>The pile level up to which tiles show, and at which they are regrouped.</summary>
    public int stackFilter { get; private set; } = 1;

    public bool isStackTile => stackDirection != StackDirection.None;

    /// <summary>
    /// With a highest pile of 3, levels 0 to 2 exist: a filter of 1 shows levels 0 and 1, and 3
    /// means no filter.
    /// </summary>
    public bool isStackFilter => stackFilter < maxStack;

    public int GetCurrentGroupTileCount(int group) => currntGroupTileCount.GetValueOrDefault(group);

    public SelectTileType IsHidden(TilePos pos) => mapData.selectTileType.GetValueOrDefault(pos);

    public void SetStackDirection(StackDirection direction) => stackDirection = direction;

    public void ChangeStackFilterValue(int level)
    {
        stackFilter = level;
        if (isStackFilter)
            mapToolBoard.ChangeStackFloor(Floor, level);
        else
            ChangeCurrentFloor(Floor);
    }

    public void ActiveStackFilter(bool isActive)
    {
        // Switching off shows the hidden levels again but keeps stackFilter, so switching on
        // returns to the same level.
        if (isActive)
            ChangeStackFilterValue(stackFilter);
        else
            ChangeCurrentFloor(Floor);
    }

    public void EditTile(TilePos pos)
    {
        // Piles are left alone here. Below that, a count of 0 leads to an insert and 1 to a
        // replacement.
        if (!CanPaint(pos) || GetStackCount(pos) > 1)
            return;

        if (IsTileExist(pos))
            ReplaceTile(pos, SelectedGroup);
        else
            InsertTile(pos, SelectedGroup);
    }

    /// <summary>A pile is taken down only by <see cref="RemoveStackTile"/>.</summary>
    public void RemoveTile(TilePos pos)
    {
        if (GetStackCount(pos) == 1)
            EraseTile(pos);
    }

    public void EditStackTile(TilePos pos)
    {
        if (!CanPaint(pos))
            return;

        // A filter regroups the tile at its level, and a pile too short for it stays as it is.
        // Without one the pile grows: tiles at levels 0 and 1 put the new one at 2.
        if (isStackFilter)
            ReplaceTile(pos with { stack = stackFilter }, SelectedGroup);
        else
            InsertTile(IsTileExist(pos) ? pos with { stack = GetStackCount(pos), stackDirection = stackDirection } : pos, SelectedGroup);
    }

    public void RemoveStackTile(TilePos pos)
    {
        if (!IsTileExist(pos) || isStackFilter)
            return;

        var top = TopOf(pos);
        if (top.stack > 0)
        {
            // A pile of 2 has a count of 1, which falls to 0 here. Both entries then go, so the
            // next pile on this cell can take another direction.
            if (stackPosList.TryGetValue(pos.Cell, out var above))
                stackPosList[pos.Cell] = above - 1;
            if (stackPosList.GetValueOrDefault(pos.Cell) <= 0)
            {
                stackPosList.Remove(pos.Cell);
                stackDirectionList.Remove(pos.Cell);
            }

            RefreshMaxStack(setFilter: true);
        }

        EraseTile(top);
    }

    /// <summary>Marks the tile, or the top of its pile, or takes its mark away.</summary>
    public void SetHidden(TilePos pos)
    {
        if (!IsTileExist(pos))
            return;

        var top = TopOf(pos);
        // Applying the mark that the tile already has takes it away, so a second click undoes the
        // first.
        if (nowSelectTileType == SelectTileType.Normal || IsHidden(top) == nowSelectTileType)
            mapData.selectTileType.Remove(top);
        else
            mapData.selectTileType[top] = nowSelectTileType;

        mapToolBoard.SetHidden(top, IsHidden(top));
        RefreshSelectHiddenCount();
    }

    static bool IsTileExist(TilePos pos) => mapData.IsTileExist(pos);

    static int GetStackCount(TilePos pos)
    {
        // Counts up from level 0, whatever level pos has, and stops at the first gap; an empty
        // cell gives 0.
        var levels = 0;
        while (IsTileExist(pos with { stack = levels }))
            levels++;

        return levels;
    }

    /// <summary>
    /// Gives level -1 on an empty cell, so callers first check that the tile exists.
    /// </summary>
    static TilePos TopOf(TilePos pos) => pos with { stack = GetStackCount(pos) - 1 };

    bool IsExistRelatedTile(TilePos pos) => MapToolChecker.GetRelatedTile(pos, Floor).Exists(IsTileExist);

    bool CanPaint(TilePos pos) => mapData.IsValidPos(pos) && !IsExistRelatedTile(pos);

    void InsertTile(TilePos pos, int group)
    {
        // Must come before RefreshMaxStack, which reads the pile counts.
        CountTile(pos, group);
        if (pos.stack > 0)
            RefreshMaxStack(setFilter: true);

        mapData.AddTile(pos, new TileData(group));
        mapToolBoard.CreateTile(pos, group);
        PlayEvent(EventType.Tile_Change);
    }

    void ReplaceTile(TilePos pos, int group)
    {
        if (!mapData.map.TryGetValue(pos, out var tile) || tile.group == group)
            return;

        AddCurrentGroupCount(group);
        RemoveCurrentGroupCount(tile.group);
        mapData.map[pos] = new TileData(group);
        mapToolBoard.ChangeTileData(pos, group);
        PlayEvent(EventType.Tile_Change);
    }

    void EraseTile(TilePos pos)
    {
        // The group is read before the tile leaves the map; a missing tile would throw here.
        RemoveCurrentGroupCount(mapData.map[pos].group);
        mapData.RemoveTile(pos);
        mapToolBoard.RemoveTile(pos);
        PlayEvent(EventType.Tile_Change);
    }

    void AddCurrentGroupCount(int group) => currntGroupTileCount[group] = GetCurrentGroupTileCount(group) + 1;

    void RemoveCurrentGroupCount(int group)
    {
        if (currntGroupTileCount.ContainsKey(group))
            currntGroupTileCount[group]--;
    }

    void CountTile(TilePos pos, int group)
    {
        AddCurrentGroupCount(group);
        if (pos.stack <= 0)
            return;

        stackDirectionList.TryAdd(pos.Cell, pos.stackDirection);
        stackPosList[pos.Cell] = stackPosList.GetValueOrDefault(pos.Cell) + 1;
    }

    void RebuildCounts()
    {
        currntGroupTileCount.Clear();
        stackPosList.Clear();
        stackDirectionList.Clear();
        foreach (var (pos, tile) in mapData.map)
            CountTile(pos, tile.group);
    }

    void RefreshMaxStack(bool setFilter)
    {
        // Piles with 2 and 1 tiles above the bottom give 3. With no piles DefaultIfEmpty supplies
        // 0, so the result is 1.
        maxStack = 1 + stackPosList.Values.DefaultIfEmpty().Max();
        if (setFilter)
            stackFilter = maxStack;

        PlayEvent(EventType.StackChange);
    }

    void RefreshSelectHiddenCount() =>
        hiddenCountTxt.Text = mapData.selectTileType.Count is > 0 and var marks ? $"Hidden\n{marks}" : "Hidden";
}
