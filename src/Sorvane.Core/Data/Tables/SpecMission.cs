namespace Sorvane.Data.Tables;

public enum MissionType
{
    Level,
    Gold,
    Rank,
}

/// <summary>A row of the "mission" table: a goal in stages, gold or rank points, and what reaching it gives.</summary>
public sealed class SpecMission : SpecBase
{
    public MissionType missionType;
    public int missionGoal;

    /// <summary>1 marks the first mission of its type; rows above 1 are drawn at random afterwards.</summary>
    public int repeat;

    public RewardType rewardType1;
    public int rewardAmount1;
    public RewardType rewardType2;
    public int rewardAmount2;
    public RewardType rewardType3;
    public int rewardAmount3;

    public List<RewardData> GetRewardDatas() => RewardData.OfTypedPairs(
        (rewardType1, rewardAmount1), (rewardType2, rewardAmount2), (rewardType3, rewardAmount3));
}
