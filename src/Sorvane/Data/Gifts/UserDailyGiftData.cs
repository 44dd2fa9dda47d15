/*
 * Grants the daily gift table's rows one at a time. GainDailyGift checks giftTime, pays the row at
 * dailyGiftOrder, then sets the next time and moves the order on, so both fields change only after
 * a grant.
 */
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;

namespace Sorvane.Data.Gifts;

/// <summary>One gift a day, going round the table of daily gifts.</summary>
public sealed class UserDailyGiftData
{
    public int dailyGiftOrder;
    public SerializableDateTime? giftTime;

    static SpecDailyGift[] Rows => SpecDataManager.specData.specDailyGifts;

    public SpecDailyGift? GetTodaySpecDailyGift()
    {
        // A saved order that no longer fits the table starts again at row 0.
        if (dailyGiftOrder < 0 || dailyGiftOrder >= Rows.Length)
            dailyGiftOrder = 0;
        return Rows.ElementAtOrDefault(dailyGiftOrder);
    }

    public SpecDailyGift? GetBeforeSpecDailyGift() => Rows.Length == 0 ? null : Rows[Math.Clamp(dailyGiftOrder - 1, 0, Rows.Length - 1)];

    public DateTime GetGiftTime() => (giftTime ??= new()).ToDateTime();

    public bool IsPossibleGift() => GetGiftTime() <= App.UtcNow;

    public void GainDailyGift()
    {
        if (!IsPossibleGift() || GetTodaySpecDailyGift() is not { } row)
            return;

        // Pass owners get passAmount instead of rewardAmount, not both.
        var amount = PlayerDataManager.GetBrislPass().IsPassPurchase ? row.passAmount : row.rewardAmount;
        PlayerDataManager.Instance.GetReward(new RewardData(row.rewardType, amount), EarnedBy.DailyGift);
        // The wait runs from the claim, not from midnight.
        giftTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.DAILY_GIFT_TIME_LOOP_SEC));
        // With 7 rows, order 6 goes back to 0.
        dailyGiftOrder = (dailyGiftOrder + 1) % Rows.Length;
    }
}
