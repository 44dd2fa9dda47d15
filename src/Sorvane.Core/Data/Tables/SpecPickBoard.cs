using System.Text.Json.Serialization;

namespace Sorvane.Data.Tables;

/// <summary>A row of the "pickgame" table: one board of the pick game, and the prize for finding its keys.</summary>
public sealed class SpecPickBoard
{
    public int step;
    public int boardWidth;
    public int boardHeight;

    /// <summary>The keys hidden on the board.</summary>
    public int pickClearCount;

    public RewardType rewardType1;
    public int rewardAmount1;
    public RewardType rewardType2;
    public int rewardAmount2;
    public RewardType rewardType3;
    public int rewardAmount3;
    public RewardType rewardType4;
    public int rewardAmount4;

    List<RewardData>? rewardDatas;

    [JsonIgnore]
    public int pickCount => boardWidth * boardHeight;

    /// <summary>The row's own list, which readers must not change.</summary>
    public List<RewardData> GetRewardDatas() => rewardDatas ??= RewardData.OfFilledPairs(
        (rewardType1, rewardAmount1), (rewardType2, rewardAmount2), (rewardType3, rewardAmount3), (rewardType4, rewardAmount4));
}
