namespace Sorvane.Data.Tables;

/// <summary>A row of the "zibbygift" table: a ladder of four free gifts around one that is bought.</summary>
public sealed class SpecZibbyGift : SpecBase
{
    public RewardType stepRewardType_1;
    public int stepRewardCnt_1;
    public RewardType stepRewardType_2;
    public int stepRewardCnt_2;

    /// <summary>The name of the <see cref="StoreProductType"/> sold at step 3.</summary>
    public string stepRewardProduct_3 = "";

    public RewardType stepRewardType_4;
    public int stepRewardCnt_4;
    public RewardType stepRewardType_5;
    public int stepRewardCnt_5;

    public (RewardType type, int count) GetReward(int step) => step switch
    {
        1 => (stepRewardType_1, stepRewardCnt_1),
        2 => (stepRewardType_2, stepRewardCnt_2),
        4 => (stepRewardType_4, stepRewardCnt_4),
        5 => (stepRewardType_5, stepRewardCnt_5),
        _ => (RewardType.Null, 0),
    };
}
