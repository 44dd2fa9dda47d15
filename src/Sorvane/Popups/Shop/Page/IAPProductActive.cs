/*
 * Decides from outside whether a product panel shows at all: on start, after each BuyIAP event and
 * whenever an owner calls Refresh. The panel's button is rerouted through Instead, so a press
 * opens the advert-removal popup while the deals period is open and otherwise falls through to the
 * panel's own Buy.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Popups.Shop.Products;
using static Sorvane.Data.PlayerDataManager;

namespace Sorvane.Popups.Shop.Page;

/// <summary>Shows a shop entry only when it is of use, and leads to the flash sale instead while one is on.</summary>
public sealed class IAPProductActive : Column
{
    readonly ProductPanel productPanel;
    readonly bool noAdsProduct;

    public IAPProductActive(ProductPanel productPanel, bool noAdsProduct)
    {
        (this.productPanel, this.noAdsProduct) = (productPanel, noAdsProduct);
        productPanel.Instead = OnClickBuy;
        Add(productPanel);
        Add(new DataListener(Refresh, EventType.BuyIAP));
    }

    public void Refresh() => Active = CanActive();

    protected override void OnStart() => Refresh();

    bool CanActive()
    {
        var player = PlayerDataManager.Instance;
        // Other products need only a ready store. Advert removal also waits until the last cleared
        // stage reaches the show level, with equality enough.
        return IAPManager.Instance.IsStoreReady
            && (!noAdsProduct || (player.LastClearStage() >= OptionDataManager.INTERSTITIAL_SHOW_LEVEL && !player.IsNoAds()));
    }

    void OnClickBuy()
    {
        if (GetShopData().IsOpenPackageTime(ShopProductType.deals))
            GetShopData().OpenAdRemovePopup();
        else
            productPanel.Buy();
    }
}
