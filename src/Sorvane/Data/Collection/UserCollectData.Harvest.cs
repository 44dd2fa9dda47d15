using System.Diagnostics.CodeAnalysis;
using Sorvane.Data.Options;
using Sorvane.Data.Wallet;
using Sorvane.Services.Network;

namespace Sorvane.Data.Collection;

// The coins that the chapter picture yields every few hours, and the advert bonus that follows them.
public sealed partial class UserCollectData
{
    public int GetHavestCoin =>
        PlayerDataManager.GetBrislPass().IsPassPurchase
            ? OptionDataManager.HarvestCoin * OptionDataManager.PASS_HOME_TIME_REWARD_COIN
            : OptionDataManager.HarvestCoin;

    public bool IsReceiveAdReward => isReceiveAdReward;

    /// <summary>When the next coins are ripe. Once that time has come, they and their bonus are open again.</summary>
    public DateTime GetHarvestTime()
    {
        if (collectTime == null)
            RefreshHarvestTime();
        if (collectTime.IsNowPass() && isReceiveCollect)
            isReceiveCollect = isReceiveAdReward = false;
        return collectTime.ToDateTime();
    }

    [MemberNotNull(nameof(collectTime))]
    public void RefreshHarvestTime() => collectTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.GetHarvestTimeSec));

    public void OnHarvest(Vec2 spawnScreenPos)
    {
        if (NetworkManager.IsRemainTime(GetHarvestTime()) || isReceiveCollect)
            return;

        RefreshHarvestTime();
        isReceiveCollect = true;
        Player.AchiveCurrency(CurrencyType.Coin, GetHavestCoin, EarnedBy.CollectTime, spawnScreenPos);
    }

    public void OnAdHavest(Vec2 spawnScreenPos)
    {
        if (isReceiveAdReward)
            return;

        isReceiveAdReward = true;
        Player.AchiveCurrency(CurrencyType.Coin, OptionDataManager.HarvestAdCoin, EarnedBy.CollectTimeAD, spawnScreenPos);
    }
}
