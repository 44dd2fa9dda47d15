using Sorvane.Data;
using Sorvane.Data.Gifts;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Services.Analytics;
using Sorvane.Services.Store;
using static Sorvane.Data.PlayerDataManager;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Popups.Shop;

/// <summary>The catalogue, the way to the store, and the grant of what was bought.</summary>
public sealed class IAPManager : MonoSingleton<IAPManager>
{
    readonly Dictionary<StoreProductType, SpecShopProduct> products = [];
    StoreProductType purchasedProductType = Max;
    bool tryBuy;
    Action<SpecShopProduct>? purchaseCompletion;

    public bool IsStoreReady => Store.IsReady;

    static IStoreService Store => App.Service<IStoreService>();

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Needs the designer tables.</summary>
    public void Init()
    {
        GetProductFromSpec();
        Store.Start([.. products.Values.Select(product => new StoreListing(product.GetProductID(), product.price))]);
    }

    public SpecShopProduct? GetStoreProduct(StoreProductType productType) => products.GetValueOrDefault(productType);

    public SpecShopProduct? GetStoreProduct(string productID) =>
        products.Values.Where(product => product.aos_product_id == productID).MinBy(product => product.product_name);

    public StorePrice? GetProduct(StoreProductType productType) =>
        Store.IsReady && GetStoreProduct(productType) is { } product ? Store.GetPrice(product.GetProductID()) : null;

    public bool IsBuyPossible(StoreProductType productType) =>
        GetStoreProduct(productType) is { } product && GetShopData().IsBuyPossible(product.id);

    /// <summary>Takes the player to the store. Cancelling there grants nothing and runs nothing.</summary>
    /// <param name="completion">
    /// Runs when the reward popup closes, which may be never: it is for the view only. What a purchase changes for good
    /// (a paid track, the piggy bank, a gift step, the pick package) is already in the save by then.
    /// </param>
    public void BuyProduct(StoreProductType productType, Action<SpecShopProduct>? completion = null)
    {
        if (tryBuy)
            return;
        if (!IsBuyPossible(productType) || GetProduct(productType) == null)
        {
            PopupManager.OnNoticeToKey("Popup_Shop_Unavailable_Desc");
            return;
        }

        var product = products[productType];
        (purchasedProductType, tryBuy, purchaseCompletion) = (productType, true, completion);
        Store.Purchase(product.GetProductID(), isPaid =>
        {
            if (isPaid)
                SavePayData(product.id);
            (tryBuy, purchaseCompletion) = (false, null);
        });
    }

    /// <summary>Grants a product. One that the player did not just choose, such as a restored one, gives only advert removal.</summary>
    public void SavePayData(int specShopId)
    {
        if (SpecDataManager.Instance.GetSpecShopProduct(specShopId) is not { } product)
            return;

        if (tryBuy)
            ApplyLastingEffect(product.product_name);
        var rewards = GetPayOut(product);
        AppEventManager.Instance.SendAppEventPurchase(purchasedProductType, rewards, product.price);
        GetLogData().payCount++;
        GetShopData().AddBuyCount(specShopId);
        if (product.timeLimit > 0)
            GetShopData().ClosePackageTime(product.productType);
        Player.SaveData();
        Player.PlayEvent(EventType.BuyIAP);
    }

    void GetProductFromSpec()
    {
        if (products.Count > 0)
            return;
        foreach (var product in SpecDataManager.specData.specShopProduct)
            products.TryAdd(product.product_name, product);
    }

    List<RewardData> GetPayOut(SpecShopProduct product)
    {
        var rewards = RewardData.OfTypedPairs(product.GetRewardPairs()).FindAll(reward => tryBuy || reward.type == RewardType.NoAds);

        // The completion travels with this grant's popup, so a later purchase can neither replace nor repeat it.
        var completion = purchaseCompletion;
        purchaseCompletion = null;
        Player.GetReward(rewards, EarnedBy.Purchase, () => completion?.Invoke(product), openPopup: tryBuy);
        return rewards;
    }

    static void ApplyLastingEffect(StoreProductType productType)
    {
        switch (productType)
        {
            case BRISEL_PASS:
                GetBrislPass().PassPurchase();
                break;
            case WINTER_PASS:
                GetWinterPass().PassPurchase();
                break;
            case PIGGY_01 or PIGGY_02:
                GetPiggy().BuyPigy();
                break;
            case HALLOWEEN_PACK_01 or HALLOWEEN_PACK_02 or HALLOWEEN_PACK_03:
                GetPick().isBuyPackage = true;
                Player.PlayEvent(EventType.OpenPickGamePack);
                break;
            default:
                if (GetZibbyGift().IsNextStep(productType))
                    GetZibbyGift().Receive(UserZibbyGift.PURCHASE_STEP);
                break;
        }
    }
}
