/*
 * Turns reward data into changes of the save. The single-reward overload wraps its reward in a
 * list, and the list overload splits a long list and calls itself for each group, so that Grant
 * runs once for each reward. A group is granted in full before its popup opens, so the popup only
 * shows what has already been given.
 */
using Sorvane.Data.Wallet;

namespace Sorvane.Data;

// The one way in for the rewards of every feature.
public sealed partial class PlayerDataManager
{
    const int RewardsPerPopup = 5;

    public void GetReward(RewardData? reward, EarnedBy earnedBy, bool openPopup = true, Action? rewardCloseEvent = null)
    {
        // Unlike an empty list, a null reward does not run rewardCloseEvent.
        if (reward != null)
            GetReward([reward], earnedBy, rewardCloseEvent, openPopup);
    }

    /// <summary>Grants a list. More rewards than one popup holds always open popups, one for each group.</summary>
    public void GetReward(
        IReadOnlyList<RewardData>? rewards,
        EarnedBy earnedBy,
        Action? rewardCloseEvent = null,
        bool openPopup = true,
        string titleKey = "",
        string descKey = "")
    {
        if (rewards is null or [])
        {
            // No popup will open that could be closed, so the caller's next step runs at once.
            rewardCloseEvent?.Invoke();
            return;
        }

        if (rewards.Count > RewardsPerPopup)
        {
            var groups = ChunkRewardData(rewards, RewardsPerPopup);
            // 12 rewards make groups of 5, 5 and 2. Only the last group takes the close event, so
            // it is handed on once. The comparison is by reference, which works because the groups
            // are already a finished list.
            foreach (var group in groups)
                GetReward(group, earnedBy, group == groups[^1] ? rewardCloseEvent : null);
            return;
        }

        foreach (var reward in rewards)
            Grant(reward, earnedBy);
        if (openPopup)
            IGameScreens.Current?.ShowRewards(rewards, rewardCloseEvent, titleKey, descKey);
    }

    public static List<List<RewardData>> ChunkRewardData(IEnumerable<RewardData> source, int chunkSize) =>
        [.. source.Chunk(chunkSize).Select(group => group.ToList())];

    void Grant(RewardData reward, EarnedBy earnedBy)
    {
        // A type without a case is passed over without an error, so a new RewardType needs its own
        // case here.
        switch (reward.type)
        {
            case RewardType.Coin:
                AchiveCurrency(CurrencyType.Coin, reward.amount, earnedBy);
                break;
            case RewardType.NoAds:
                ActiveNoAds();
                break;
            case RewardType.ItemUndo:
                AddItem(GameItemType.UNDO, earnedBy, reward.amount);
                break;
            case RewardType.ItemHint:
                AddItem(GameItemType.HINT, earnedBy, reward.amount);
                break;
            case RewardType.ItemShuffle:
                AddItem(GameItemType.SHUFFLE, earnedBy, reward.amount);
                break;
            case RewardType.ItemStockover:
                AddItem(GameItemType.STOCKOVER, earnedBy, reward.amount);
                break;
            case RewardType.Heart:
                userData.staminaData.AddStamina(reward.amount, isMaxCheck: false);
                break;
            case RewardType.HeartUnlimit:
                userData.staminaData.OnFreeTime(reward.amount);
                break;
            // The amount is the id to unlock here, as it is for a frame, and not a quantity.
            case RewardType.Photo:
                userData.profileData.AchivePhoto(reward.amount);
                break;
            case RewardType.Frame:
                userData.profileData.AchiveFrame(reward.amount, isForceChange: false);
                break;
        }
    }
}
