namespace Sorvane.Data;

/// <summary>
/// One thing that a feature gives. The amount is a count, except for unlimited hearts (seconds) and for photos and frames (an id).
/// </summary>
public sealed class RewardData(RewardType type, int amount)
{
    public RewardType type = type;
    public int amount = amount;

    public RewardData() : this(RewardType.Null, 0)
    {
    }

    /// <summary>The rewards of a row's pairs that name a type, whatever their amounts.</summary>
    public static List<RewardData> OfTypedPairs(params (RewardType Type, int Amount)[] pairs) =>
        [.. pairs.Where(pair => pair.Type != RewardType.Null).Select(pair => new RewardData(pair.Type, pair.Amount))];

    /// <summary>The rewards of a row's pairs that name a type and an amount above 0.</summary>
    public static List<RewardData> OfFilledPairs(params (RewardType Type, int Amount)[] pairs) =>
        OfTypedPairs(pairs).FindAll(reward => reward.amount > 0);
}
