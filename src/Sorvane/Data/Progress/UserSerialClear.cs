using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;

namespace Sorvane.Data.Progress;

/// <summary>The win streak: three and six clears in a row are each rewarded once in a period of the server's clock.</summary>
public sealed class UserSerialClear
{
    public const int SERIAL_STEP_HALF = 3;
    public const int SERIAL_STEP_MAX = 6;

    public SerializableDateTime? serialClearEndTime;
    public int serialClearCount;
    public int serialClearReceive;
    public int specSerialClearOrder;
    public int highSerailClearCnt;
    public int specSerialClearDay = -1;

    public int GetSerialClearCount => Math.Max(0, serialClearCount);

    public bool IsArriveSerialClear => serialClearCount is SERIAL_STEP_HALF or SERIAL_STEP_MAX;

    public bool IsMaxArrive => serialClearCount >= SERIAL_STEP_MAX && serialClearReceive == SERIAL_STEP_MAX;
    public bool IsPopupDue => specSerialClearDay != PlayerDataManager.GetLoginData().loginDayCount;

    static SpecSerialClear[] Rows => SpecDataManager.specData.specSerialClear;

    /// <summary>Whether the player has reached the streak's stage; if so, a period that has ended is renewed.</summary>
    public bool IsSerialClearOpen()
    {
        if (PlayerDataManager.Instance.LastClearStage() < OptionDataManager.SERIAL_CLEAR_LEVEL)
            return false;

        CheckSerialClearRefresh();
        return true;
    }

    public void CheckSerialClearRefresh()
    {
        if (serialClearEndTime?.IsAhead() == true)
            return;

        specSerialClearOrder = specSerialClearOrder < Rows.Length ? specSerialClearOrder + 1 : 0;
        StartSerialClear();
    }

    public void StartSerialClear()
    {
        serialClearEndTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.SERIAL_REFRESH_TIME_SEC));
        serialClearCount = 0;
        serialClearReceive = 0;
    }

    public void ClearStage()
    {
        if (!IsSerialClearOpen())
            return;

        serialClearCount = Math.Min(serialClearCount.Plus(1), SERIAL_STEP_MAX);
        highSerailClearCnt = Math.Max(highSerailClearCnt, serialClearCount);
    }

    /// <summary>A lost stage ends the streak, unless it is complete.</summary>
    public void ResetSerialClearCount()
    {
        if (serialClearCount != SERIAL_STEP_MAX)
            serialClearCount = 0;
    }

    /// <summary>Whether a streak of this length has a reward that was not taken in this period.</summary>
    public bool IsPresent(int serialClearIndex) =>
        serialClearIndex is SERIAL_STEP_HALF or SERIAL_STEP_MAX && serialClearReceive < serialClearIndex;

    public bool IsSoonArriveReward() => IsPresent(serialClearCount + 1);

    /// <summary>True for the first call of each login day.</summary>
    public bool IsOpenPopup()
    {
        var isFirstToday = IsPopupDue;
        specSerialClearDay = PlayerDataManager.GetLoginData().loginDayCount;
        return isFirstToday;
    }

    /// <summary>The row of this period, or null for an empty table.</summary>
    public SpecSerialClear? GetSpecSerialClear()
    {
        if (specSerialClearOrder < 0 || specSerialClearOrder >= Rows.Length)
            specSerialClearOrder = 0;
        return Rows.ElementAtOrDefault(specSerialClearOrder);
    }

    /// <summary>The rank points of the step that is about to be rewarded.</summary>
    public int GetRankPoint()
    {
        if (GetSpecSerialClear() is not { } row || !IsPresent(serialClearCount))
            return 0;
        return serialClearCount == SERIAL_STEP_HALF ? row.step3RankPoint : row.step6RankPoint;
    }

    public void ReceiveSerialReward()
    {
        if (GetSpecSerialClear() is not { } row || !IsPresent(serialClearCount))
            return;

        serialClearReceive = serialClearCount;
        var rewards = serialClearCount == SERIAL_STEP_HALF ? row.GetStep3Reward() : row.GetStep6Reward();
        PlayerDataManager.Instance.GetReward(rewards, EarnedBy.SerialClear);
    }
}
