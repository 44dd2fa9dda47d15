namespace Sorvane.Data.Tables;

/// <summary>A row of the "dailygift" table: one day of the shop's free gifts.</summary>
public sealed class SpecDailyGift : SpecBase
{
    public RewardType rewardType;
    public int rewardAmount;

    /// <summary>The amount while a bought season pass runs.</summary>
    public int passAmount;
}
