namespace Sorvane.Data.Tables;

/// <summary>A row of the "goldtournament" table: the prize of the places down to <see cref="grade"/>, in one set of prizes.</summary>
public sealed class SpecGoldTournamentReward
{
    public int group;
    public int grade;
    public RewardType rewardType1;
    public int rewardAmount1;
    public RewardType rewardType2;
    public int rewardAmount2;
    public RewardType rewardType3;
    public int rewardAmount3;
    public RewardType rewardType4;
    public int rewardAmount4;

    List<RewardData>? rewardDatas;

    /// <summary>The row's own list, which readers must not change.</summary>
    public List<RewardData> GetRewardDatas() => rewardDatas ??= RewardData.OfFilledPairs(
        (rewardType1, rewardAmount1), (rewardType2, rewardAmount2), (rewardType3, rewardAmount3), (rewardType4, rewardAmount4));
}
