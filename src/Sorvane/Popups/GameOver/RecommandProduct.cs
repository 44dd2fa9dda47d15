using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Popups.Shop;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.GameOver;

/// <summary>The card of a product that may help a stuck player: by turns the mini package and the offer that suits the player.</summary>
public sealed class RecommandProduct : Column
{
    readonly ProductPanel miniPackProduct, packageProduct;
    Action? buyCompleteEvent;

    public RecommandProduct(float width = 920)
    {
        Add(miniPackProduct = new PackCard(width: width) { Active = false, Completion = CompleteBuy });
        Add(packageProduct = new PackCard(width: width) { Active = false, Completion = CompleteBuy });
    }

    /// <summary>The panel that shows, if there is anything to recommend.</summary>
    public ProductPanel? nowProductPanel { get; private set; }

    static ref bool isMini => ref App.Static(false);

    /// <param name="endBuyEvent">Runs once, after the product has been bought and its rewards shown.</param>
    public void OnProduct(Action? endBuyEvent)
    {
        Active = true;
        AllDeactive();
        buyCompleteEvent = endBuyEvent;
        OnPackage();
    }

    /// <summary>For a player who lacks an item. Every item gets the same recommendation.</summary>
    public void SetItem(GameItemType itemType, Action? endBuyEvent) => OnProduct(endBuyEvent);

    void OnPackage()
    {
        if (IAPManager.Instance.IsBuyPossible(StoreProductType.PACKAGE_MINI) && (isMini = !isMini))
            (nowProductPanel = miniPackProduct).SetProductType(StoreProductType.PACKAGE_MINI);
        else if (PlayerDataManager.GetShopData().GetOfferProduct() is { } offer)
            (nowProductPanel = packageProduct).SetProductType(offer.product_name);
    }

    void AllDeactive() => (miniPackProduct.Active, packageProduct.Active, nowProductPanel) = (false, false, null);

    void CompleteBuy() => Interlocked.Exchange(ref buyCompleteEvent, null)?.Invoke();
}
