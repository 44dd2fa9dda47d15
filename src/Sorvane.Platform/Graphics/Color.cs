/*
 * Holds a colour as four floats, with the arithmetic for tinting, fading and shading it.
 * Multiplying and blending clamp nothing, so a part can leave its range until ToSkia forces it
 * into a byte. Darker goes through those bytes, so its result is rounded to their steps.
 */
using SkiaSharp;

namespace Sorvane.Platform.Graphics;

/// <summary>A colour with straight alpha; every part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>
    /// Bits above the lowest 24 are ignored and alpha is 1, which is why From sets the alpha
    /// itself.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Towards a warm white.</summary>
    public Color Lighter(float amount) => Lerp(this, new Color(1, 0.985f, 0.91f, A), amount);

    /// <summary>Darker and richer, with yellows leaning to orange, so that a shade never turns muddy.</summary>
    public Color Darker(float amount)
    {
        // Hue is in degrees, the others run to 100. Darkened by 0.5, hue 40 becomes 18.5 and
        // saturation 60 becomes 77.5.
        ToSkia().ToHsv(out var hue, out var saturation, out var value);
        if (hue is > 15 and < 68)
            hue = Math.Max(15, hue - 43 * amount);
        else if (hue is >= 68 and < 223)
            hue += 18 * amount;
        // Near-greys are left alone, since their hue means little and would start to show.
        if (saturation > 3)
            saturation = Math.Min(100, saturation + amount * (55 - saturation / 3));
        return From(SKColor.FromHsv(hue, saturation, value * (1 - amount * 0.82f))).WithAlpha(A);
    }

    internal static Color From(SKColor color) => Hex((uint)color).WithAlpha(color.Alpha / 255f);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
