using SkiaSharp;
using Sorvane.Platform.Services;

namespace Sorvane.Platform.Text;

/// <summary>A preference list of the system's faces. Each character is taken from the first face that has it.</summary>
public sealed class Font
{
    static readonly string[] latin = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "Helvetica Neue", "Noto Sans"];
    static readonly string[] thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];
    static readonly string[] chinese = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];

    const string CommonLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789.,:;!?'-+%/()";
    const int LettersInARow = 30;

    readonly string[] families;
    readonly Dictionary<int, Typeface?> faces = [];
    readonly Lock gate = new();

    Font(string[] script) => families = [.. latin.Concat(script).Concat([.. thai, .. korean, .. japanese, .. chinese]).Distinct()];

    public static Font Latin { get; } = new([]);
    public static Font Korean { get; } = new(korean);
    public static Font Japanese { get; } = new(japanese);
    public static Font TraditionalChinese { get; } = new(chinese);

    /// <summary>The three East Asian languages share characters but write them differently.</summary>
    public static Font For(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => Korean,
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.ChineseTraditional => TraditionalChinese,
        _ => Latin,
    };

    /// <summary>
    /// Finds its first face, shapes with it once and reads the outlines of the common letters, all of which takes the
    /// system's fonts a while the first time.
    /// </summary>
    public void Prepare()
    {
        // Every paint is made with the system's default face, and the first one waits until that has been found.
        _ = SKTypeface.Default;
        if (FaceFor('a') is not { } face)
            return;
        face.Shape("a");

        // Outlined as texts are, so that the same outlines are kept.
        using var surface = SKSurface.Create(new SKImageInfo(400, 100));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 3 };
        surface.Canvas.Scale(0.1f);
        for (var (start, row) = (0, 1); start < CommonLetters.Length; start += LettersInARow, row++)
        {
            var letters = CommonLetters.Substring(start, Math.Min(LettersInARow, CommonLetters.Length - start));
            surface.Canvas.DrawText(letters, 0, row * Typeface.Em * 3, SKTextAlign.Left, face.Font, paint);
        }
    }

    internal Typeface? FaceFor(int codePoint)
    {
        lock (gate)
        {
            if (!faces.TryGetValue(codePoint, out var found))
            {
                faces[codePoint] = found = families.Select(Typeface.Named).FirstOrDefault(face => face?.Has(codePoint) == true)
                    ?? Typeface.With(codePoint);
            }
            return found;
        }
    }
}
