using Sorvane.Game.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Tools.Stages;

/// <summary>What a stage is meant to be, before it has a board.</summary>
sealed record StagePlan
{
    public int Gid { get; init; }
    public MapData.Difficulty Difficulty { get; init; }
    public string Family { get; init; } = "";

    /// <summary>About how many tiles the board should have.</summary>
    public int Tiles { get; init; }

    /// <summary>About how many floors the board should have.</summary>
    public int Floors { get; init; }

    /// <summary>The number of groups at which the tuning starts.</summary>
    public int Groups { get; init; }
    public bool HasPiles { get; init; }

    /// <summary>The share of the tiles that lies face down.</summary>
    public float HiddenShare { get; init; }
    public int GoldSets { get; init; }
    public int RewardCoin { get; init; }

    /// <summary>A board should be hard because it is deep, not because most of its groups are a single triple.</summary>
    public static int MostGroups(List<TilePos> board) => Math.Min(GameSettings.artCountInSet, board.Count * 2 / 11);

    /// <summary>The stage on a board, its triples shared evenly among the groups; the gold group, if any, is the last.</summary>
    public MapData ToStage(List<TilePos> board, int groups)
    {
        var plainGroups = GoldSets > 0 ? groups - 1 : groups;
        var plainSets = board.Count / GameSettings.tilesInSet - GoldSets;
        var sets = Enumerable.Range(0, plainGroups).Select(index => (plainSets + plainGroups - 1 - index) / plainGroups);
        return new MapData
        {
            gid = Gid,
            difficulty = Difficulty,
            size = Math.Max(8, (board.Max(pos => Math.Max(pos.x, pos.y)) + 3) / 2),
            maxFloor = board.Max(pos => pos.floor),
            rewardCoin = RewardCoin,
            goldIndex = GoldSets > 0 ? groups : 0,
            hiddenTileCount = (int)MathF.Ceiling(board.Count * HiddenShare),
            tileArts = ChooseArts(groups),
            groupMaxSetCount = [.. GoldSets > 0 ? sets.Append(GoldSets) : sets],
            map = board.Order(Comparer<TilePos>.Create((a, b) => a.CompareOrder(b))).ToDictionary(pos => pos, _ => new TileData(0)),
        };
    }

    // Each stage takes the next run of a skin's pictures, so that neighbours look different.
    List<int> ChooseArts(int groups) =>
        [.. Enumerable.Range(3 * (Gid - 1), groups).Select(art => art % GameSettings.artCountInSet).Order()];
}
