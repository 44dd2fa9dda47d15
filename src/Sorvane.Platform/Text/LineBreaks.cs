namespace Sorvane.Platform.Text;

/// <summary>Where a line may end.</summary>
static class LineBreaks
{
    const string NeverFirst = " 、。，．・：；？！ー〜～…）」』】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々ๆ!?,.:;)%";
    const string NeverLast = "（「『【〈《(";

    // A Japanese phrase ends with a mark, or with a particle or a verb's ending when anything but hiragana follows.
    const string PhraseMarks = "、。！？を", PhraseEndings = "はがにでとのもへやてらばるたないず";

    /// <summary>After a space or a hyphen, between Chinese characters, and between Japanese phrases.</summary>
    public static bool IsGood(string text, int index, bool isJapanese)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsForbidden(before, after))
            return false;
        if (before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)))
            return true;

        return isJapanese
            ? PhraseMarks.Contains(before) || (PhraseEndings.Contains(before) && !IsHiragana(after))
            : IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Inside a phrase that is too long for a line. Japanese may break at any character. Thai words cannot be found without
    /// a dictionary, so it breaks where a syllable surely begins: before a leading vowel, or after a closing one.
    /// </summary>
    public static bool IsLastResort(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        var startsSyllable = after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' && after is >= 'ก' and <= 'ฮ');
        return !IsForbidden(before, after) && (startsSyllable || IsIdeographic(before) || IsIdeographic(after));
    }

    public static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    public static bool IsKana(char character) => character is >= 'ぁ' and <= 'ヺ';

    static bool IsForbidden(char before, char after) =>
        NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsAsciiDigit(before);

    static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
