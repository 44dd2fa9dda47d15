using Sorvane.Game.Stages;

namespace Sorvane.Game.Rules;

/// <summary>
/// The rules of one stage: the board, the holder, the stock-over row and the stage's counters.
/// It neither draws nor sounds; every change is reported through its events, inside the operation that causes it.
/// </summary>
public sealed partial class GameCore
{
    List<int> tileArts = [];
    int achiveGoldCount;

    public event GameBoardInitializeEvent? boardInitializeEvent;
    public event GameTileDisappearEvent? tileDisappearEvent;
    public event GameTileRemoveAbleEvent? tileRemoveAbleEvent;
    public event GameStockTileEvent? stockTileEvent;
    public event GamematchStockTileEvent? matchStockTileEvent;
    public event GameMoveStockToMapEvent? moveStockToMapEvent;
    public event TileClickEvent? tileClickEvent;
    public event GameStockOverTileEvent? onStockOverTileEvent;
    public event GameStockOverRemoveEvent? removeStockOverTileEvent;
    public event GameShuffleEvent? shuffleEvent;
    public event GameOverEvent? gameOverEvent;
    public event GameClearEvent? gameClearEvent;

    public int gid { get; private set; }
    public MapData.Difficulty difficulty { get; private set; }
    public int totalTileCount { get; private set; }

    /// <summary>Tiles that have left in triples.</summary>
    public int removeTileCount { get; private set; }

    /// <summary>The group whose tiles are gold; 0 for none.</summary>
    public int goldGroupIndex { get; private set; }
    public int maxGoldCount { get; private set; }
    public int rewardCoin { get; private set; }
    public int hiddenCoin { get; private set; }
    public int pickGameKey { get; private set; }
    public int winterPassKey { get; private set; }

    /// <summary>Deals the stage and starts its clock, which waits for the first tile to be taken.</summary>
    /// <exception cref="StageDealException">The stage cannot be dealt; nothing has changed.</exception>
    public void InitGame(MapData mapData)
    {
        var tilesToDeal = CountTilesToDeal(mapData);

        gid = mapData.gid;
        difficulty = mapData.difficulty;
        goldGroupIndex = mapData.goldIndex;
        maxGoldCount = GameSettings.tilesInSet * mapData.groupMaxSetCount.ElementAtOrDefault(goldGroupIndex - 1);
        rewardCoin = mapData.rewardCoin;
        hiddenCoin = achiveGoldCount = pickGameKey = winterPassKey = 0;
        totalTileCount = mapData.map.Count;
        removeTileCount = 0;
        tileArts = [.. mapData.tileArts];
        App.Random.Shuffle(tileArts);

        ResetClock();
        ResetHolder();
        SetUpBoard(mapData.map);
        SetRandomGroup(tilesToDeal);
        ShuffleTileData(choosedGroupPosList);
        boardInitializeEvent?.Invoke(map, mapData.maxFloor);
        StartGameTimeLoop();
    }

    public int GetMapGID() => gid;

    public bool IsGoldTile(int group) => group == goldGroupIndex;

    /// <summary>The picture of a group, which differs from deal to deal.</summary>
    public int GetTileArtNum(int group) => tileArts[group - 1];

    /// <summary>As <see cref="GetTileArtNum"/>, but −1 for a group that the stage does not have.</summary>
    public int GetTileArtsNum(int group) => group >= 1 && group <= tileArts.Count ? GetTileArtNum(group) : -1;

    /// <summary>The share of the tiles that has been matched away, in percent and rounded up.</summary>
    public int GetRemainTileRate() =>
        totalTileCount <= 0 || removeTileCount <= 0 ? 0 : (int)MathF.Ceiling((float)removeTileCount / totalTileCount * 100);

    /// <summary>Collects gold, up to what the stage holds, and answers the new total.</summary>
    public int AchiveGold(int count) => achiveGoldCount = Math.Min(achiveGoldCount + count, maxGoldCount);

    public int GetAchiveGold() => achiveGoldCount;

    public void AchiveHiddenCoin(int count) => hiddenCoin += count;

    public void AchivePickGameKey(int count) => pickGameKey += count;

    public void AchiveWinterPassKey(int count) => winterPassKey += count;

    public int GetRewardSumCoin() => rewardCoin + hiddenCoin;
}
