using Sorvane.Data.Tables;
using Sorvane.Popups.Rewards;

namespace Sorvane.Popups.Shop.Products;

/// <summary>The body of an offer popup: the product in a shop window, what it holds, and the price.</summary>
public sealed class OfferPanel : ProductPanel
{
    const float WindowHeight = 470, LinesHeight = 214, PriceRoom = 196;

    readonly Box ground, lines;

    /// <param name="scenery">Fills the window behind the product; without one, the product's colour does.</param>
    /// <param name="title">The dialog's title, to be given the product's name.</param>
    public OfferPanel(StoreProductType productType = StoreProductType.Max, Sprite? scenery = null, Label? title = null)
        : base(productType)
    {
        const float width = Dialog.ContentWidth;
        textProductName = title;
        items = [.. Enumerable.Range(0, 5).Select(_ => new ProductInItem(124))];
        ground = new Box(BoxStyle.Well) { Anchor = Anchor.Fill, Active = scenery == null };
        Size = (width, WindowHeight + PriceRoom);
        Add(new Node
        {
            Dock = Anchor.Top,
            Size = (width, WindowHeight),
            Children =
            [
                ground,
                new Picture(scenery) { Margin = default },
                new Picture("effects/rays") { Size = WindowHeight, Color = Color.White.WithAlpha(0.75f) },
                productIcon = new Picture { Size = 400 },
                saleMark = new SaleMark(190).At(Anchor.TopRight, -70, -70),
            ],
        });
        Add(lines = new Box(BoxStyle.Well)
        {
            Dock = Anchor.Top,
            Size = (width, LinesHeight),
            Y = -WindowHeight - Gap.Normal,
            Children = [new Row(Gap.Tight) { Children = items }],
        });
        Add(new Row(Gap.Wide)
        {
            Dock = Anchor.Bottom,
            Children = [panelDiscountRate = textBeforePrice = new StruckPrice(54) { MaxWidth = 240 }, buttonPurchase.Sized(460, 160)],
        });
    }

    protected override void ShowContents(SpecShopProduct product)
    {
        base.ShowContents(product);
        ground.Style = ProductLooks.Face(ProductLooks.ColorOf(product), radius: 44);

        // Of a product with one reward, the picture says it all.
        lines.Active = items.Count(item => item.Active) > 1;
        Height = WindowHeight + (lines.Active ? Gap.Normal + LinesHeight : 0) + PriceRoom;
    }
}
