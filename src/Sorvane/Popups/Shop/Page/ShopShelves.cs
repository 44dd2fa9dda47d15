/*
 * Builds the shop's whole scrolling column once, in the constructor, in the order of the array
 * there. Signs head the sections, and the cards of a row share the shelf's width equally. Entries
 * hide or refresh themselves; the advert entry alone is kept in a field, because it must be
 * checked again on each enable.
 */
using Sorvane.Data.Tables;
using Sorvane.Foundation.Scrolling;
using Sorvane.Lobby;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Popups.Shop.Page;

/// <summary>Everything the shop holds, from top to bottom. The lobby's page and the shop popup both show it.</summary>
public sealed class ShopShelves : ScrollRectEx
{
    const float ShelfWidth = 980;

    readonly IAPProductActive noAds = new(new NoAdsCard(ShelfWidth), noAdsProduct: true);

    public ShopShelves()
        : base(Axis.Vertical, new Column(Gap.Normal) { Padding = new Insets(Top: PageFrame.Overhang + Gap.Normal, Bottom: 90) })
    {
        Anchor = Anchor.Fill;
        Node[] shelves =
        [
            new UIShopProductList(),
            noAds,
            Sign("Shop_Section_Free", Palette.Confirm),
            new Row(Gap.Normal) { new ProductDailyGift(CardWidth(2)), new ProductAdCoin(CardWidth(2)) },
            Sign("Reward_Coin", Palette.Sky),
            Shelf(Palette.Sky, COIN_01, COIN_02, COIN_03),
            Shelf(Palette.Sky, COIN_04, COIN_05),
            Sign("Shop_Section_Items", Palette.Pumpkin),
            Shelf(Palette.Gold, ITEM_SHUFFLE, ITEM_STOCK),
        ];
        Array.ForEach(shelves, Content.Add);
    }

    // The popup is pooled, and the player may have reached the adverts since the entry hid itself.
    protected override void OnEnable() => noAds.Refresh();

    /// <summary>
    /// Solves n cards plus n - 1 gaps = ShelfWidth for one card. Two cards get 490 less half a gap
    /// each, so that with the gap between them they fill 980 exactly.
    /// </summary>
    static float CardWidth(int cardsInRow) => (ShelfWidth + Gap.Normal) / cardsInRow - Gap.Normal;

    /// <summary>
    /// The number of products passed sets the card width, so a shelf of two has wider cards than a
    /// shelf of three.
    /// </summary>
    static Row Shelf(Color color, params StoreProductType[] products) =>
        new(Gap.Normal) { Children = [.. products.Select(product => new ItemCard(product, CardWidth(products.Length), color))] };

    static Node Sign(string key, Color color) => new()
    {
        Size = (ShelfWidth, 104),
        Children =
        [
            new Box(Palette.Wood.WithAlpha(0.45f), radius: 4) { Size = (ShelfWidth - Gap.Wide, 8), Y = -8 },
            new Box(BoxStyle.Tag(color)) { Size = (440, 84), Y = -8 },
            new LocalizingText(key, TextStyle.On(color, 50)) { Size = (390, 70), Y = -8, Wraps = false },
        ],
    };
}
