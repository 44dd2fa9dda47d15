namespace Sorvane.Data.Tables;

/// <summary>A row of the "chapter" table: a place to furnish, and the reward for finishing it.</summary>
public sealed class SpecChapter : SpecBase
{
    public string sourceName = "";
    public RewardType rewardType1;
    public int rewardAmount1;
    public RewardType rewardType2;
    public int rewardAmount2;
    public RewardType rewardType3;
    public int rewardAmount3;
    public RewardType rewardType4;
    public int rewardAmount4;
    public RewardType rewardType5;
    public int rewardAmount5;

    public List<RewardData> GetRewardDatas() => RewardData.OfTypedPairs(
        (rewardType1, rewardAmount1), (rewardType2, rewardAmount2), (rewardType3, rewardAmount3),
        (rewardType4, rewardAmount4), (rewardType5, rewardAmount5));
}
