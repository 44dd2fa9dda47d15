namespace Sorvane.Data.Tables;

/// <summary>The groups of products; the time-limited products of a group share one offer window.</summary>
public enum ShopProductType
{
    none,
    shop,
    pack,
    special,
    deals,
    tournament,
    halloween,
}

/// <summary>A row of the "shop" table: a product, its price and what it holds.</summary>
public sealed class SpecShopProduct : SpecBase
{
    public StoreProductType product_name;
    public string aos_product_id = "";
    public string ios_product_id = "";
    public string amazon_product_id = "";
    public ShopProductType productType;

    /// <summary>How often one player may buy it; 0 is without limit.</summary>
    public int buyLimit;

    /// <summary>Its rung on the ladder of recommendations; 0 is never recommended.</summary>
    public int priority;

    public RewardType rewardType1;
    public int rewardAmount1;
    public RewardType rewardType2;
    public int rewardAmount2;
    public RewardType rewardType3;
    public int rewardAmount3;
    public RewardType rewardType4;
    public int rewardAmount4;
    public RewardType rewardType5;
    public int rewardAmount5;
    public int discountRate;
    public string price = "";

    /// <summary>The seconds that its offer window stays open; 0 is always on sale.</summary>
    public int timeLimit;

    public string GetProductID() => aos_product_id;

    public bool IsRemoveAdProduct() => GetRewardPairs().Any(pair => pair.Type == RewardType.NoAds);

    public List<RewardData> GetRewardDatas() => RewardData.OfFilledPairs(GetRewardPairs());

    /// <summary>All five pairs in column order, the empty ones too.</summary>
    public (RewardType Type, int Amount)[] GetRewardPairs() =>
    [
        (rewardType1, rewardAmount1), (rewardType2, rewardAmount2), (rewardType3, rewardAmount3),
        (rewardType4, rewardAmount4), (rewardType5, rewardAmount5),
    ];
}
