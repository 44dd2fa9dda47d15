/*
 * Stores when the wait ends as server time plus the option's seconds, so each refresh starts the
 * full wait again, whatever was left of the old one.
 */
using Sorvane.Data.Options;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;

namespace Sorvane.Data.Shop;

/// <summary>The cool-down of the shop's coin advert.</summary>
public sealed class UserAdData
{
    public SerializableDateTime? adRewardCoinTime;

    public DateTime GetAdRewardTime() => (adRewardCoinTime ??= new()).ToDateTime();

    public void RefreshAdRewardCoinTime() =>
        adRewardCoinTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.GetAdRewardShopCoinTimeSec));
}
