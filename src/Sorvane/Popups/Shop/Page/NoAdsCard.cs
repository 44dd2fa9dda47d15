/*
 * Lays advert removal out as a low, wide banner and leaves its icon, name, price and hiding to
 * ProductPanel, which fills in whichever parts the constructor assigns.
 */
using Sorvane.Data.Tables;
using Sorvane.Popups.Shop.Products;

namespace Sorvane.Popups.Shop.Page;

/// <summary>Advert removal, as a banner across the shop.</summary>
public sealed class NoAdsCard : ProductPanel
{
    public NoAdsCard(float width)
        : base(StoreProductType.ADS_FREE)
    {
        var ground = ProductLooks.Indigo;
        Size = (width, 220);
        // No reward lines, sale mark or struck price are set, so the base passes over them by its
        // null checks and the empty items array.
        Children =
        [
            ProductLooks.CardFrame(),
            ProductLooks.CardFace(ground, footer: 22),
            productIcon = new Picture { Size = 164 }.At(Anchor.Left, 124, 2),
            textProductName = new Label(TextStyle.On(ground, 52)) { Size = (440, 70), Align = TextAlign.Left, Wraps = false }.At(-36, 50),
            new LocalizingText("Shop_No_Ads_Desc", TextStyle.On(ground, 34)) { Size = (440, 92), Align = TextAlign.Left }.At(-36, -28),
            buttonPurchase.Sized(250, 108).At(Anchor.Right, -160, 4),
        ];
    }
}
