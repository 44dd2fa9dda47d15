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
        var bold = styles.Index()
            .OrderBy(style => (style.Item.Slant, Math.Abs(style.Item.Width - SKFontStyle.Bold.Width)))
            .ThenBy(style => Math.Abs(style.Item.Weight - SKFontStyle.Bold.Weight))
            .Select(style => styles.CreateTypeface(style.Index))
            .FirstOrDefault(face => face != null && (face.FamilyName == name || !OperatingSystem.IsLinux()));
        return bold == null ? null : new Typeface(bold);
    })).Value;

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
