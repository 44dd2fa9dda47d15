namespace Sorvane.Platform.Text;

/// <summary>Where a line may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜～…）」』】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%";
    const string NeverLast = "（「『【〈《(";

    /// <summary>After a space or a hyphen, and between the characters of scripts that are written without spaces.</summary>
    public static bool IsGood(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Thai has spaces only between phrases, and its words cannot be found without a dictionary. A phrase too long for
    /// a line is broken where a syllable surely begins: before a leading vowel, or after a closing one.
    /// </summary>
    public static bool IsLastResort(string text, int index) =>
        (text[index] is >= 'เ' and <= 'ไ' && text[index - 1] != ' ') || (text[index - 1] is 'ะ' or 'ำ' or 'ๆ' && text[index] is >= 'ก' and <= 'ฮ');

    public static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
