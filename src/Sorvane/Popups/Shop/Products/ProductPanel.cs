using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Foundation.Widgets;
using Sorvane.Popups.Rewards;
using static Sorvane.Data.PlayerDataManager;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Shop.Products;

/// <summary>
/// One product on show, which hides itself while the product cannot be bought. A subclass lays it out and sets the parts
/// that it has: <see cref="PackCard"/> in a list, <see cref="OfferPanel"/> in a popup, <see cref="PricePanel"/> for a price alone.
/// </summary>
public abstract class ProductPanel : Node
{
    readonly UISpecialPackTimer expiry = new();
    StoreProductType productType;
    SpecShopProduct? row;

    /// <param name="productType"><see cref="StoreProductType.Max"/> leaves the choice to <see cref="SetProductType"/>.</param>
    protected ProductPanel(StoreProductType productType)
    {
        this.productType = productType;
        Add(expiry);
        Add(new DataListener(OnPurchase, EventType.BuyIAP));
    }

    public StoreProductType GetProductType => productType;

    public SpecShopProduct? specShopProduct => row ??= IAPManager.Instance.GetStoreProduct(productType);

    /// <summary>Runs after a purchase through the panel's button, when the reward popup closes. Without one the panel refreshes.</summary>
    public Action? Completion { get; set; }

    /// <summary>What the button does in place of <see cref="Buy"/>.</summary>
    public Action? Instead { get; set; }

    /// <summary>Its text is the price.</summary>
    public ActionButton buttonPurchase { get; } = new(null, Palette.Confirm) { Label = { Scale = 1.15f } };

    protected Label? textBeforePrice { get; init; }
    protected Label? textProductName { get; init; }
    protected Node? panelDiscountRate { get; init; }
    protected SaleMark? saleMark { get; init; }
    protected Picture? productIcon { get; init; }
    protected TimerText? closeTimer { get; init; }

    /// <summary>The reward lines, in the order of the row's pairs.</summary>
    protected ProductInItem[] items { get; init; } = [];

    Label textPrice => buttonPurchase.Label;

    public void SetProductType(StoreProductType type)
    {
        (productType, row) = (type, null);
        SetProductPanel();
    }

    public void SetProductPanel()
    {
        if (specShopProduct is not { } product)
        {
            Log.Error("specShopProduct Null");
            return;
        }

        ShowContents(product);
        Active = IsBuyPossible();
        if (!Active)
            return;

        textPrice.Text = $"${product.price}";
        if (IAPManager.Instance.GetProduct(productType) is not { } price)
        {
            panelDiscountRate?.Active = false;
            Log.Error("Product Null");
            return;
        }

        textPrice.Text = price.LocalizedText;
        textBeforePrice?.Text = StruckPrice.Write(price, product.discountRate);
        SetCloseTime();
    }

    public bool IsBuyPossible() => IAPManager.Instance.IsBuyPossible(productType);

    public int GetPriority() => specShopProduct?.priority ?? 0;

    public void Buy() => IAPManager.Instance.BuyProduct(productType, _ =>
    {
        if (!IsDestroyed)
            (Completion ?? SetProductPanel)();
    });

    /// <summary>A reward line with a large count beside its icon, for the reward that the product's picture stands for.</summary>
    protected static ProductInItem InlineItem(float height)
    {
        var item = new ProductInItem(height);
        (item.icon.Anchor, item.icon.Position) = (Anchor.Center, 0);
        (item.countTxt.Dock, item.countTxt.Size) = (Anchor.Center, 0);
        item.countTxt.Style = TextStyle.Amount with { Size = MathF.Round(height * 0.85f) };
        item.Add(new Row(6) { item.icon, item.countTxt });
        return item;
    }

    protected virtual void ShowContents(SpecShopProduct product)
    {
        if (textProductName != null)
            SetTextString(textProductName, product.GetProductName());
        saleMark?.SetDiscount(product.discountRate);
        panelDiscountRate?.Active = product.discountRate > 0;
        productIcon?.Sprite = ResourceManager.Instance.GetProductSprite(productType);

        foreach (var (index, item) in items.Index())
            item.SetItem(GetRewardType(index, product), GetRewardAmount(index, product));
    }

    protected override void OnCreate()
    {
        buttonPurchase.Clicked += () => (Instead ?? Buy)();
        if (productType != StoreProductType.Max)
            SetProductPanel();
    }

    protected override void OnEnable()
    {
        if (IsBuyPossible())
            SetCloseTime();
        else
            Active = false;
    }

    static RewardType GetRewardType(int index, SpecShopProduct row) => row.GetRewardPairs().ElementAtOrDefault(index).Type;

    static int GetRewardAmount(int index, SpecShopProduct row) => row.GetRewardPairs().ElementAtOrDefault(index).Amount;

    // A list may have put the panel away earlier in the same event.
    void OnPurchase()
    {
        if (IsActiveInHierarchy)
            SetProductPanel();
    }

    void SetCloseTime()
    {
        if (closeTimer == null || specShopProduct is not { } product || !IsActiveInHierarchy)
            return;

        if (GetShopData().IsOpenPackageTime(product.productType))
            closeTimer.SetTimer(GetShopData().GetPackageOpenTime(product.productType), expiry.EndTimer, isHHMMSS: true);
        else
            closeTimer.Active = false;
    }
}
