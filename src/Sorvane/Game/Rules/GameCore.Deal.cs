using Sorvane.Game.Stages;

namespace Sorvane.Game.Rules;

// Giving the tiles their groups, and mixing them.
public sealed partial class GameCore
{
    // The tiles whose group the designer chose; the opening shuffle leaves them alone.
    HashSet<TilePos> choosedGroupPosList = [];

    /// <summary>How many tiles each group still needs beside its preset ones, group 1 first.</summary>
    static int[] CountTilesToDeal(MapData stage)
    {
        var counts = stage.groupMaxSetCount.Select(sets => sets * GameSettings.tilesInSet).ToArray();
        var undealt = 0;
        foreach (var (pos, tile) in stage.map)
        {
            if (tile.group > counts.Length)
                throw new StageDealException(stage.gid, $"the tile at {pos} has group {tile.group}, but there are {counts.Length} groups");
            if (tile.group > 0)
                counts[tile.group - 1]--;
            else
                undealt++;
        }
        var room = counts.Sum(count => Math.Max(count, 0L));
        if (undealt > room)
            throw new StageDealException(stage.gid, $"{undealt} tiles need a group, but the groups have room for {room}");
        return counts;
    }

    /// <summary>Fills the groups one after the other, beginning with the first free tiles.</summary>
    void SetRandomGroup(int[] tilesToDeal)
    {
        choosedGroupPosList = [.. map.Where(tile => tile.Value.group > 0).Select(tile => tile.Key)];
        var firstFree = removeAblePosList.Take(GameSettings.tilesInSet * GameSettings.firstMatchingSetCount);
        var index = 0;
        foreach (var pos in firstFree.Union(map.Keys).Except(choosedGroupPosList).ToList())
        {
            while (tilesToDeal[index] <= 0)
                index++;
            tilesToDeal[index]--;
            map[pos] = new TileData(index + 1);
        }
    }

    /// <summary>
    /// Mixes the groups, then swaps one triple onto free tiles. When a tile of that triple was itself among those free tiles,
    /// a later swap may carry it off again and leave only a pair.
    /// </summary>
    void ShuffleTileData(HashSet<TilePos> notShuffleList)
    {
        var positions = map.Keys.Where(pos => !notShuffleList.Contains(pos)).ToList();
        foreach (var pos in positions)
            SwapGroups(pos, App.Random.Pick(positions));

        var groups = positions.GroupBy(pos => map[pos]).Where(group => group.Count() >= GameSettings.tilesInSet).ToList();
        App.Random.Shuffle(groups);
        var chosen = new List<TilePos>();
        foreach (var members in groups.Take(GameSettings.firstMatchingSetCount).Select(group => group.ToList()))
        {
            App.Random.Shuffle(members);
            chosen.AddRange(members.Take(GameSettings.tilesInSet));
        }

        App.Random.Shuffle(removeAblePosList);
        foreach (var (pos, free) in chosen.Zip(removeAblePosList.Where(pos => !notShuffleList.Contains(pos))))
            SwapGroups(pos, free);
    }

    void SwapGroups(TilePos a, TilePos b) => (map[a], map[b]) = (map[b], map[a]);
}
