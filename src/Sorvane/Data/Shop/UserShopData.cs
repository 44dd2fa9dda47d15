/*
 * Records what was bought by product id and when each product group's window closes, and decides
 * from both whether a product can be bought now. AddBuyCount and SetPackageOpenTime write this
 * state; IsBuyPossible reads it together with the product's table row. The windows run on
 * App.UtcNow, while the reward for lacking coins has a timer of its own that is set from the
 * server's time.
 */
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;

namespace Sorvane.Data.Shop;

/// <summary>The shop's memory: what was bought, and which time-limited offers are open. A whole product group shares one window.</summary>
public sealed partial class UserShopData
{
    /// <summary>
    /// Keyed by product id. An entry appears with the first purchase, so its mere presence marks a
    /// paying player.
    /// </summary>
    public SerializableDictionary<int, BuyInfo> buyList = [];

    /// <summary>When each <see cref="ShopProductType"/>'s window closes.</summary>
    public SerializableDictionary<int, SerializableDateTime> packageOpenTime = [];
    public ObscureDateTime? lackCoinRewardTime;
    public int flashSaleShowCount;
    public int showFlashSale02Stage;

    public bool IsPayUser() => buyList.Count > 0;

    public void AddBuyCount(int specShopId)
    {
        buyList.TryAdd(specShopId, new() { specShopId = specShopId });
        buyList[specShopId].buyCount++;
    }

    /// <summary>
    /// A product never bought passes without a look at the table. After that its row must exist,
    /// and a buyLimit of 0 or less means no limit. With a limit of 2, a count of 1 still passes and
    /// a count of 2 does not.
    /// </summary>
    public bool IsRemainBuyCount(int productId)
    {
        if (!buyList.TryGetValue(productId, out var bought))
            return true;
        return FindProduct(productId) is { } product && (product.buyLimit <= 0 || bought.buyCount < product.buyLimit);
    }

    public bool IsBuyPossible(int productId)
    {
        if (FindProduct(productId) is not { } product)
            return false;
        // The window belongs to the product's group, so opening it for one product opens it for
        // the group's other time-limited products too.
        if (product.timeLimit > 0 && !IsOpenPackageTime(product.productType))
            return false;
        if (product.IsRemoveAdProduct() && PlayerDataManager.Instance.IsNoAds())
            return false;
        return IsRemainBuyCount(productId);
    }

    public bool IsBuyPossible(StoreProductType productType) => FindProduct(productType) is { } product && IsBuyPossible(product.id);

    public void SetPackageOpenTime(int specShopProductId)
    {
        if (FindProduct(specShopProductId, "Null SpecShopProduct: ") is not { } product)
            return;

        if (product.timeLimit > 0)
            SetPackageOpenTime(product.productType, product.timeLimit);
        else
            Log.Error($"Not TimeLimit SpecShopProduct: {specShopProductId}");
    }

    public void SetPackageOpenTime(ShopProductType shopProductType, int timeSec)
    {
        Log.Info($"SetPackage OpenTime : {shopProductType}");
        // Overwrites the group's end instead of extending it. A window of 3600 seconds opened at
        // 10:00 ends at 11:00; opening the same group at 10:30 for 600 seconds moves the end to
        // 10:40.
        packageOpenTime[(int)shopProductType] = new(App.UtcNow.AddSeconds(timeSec));
    }

    /// <summary>When a group's window closes; now for a group that never had one.</summary>
    public DateTime GetPackageOpenTime(ShopProductType shopProductType) => WindowEnd(shopProductType)?.ToDateTime() ?? App.UtcNow;

    /// <summary>
    /// A group that never had a window counts as closed.
    /// </summary>
    public bool IsOpenPackageTime(ShopProductType shopProductType) => WindowEnd(shopProductType) is { } end && !end.IsNowPass();

    public void ClosePackageTime(ShopProductType shopProductType) => WindowEnd(shopProductType)?.SetUtcNow();

    public DateTime GetLackCoinRewardTime() => (lackCoinRewardTime ??= new()).ToDateTime();

    /// <summary>The coins for the advert that a player short of coins may watch.</summary>
    public void ReceiveLackCoinReward()
    {
        if (NetworkManager.IsRemainTime(GetLackCoinRewardTime()))
            return;

        PlayerDataManager.Instance.GetAdCoinReward(OptionDataManager.AD_COIN_LACK_REWARD, EarnedBy.CoinLack);
        // Only a granted reward restarts the wait; a call that comes too early returns above and
        // does not lengthen it.
        lackCoinRewardTime = new(NetworkManager.ServerTime.AddSeconds(OptionDataManager.AD_COIN_LACK_REWARD_SEC));
    }

    SerializableDateTime? WindowEnd(ShopProductType shopProductType) => packageOpenTime.GetValueOrDefault((int)shopProductType);

    internal static SpecShopProduct? FindProduct(StoreProductType productType) =>
        Array.Find(SpecDataManager.specData.specShopProduct, product => product.product_name == productType);

    static SpecShopProduct? FindProduct(int productId, string complaint = "Not Exist Product: ")
    {
        var product = SpecDataManager.Instance.GetSpecShopProduct(productId);
        if (product == null)
            Log.Error(complaint + productId);
        return product;
    }
}
