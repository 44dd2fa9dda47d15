using Sorvane.Data;
using Sorvane.Foundation.Resources;
using Sorvane.Popups.Rewards;
using Sorvane.Services.Network;

namespace Sorvane.Popups.Shop.Page;

/// <summary>The day's free gift. Once it is taken, it stays on show until the next one is due.</summary>
public sealed class ProductDailyGift(float width) : FreeCard(width, "Shop_Daily_Gift", new ActionButton("Item_Free", Palette.Confirm))
{
    protected override void OnClick()
    {
        var gift = PlayerDataManager.GetDailyGift();
        if (gift.IsPossibleGift() && NetworkManager.IsConnetNetwork())
            gift.GainDailyGift();

        // The lobby's page may lie under the shop popup.
        App.Scenes.Root.FindAll<ProductDailyGift>().ForEach(card => card.Refresh());
    }

    protected override void Refresh()
    {
        var gift = PlayerDataManager.GetDailyGift();
        var isWaiting = WaitFor(gift.GetGiftTime());
        if ((isWaiting ? gift.GetBeforeSpecDailyGift() : gift.GetTodaySpecDailyGift()) is not { } row)
            return;

        icon.Sprite = ResourceManager.Instance.GetRewardSprite(row.rewardType, row.rewardAmount);
        var amount = PlayerDataManager.GetBrislPass().IsPassPurchase ? row.passAmount : row.rewardAmount;
        RewardUI.RewardCountText(count, row.rewardType, amount);
    }
}
