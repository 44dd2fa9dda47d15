/*
 * Lays a bundle out with its picture and first reward on the left, up to four more rewards in a
 * pale well on the right, and name and price in the footer. The constructor assigns the parts,
 * ProductPanel fills them, and ShowContents adds the bundle's colour.
 */
using Sorvane.Data.Tables;
using Sorvane.Foundation.Widgets;
using Sorvane.Popups.Rewards;

namespace Sorvane.Popups.Shop.Products;

/// <summary>A bundle as a wide card: picture and contents on the bundle's colour, name and price below. It fits widths from 780.</summary>
public sealed class PackCard : ProductPanel
{
    const float ArtRoom = 290;

    readonly Box face = ProductLooks.CardFace(Palette.Sand);

    public PackCard(StoreProductType productType = StoreProductType.Max, float width = 980)
        : base(productType)
    {
        Size = (width, 416);
        var wellWidth = width - ArtRoom - ProductLooks.CardBorder * 2 - Gap.Normal;
        // A quarter of the well, at most 150. At that cap a reward's size is 123 and the gap
        // between rewards 15, so some of each quarter stays free.
        var lineWidth = Math.Min(150, (wellWidth - Gap.Tight) / 4);
        var coins = InlineItem(64).At(Anchor.BottomLeft, ArtRoom / 2, 40);
        // The order matters: the base fills items by index, so the product's first reward goes
        // beside the picture and the next four into the well.
        items = [coins, .. Enumerable.Range(0, 4).Select(_ => new ProductInItem(MathF.Round(lineWidth * 0.82f)))];
        buttonPurchase.Sized(260, 108).At(Anchor.BottomRight, -158, 82);

        Add(ProductLooks.CardFrame());
        Add(face);
        face.Add(new Picture("effects/glow") { Size = 280 }.At(Anchor.Left, ArtRoom / 2));
        face.Add(productIcon = new Picture { Size = 236 }.At(Anchor.Left, ArtRoom / 2, 44));
        face.Add(coins);
        face.Add(new Box(Palette.Ivory.WithAlpha(0.62f), radius: 30)
        {
            Dock = Anchor.Right,
            Size = (wellWidth, 196),
            X = -Gap.Normal,
            Children = [new Row(lineWidth * 0.1f) { Children = items[1..] }],
        });
        Add(textProductName = new Label(TextStyle.Heading with { Size = 48 })
        {
            Dock = Anchor.BottomLeft,
            Position = (38, 36),
            Size = (width - 500, 92),
            Align = TextAlign.Left,
        });
        // One node plays both parts, so the base hides the old price when there is no discount or
        // no store price.
        Add(panelDiscountRate = textBeforePrice = new StruckPrice(38) { Dock = Anchor.BottomRight, Position = (-310, 58), MaxWidth = 140 });
        Add(buttonPurchase);
        Add(closeTimer = TimerText.Pill(290, 60, BoxStyle.SolidPill).At(Anchor.TopRight, -260, -4));
        Add(saleMark = new SaleMark(128).At(Anchor.TopRight, -24, -14));
    }

    protected override void ShowContents(SpecShopProduct product)
    {
        base.ShowContents(product);
        // Only the style changes; the margins that CardFace gave the box stay.
        face.Style = ProductLooks.Face(ProductLooks.ColorOf(product));
    }
}
