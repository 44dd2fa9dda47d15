using Sorvane.Lobby;
using Sorvane.Popups.Shop.Products;
using static Sorvane.Data.Tables.StoreProductType;

namespace Sorvane.Popups.Shop.Page;

/// <summary>Everything the shop holds, from top to bottom. The lobby's page and the shop popup both show it.</summary>
public sealed class ShopShelves : ScrollView
{
    public const float ShelfWidth = 980;

    const float Half = (ShelfWidth - Gap.Normal) / 2, Third = (ShelfWidth - Gap.Normal * 2) / 3;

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
            new Row(Gap.Normal) { new ProductDailyGift(Half), new ProductAdCoin(Half) },
            Sign("Reward_Coin", Palette.Pumpkin),
            new Row(Gap.Normal) { Children = [.. new[] { COIN_01, COIN_02, COIN_03 }.Select(coins => new ItemCard(coins, Third, Palette.Gold))] },
            new Row(Gap.Normal) { new ItemCard(COIN_04, Half, Palette.Gold), new ItemCard(COIN_05, Half, Palette.Gold) },
            Sign("Shop_Section_Items", Palette.Sky),
            new Row(Gap.Normal) { new ItemCard(ITEM_SHUFFLE, Half, Palette.Sky), new ItemCard(ITEM_STOCK, Half, Palette.Sky) },
        ];
        Array.ForEach(shelves, Content.Add);
    }

    // The popup is pooled, and the player may have reached the adverts since the entry hid itself.
    protected override void OnEnable() => noAds.Refresh();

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
