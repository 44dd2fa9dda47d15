using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop.Page;

/// <summary>A product of one reward, such as a heap of coins: picture, amount, price.</summary>
public sealed class ItemCard : ProductPanel
{
    public ItemCard(StoreProductType productType, float width, Color color)
        : base(productType)
    {
        Size = (width, 470);
        items = [InlineItem(66).At(Anchor.Bottom, 0, 200)];
        Children =
        [
            ProductLooks.CardFrame(),
            ProductLooks.CardFace(color),
            new Picture("effects/rays") { Size = 280, Color = Color.White.WithAlpha(0.8f) }.At(Anchor.Top, 0, -156),
            productIcon = new Picture { Size = 220 }.At(Anchor.Top, 0, -134),
            items[0],
            buttonPurchase.Sized(Math.Min(width - 50, 368), 108).At(Anchor.Bottom, 0, 82),
        ];
    }

    // An item's picture is its icon already.
    protected override void ShowContents(SpecShopProduct product)
    {
        base.ShowContents(product);
        items[0].icon.Active = product.rewardType1 == RewardType.Coin;
    }
}
