using System.Text;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Editor.Rules;

/// <summary>The tests behind the stage rules. Each answers true, or lists groups, when the stage is at fault.</summary>
public static class MapToolChecker
{
    // Eight tiles, in half-tile steps from the first to the last.
    const int MaxSpread = 14;

    /// <summary>Whether the first thing above some tile is a tile at exactly its cell. Only the first such place is reported.</summary>
    public static bool CorverCheck(MapData map, StringBuilder? report = null)
    {
        foreach (var pos in map.map.Keys)
        {
            var floorsAbove = Enumerable.Range(pos.floor + 1, Math.Max(map.maxFloor - pos.floor, 0));
            if (FindExactCover(map, pos, floorsAbove) is not { } cover)
                continue;
            report?.Append($"GID : {map.gid} , {cover.PrintString()}\n");
            return true;
        }
        return false;
    }

    /// <summary>The cover test for one position, looking up and down in turn, nearest floors first.</summary>
    public static bool DoubleCorverCheck(MapData map, TilePos floorPos)
    {
        var floors = Enumerable.Range(1, Math.Max(map.maxFloor, 0)).Reverse().Where(floor => floor != floorPos.floor);
        return FindExactCover(map, floorPos, floors.OrderBy(floor => Math.Abs(floor - floorPos.floor))) is not null;
    }

    /// <summary>Whether the board is wider than eight tiles.</summary>
    public static bool CheckMapSize(MapData map, StringBuilder? report = null)
    {
        var isTooWide = map.map.Count > 0 && map.map.Keys.Max(pos => pos.x) - map.map.Keys.Min(pos => pos.x) > MaxSpread;
        if (isTooWide)
            report?.Append($"GID : {map.gid}\n");
        return isTooWide;
    }

    /// <summary>The eight cells around a position, on the given floor.</summary>
    public static List<TilePos> GetRelatedTile(TilePos pos, int floor) => MapData.GetRelatedTile(pos, floor)[..^1];

    /// <summary>The groups whose preset tiles do not make whole triples.</summary>
    public static List<int> GetNot3TimesGroup(MapData map) => PresetGroups(map, (_, tiles) => tiles % GameSettings.tilesInSet != 0);

    /// <summary>The groups that tiles name, but the stage does not have.</summary>
    public static List<int> GetNotMatchGroups(MapData map) => PresetGroups(map, (group, _) => group > map.groupMaxSetCount.Count);

    /// <summary>The groups that have no room for their preset tiles.</summary>
    public static List<int> GetOverCountGroups(MapData map) => PresetGroups(map, (group, tiles) =>
        group > map.groupMaxSetCount.Count || map.groupMaxSetCount[group - 1] < tiles / GameSettings.tilesInSet);

    static List<int> PresetGroups(MapData map, Func<int, int, bool> isAtFault) =>
    [
        .. map.map.Values.CountBy(tile => tile.group)
            .Where(count => count.Key >= 1 && isAtFault(count.Key, count.Value))
            .Select(count => count.Key),
    ];

    static TilePos? FindExactCover(MapData map, TilePos pos, IEnumerable<int> floors)
    {
        foreach (var cell in floors.Select(floor => new TilePos(floor, pos.x, pos.y)))
        {
            if (GetRelatedTile(cell, cell.floor).Exists(map.IsTileExist))
                return null;
            if (map.IsTileExist(cell))
                return cell;
        }
        return null;
    }
}
