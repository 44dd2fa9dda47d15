namespace Sorvane.Platform.Text;

/// <summary>Where a line may end.</summary>
static class LineBreaks
{
    const string NeverFirst = " 、。，．・：；？！ー〜～…）」』】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々ๆ!?,.:;)%";
    const string NeverLast = "（「『【〈《(";

    // A phrase ends with a mark; in Japanese also with a particle or a verb's ending, unless hiragana follows.
    const string PhraseMarks = "、，。！？を", PhraseEndings = "はがにでとのもへやてらばるたないず";

    /// <summary>After a space or a hyphen, and between Chinese or Japanese phrases.</summary>
    public static bool IsGood(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsForbidden(before, after))
            return false;

        var endsPhrase = PhraseMarks.Contains(before) || (PhraseEndings.Contains(before) && !IsHiragana(after));
        return endsPhrase || before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after));
    }

    /// <summary>
    /// Inside a phrase that is too long for a line. Chinese and Japanese may break at any character. Thai words cannot be
    /// found without a dictionary, so it breaks where a syllable surely begins: before a leading vowel, or after a closing one.
    /// </summary>
    public static bool IsLastResort(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        var startsSyllable = after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' && after is >= 'ก' and <= 'ฮ');
        return !IsForbidden(before, after) && (startsSyllable || IsIdeographic(before) || IsIdeographic(after));
    }

    public static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    static bool IsForbidden(char before, char after) =>
        NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsAsciiDigit(before);

    static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
