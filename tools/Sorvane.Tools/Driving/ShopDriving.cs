using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Desktop.StandIns;
using Sorvane.Popups.Rewards;
using Sorvane.Popups.Shop;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Tools.Driving;

/// <summary>Buying products as a player does: price button, the store's sheet, the reward popup.</summary>
public static class ShopDriving
{
    /// <summary>The whole purchase of a product that has rewards, up to the closing of the popup that shows them.</summary>
    public static TestGame Buy(this TestGame game, StoreProductType product)
    {
        game.TapPrice(product).ConfirmPurchase().WaitFor<PopupRewardGet>();
        return game.TapText("Popup_Confirm").Wait(0.3f);
    }

    /// <summary>Scrolls to the product's panel, if it is in a list, and taps its price.</summary>
    public static TestGame TapPrice(this TestGame game, StoreProductType product)
    {
        ProductPanel? Panel() => game.All<ProductPanel>().LastOrDefault(panel => panel.GetProductType == product
            && panel.FindAbove<Popup>() == game.TopPopup);

        game.WaitUntil(() => Panel() != null, $"{product} to be on sale");
        return game.ScrollAndTap(Panel()!.buttonPurchase);
    }

    public static TestGame ConfirmPurchase(this TestGame game) => AnswerStore(game, "Store_Sheet_Confirm");

    public static TestGame CancelPurchase(this TestGame game) => AnswerStore(game, "Store_Sheet_Cancel");

    /// <summary>Opens the window of a time-limited product, without the progress that leads to it.</summary>
    public static TestGame OpenOffer(this TestGame game, StoreProductType product)
    {
        PlayerDataManager.GetShopData().SetPackageOpenTime(IAPManager.Instance.GetStoreProduct(product)!.id);
        return game;
    }

    /// <summary>Brings something in a long list to the middle of the list, and taps it.</summary>
    public static TestGame ScrollAndTap(this TestGame game, Node node)
    {
        game.WaitUntil(() => game.TopPopup?.IsTweening() != true, "the popup to hold still");
        if (node.FindAbove<ScrollView>() is { Axis: Axis.Vertical } list)
            list.ScrollTo(Math.Clamp(list.Offset + list.WorldBounds.Center.Y - node.WorldBounds.Center.Y, 0, list.MaxOffset));
        return game.Tap(node);
    }

    static TestGame AnswerStore(TestGame game, string key) =>
        game.WaitUntil(() => game.All<PurchaseSheet>().Count > 0, "the store's sheet").TapText(key).Wait(0.1f);
}
