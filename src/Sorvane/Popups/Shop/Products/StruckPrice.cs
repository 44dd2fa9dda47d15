/*
 * Reckons the price before the discount from the store's price and the rate, then writes it with
 * its currency symbol. The label itself adds only the stroke; callers set its text from Write.
 */
using System.Globalization;
using Sorvane.Services.Store;

namespace Sorvane.Popups.Shop.Products;

/// <summary>What a product would cost without its discount, struck through.</summary>
public sealed class StruckPrice : Label
{
    public StruckPrice(float size = 42)
        : base(new TextStyle(size, Palette.Cocoa.WithAlpha(0.8f))) =>
        Add(new Box(Palette.Coral, radius: 3) { Anchor = Anchor.FullWidth, Size = (14, size / 12), Rotation = 7 });

    // Looking through every culture takes several frames' time.
    static Dictionary<string, string> symbols => App.StaticObject(() => new Dictionary<string, string>());

    public static string Write(StorePrice price, int discountRate)
    {
        // At 50 percent, 4.99 doubles to 9.98. The cap of 99 keeps the divisor at 1 or more, even
        // for a rate of 100.
        var full = price.Amount * (decimal)(100f / (100 - Math.Min(discountRate, 99)));
        // Large sums round up: 12340 becomes 13000 and 1234 becomes 1300, while 1000 or less stays
        // exact.
        var rounded = full switch
        {
            > 10000 => Math.Ceiling(full / 1000) * 1000,
            > 1000 => Math.Ceiling(full / 100) * 100,
            _ => full,
        };
        var symbol = GetCurrencySymbolFromISOCurrencyCode(price.IsoCurrencyCode);
        return string.Format(CultureInfo.InvariantCulture, "{0}" + GetFormat(1, price.Amount), symbol, rounded);
    }

    // A format item with at most as many decimal places as the price has.
    static string GetFormat(int index, decimal price)
    {
        var places = "";
        // 4.99 becomes 49.9 and then 499, which gives two places.
        for (; price % 1 != 0; price *= 10)
            places += "#";
        return $"{{{index}:0.{places}}}";
    }

    static string GetCurrencySymbolFromISOCurrencyCode(string code)
    {
        if (symbols.TryGetValue(code, out var known))
            return known;

        var regions = CultureInfo.GetCultures(CultureTypes.SpecificCultures).Select(culture => new RegionInfo(culture.Name));
        // An unknown code is stored as an empty symbol, so it is not searched for again.
        return symbols[code] = regions.FirstOrDefault(region => region.ISOCurrencySymbol == code)?.CurrencySymbol ?? "";
    }
}
