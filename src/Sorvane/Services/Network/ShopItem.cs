using Sorvane.Data;
using Sorvane.Data.Shop;
using Sorvane.Data.Tables;

namespace Sorvane.Services.Network;

/// <summary>A shop product that came by mail.</summary>
sealed record ShopItem(StoreProductType storeProductType, int count)
{
    /// <summary>The product's rewards, once whatever the count; none for a product that the shop table lacks.</summary>
    public List<RewardData> GetRewardDatas() => UserShopData.FindProduct(storeProductType)?.GetRewardDatas() ?? [];
}
