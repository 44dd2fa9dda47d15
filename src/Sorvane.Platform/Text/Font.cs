using System.Collections.Concurrent;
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

    readonly string[] families;
    readonly ConcurrentDictionary<int, Typeface?> faces = new();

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

    /// <summary>Finds its first face and shapes with it once, which takes the system's fonts a while the first time.</summary>
    public void Prepare() => FaceFor('a')?.Shape("a");

    internal Typeface? FaceFor(int codePoint) => faces.GetOrAdd(codePoint, static (character, names) =>
        names.Select(Typeface.Named).FirstOrDefault(face => face?.Has(character) == true) ?? Typeface.With(character), families);
}
