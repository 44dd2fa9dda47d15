using Sorvane.Data.Tables;

namespace Sorvane.Popups.Shop.Products;

/// <summary>Only the buy button with its price, for a popup that shows the product in its own way.</summary>
public sealed class PricePanel : ProductPanel
{
    public PricePanel(StoreProductType productType = StoreProductType.Max)
        : base(productType)
    {
        Size = buttonPurchase.Size;
        buttonPurchase.Margin = default;
        Add(buttonPurchase);
    }
}
