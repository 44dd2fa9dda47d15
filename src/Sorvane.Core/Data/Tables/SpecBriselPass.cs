using System.Text.Json.Serialization;

namespace Sorvane.Data.Tables;

/// <summary>A row of the "briselpass" table: the free or the paid reward of one step of a pass.</summary>
public sealed class SpecBriselPass
{
    public enum Pass
    {
        Brisel,
        Winter,
    }

    public enum PassType
    {
        Free,
        Pay,
    }

    public Pass pass;
    public int passNumber;

    /// <summary>The keys that open the step; the free row's number counts.</summary>
    public int passGoal;

    public PassType passType;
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

    List<RewardData>? rewardDatas;

    [JsonIgnore]
    public bool IsMultipleReward => GetRewardDatas().Count > 1;

    /// <summary>The row's own list, which readers must not change.</summary>
    public List<RewardData> GetRewardDatas() => rewardDatas ??= RewardData.OfTypedPairs(
        (rewardType1, rewardAmount1), (rewardType2, rewardAmount2), (rewardType3, rewardAmount3),
        (rewardType4, rewardAmount4), (rewardType5, rewardAmount5));

    /// <summary>One step of a pass, with the rows of its two tracks.</summary>
    public sealed class SpecBrislPassGroup
    {
        public int id;
        public Pass pass;
        public SpecBriselPass? freeSpecPass;
        public SpecBriselPass? paySpecPass;

        public SpecBriselPass? GetPass(PassType passType) => passType == PassType.Free ? freeSpecPass : paySpecPass;
    }
}
