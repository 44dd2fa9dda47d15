using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Sorvane.Platform.Text;

/// <summary>One of the system's bold faces with its shaper. All threads share it.</summary>
sealed class Typeface
{
    /// <summary>Texts are shaped and drawn at this size, and scaled from it.</summary>
    public const float Em = 100;

    static readonly ConcurrentDictionary<string, Lazy<Typeface?>> families = new();

    readonly SKShaper shaper;
    readonly Lock gate = new();

    Typeface(SKTypeface face)
    {
        Font = new SKFont(face, Em) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        shaper = new SKShaper(face);
    }

    public SKFont Font { get; }

    /// <summary>Null when the family is not installed.</summary>
    public static Typeface? Named(string family) => families.GetOrAdd(family, name => new Lazy<Typeface?>(() =>
    {
        using var styles = SKFontManager.Default.GetFontStyles(name);

        // Under an East Asian locale, Linux lists that locale's faces among the styles of every family.
        foreach (var index in NearestToBold(styles))
        {
            if (styles.CreateTypeface(index) is { } face && (face.FamilyName == name || !OperatingSystem.IsLinux()))
                return new Typeface(face);
        }
        return null;
    })).Value;

    /// <summary>
    /// The styles' places in the set: upright ones first, then by how near their width is to bold's, then their weight, and
    /// in the set's own order where all three are alike. Sorted by hand, as sorting by keys compiles much code at the start.
    /// </summary>
    static int[] NearestToBold(SKFontStyleSet styles)
    {
        var bold = SKFontStyle.Bold;
        var (order, keys) = (new int[styles.Count], new long[styles.Count]);
        for (var i = 0; i < order.Length; i++)
        {
            var style = styles[i];
            (order[i], keys[i]) = (i, ((long)style.Slant << 40) | ((long)Math.Abs(style.Width - bold.Width) << 20)
                | (long)Math.Abs(style.Weight - bold.Weight));
        }
        for (var i = 1; i < order.Length; i++)
        {
            var (index, key, at) = (order[i], keys[i], i);
            for (; at > 0 && keys[at - 1] > key; at--)
                (order[at], keys[at]) = (order[at - 1], keys[at - 1]);
            (order[at], keys[at]) = (index, key);
        }
        return order;
    }

    /// <summary>Whichever face the system offers for the character.</summary>
    public static Typeface? With(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } face && Named(face.FamilyName) is { } bold && bold.Has(codePoint) ? bold : null;

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    public SKShaper.Result Shape(string text)
    {
        lock (gate)
            return shaper.Shape(text, Font);
    }
}
