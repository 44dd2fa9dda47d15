/*
 * Holds two tiers of streak rewards as flat columns and gathers each tier's pairs into a list on
 * request, leaving the rank points for callers to read separately.
 */
namespace Sorvane.Data.Tables;

/// <summary>A row of the "serialclear" table: what three and six wins in a row give during one period.</summary>
public sealed class SpecSerialClear : SpecBase
{
    /// <summary>
    /// The CSV reader matches columns by field name, so a renamed field silently keeps its default.
    /// </summary>
    public RewardType step3RewardType;
    public int step3RewardCnt;
    public RewardType step3RewardType2;
    public int step3RewardCnt2;
    public RewardType step3RewardType3;
    public int step3RewardCnt3;
    public int step3RankPoint;
    public RewardType step6RewardType;
    public int step6RewardCnt;
    public RewardType step6RewardType2;
    public int step6RewardCnt2;
    public RewardType step6RewardType3;
    public int step6RewardCnt3;
    public int step6RankPoint;

    /// <summary>
    /// Null types are dropped but zero amounts stay: (Coin, 50), (Null, 0), (Heart, 0) gives two
    /// rewards.
    /// </summary>
    public List<RewardData> GetStep3Reward() => RewardData.OfTypedPairs(
        (step3RewardType, step3RewardCnt), (step3RewardType2, step3RewardCnt2), (step3RewardType3, step3RewardCnt3));

    /// <summary>
    /// Built anew on each call, so changing the list leaves the row intact.
    /// </summary>
    public List<RewardData> GetStep6Reward() => RewardData.OfTypedPairs(
        (step6RewardType, step6RewardCnt), (step6RewardType2, step6RewardCnt2), (step6RewardType3, step6RewardCnt3));
}
