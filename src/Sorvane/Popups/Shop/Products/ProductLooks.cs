/*
 * Supplies the frame, the coloured face and the product colours that the shop's cards share. A
 * card lays CardFace over CardFrame, and the face's margins leave a border and a footer for the
 * button. Face gives the style alone, so that a panel can recolour a box it already has.
 */
using Sorvane.Data.Tables;

namespace Sorvane.Popups.Shop.Products;

/// <summary>The cards that products are shown on, each in a colour that tells it from the next at a glance.</summary>
static class ProductLooks
{
    /// <summary>
    /// PackCard also takes this off its width twice to size its well.
    /// </summary>
    public const float CardBorder = 14;

    public static readonly Color Teal = Color.Hex(0x39c5bb);
    public static readonly Color Rose = Color.Hex(0xff86ad);
    public static readonly Color Indigo = Color.Hex(0x5f6fe0);

    /// <summary>
    /// The first matching arm wins, so the type arms outrank the names: a product of type pack is
    /// Teal even if it is named PACKAGE_01.
    /// </summary>
    public static Color ColorOf(SpecShopProduct product) => (product.productType, product.product_name) switch
    {
        (ShopProductType.pack, _) => Teal,
        (ShopProductType.special, _) => Color.Hex(0xb070e0),
        (ShopProductType.tournament, _) => Palette.Sky,
        (ShopProductType.halloween, _) => Palette.Plum,
        (_, StoreProductType.FLASH_SALE_01) => Palette.Coral,
        (_, StoreProductType.FLASH_SALE_02 or StoreProductType.PACKAGE_04) => Indigo,
        (_, StoreProductType.PACKAGE_MINI) => Teal,
        (_, StoreProductType.PACKAGE_01) => Palette.Confirm,
        (_, StoreProductType.PACKAGE_02 or StoreProductType.CHEER_UP) => Rose,
        (_, StoreProductType.PACKAGE_03) => Palette.Coral,
        (_, StoreProductType.PACKAGE_05) => Palette.Pumpkin,
        _ => Palette.Sky,
    };

    public static Box CardFrame() => new(BoxStyle.Card with { Radius = 46, Shadow = 10 }) { Anchor = Anchor.Fill };

    /// <summary>The coloured part of a card, above the room for its button.</summary>
    public static Box CardFace(Color color, float footer = 152) =>
        new(Face(color)) { Margin = new Insets(CardBorder, CardBorder, CardBorder, footer) };

    public static BoxStyle Face(Color color, float radius = 34) =>
        new(color.Lighter(0.45f), radius) { FillBottom = color, Outline = color.Darker(0.25f), OutlineWidth = 3 };
}
