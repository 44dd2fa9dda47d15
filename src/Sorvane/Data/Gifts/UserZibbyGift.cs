using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;

namespace Sorvane.Data.Gifts;

/// <summary>The small gift: a ladder of five steps, the third of them bought, that starts anew with the next row each period.</summary>
public sealed class UserZibbyGift
{
    public const int PURCHASE_STEP = 3;
    public const int END_RECEIVE_STEP = 5;

    public int receiveStep;
    public int specZibbyId = 1;
    public SerializableDateTime? endGiftTime;

    public bool IsShowZibbyGift() => PlayerDataManager.GetLogData().totalSessionCount >= OptionDataManager.ZIBBYGIFT_OPEN_SESSION;

    /// <summary>Whether the next step is a free one.</summary>
    public bool IsReceivePossible() => !IsCompleteZibbyGift() && receiveStep + 1 != PURCHASE_STEP;

    /// <summary>Whether the ladder is waiting for this product to be bought.</summary>
    public bool IsNextStep(StoreProductType product) => receiveStep + 1 == PURCHASE_STEP && GetStepProduct() == product;

    /// <summary>The product of the bought step; null when the row names none.</summary>
    public StoreProductType? GetStepProduct() =>
        Enum.TryParse<StoreProductType>(GetSpecZibbyGift()?.stepRewardProduct_3, out var product) ? product : null;

    public bool IsCompleteZibbyGift() => receiveStep >= END_RECEIVE_STEP;

    /// <summary>Starts a period when none is running.</summary>
    public void CheckTime()
    {
        if (endGiftTime?.IsAhead() == true)
            return;

        // An end that was never set comes back from the store as an empty date. That counts as a period gone by, and skips a row.
        var hasNextRow = endGiftTime != null && SpecDataManager.Instance.GetSpecZibbyGift(specZibbyId + 1) != null;
        specZibbyId = hasNextRow ? specZibbyId + 1 : 1;
        receiveStep = 0;
        endGiftTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.ZIBBY_GIFT_REFRESH_TIME_SEC));
    }

    public SpecZibbyGift? GetSpecZibbyGift()
    {
        var row = SpecDataManager.Instance.GetSpecZibbyGift(specZibbyId) ?? SpecDataManager.specData.specZibbyGifts.FirstOrDefault();
        specZibbyId = row?.id ?? specZibbyId;
        return row;
    }

    /// <summary>Takes a step. The bought step has no reward here: its product is granted by the purchase.</summary>
    public void Receive(int index)
    {
        if (index <= receiveStep)
            return;
        if (GetSpecZibbyGift() is not { } row)
        {
            Log.Error("Spec Zibby Gift Null");
            return;
        }

        var (type, count) = row.GetReward(index);
        PlayerDataManager.Instance.GetReward(new RewardData(type, count), EarnedBy.ZibbyGift, openPopup: false);
        receiveStep = index;
    }
}
