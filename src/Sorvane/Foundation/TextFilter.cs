using System.Text.RegularExpressions;
using Sorvane.Data.Tables;

namespace Sorvane.Foundation;

/// <summary>Decides whether a nickname may be used, and makes names for guests.</summary>
public sealed partial class TextFilter : MonoSingleton<TextFilter>
{
    // It ends in \z because $ would let a final line feed through.
    const string PatternString = @"^[a-zA-Z0-9가-힣]*\z";

    HashSet<string>? _nickFilter;

    /// <summary>True for a name with anything but ASCII letters, digits and Hangul syllables, and for a forbidden word.</summary>
    public static bool isBadNick(string text) => isNotCompleteNick(text) || Instance.IsForbidden(text.ToLowerInvariant());

    public static bool IsEnglish(string text) => text.All(char.IsAsciiLetterOrDigit);

    public static string RandomGuestId() => $"Guest{Draw(4, '0', '9')}{Draw(2, 'a', 'z')}";

    static bool isNotCompleteNick(string text) => !Pattern().IsMatch(text);

    static string Draw(int count, char first, char last) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => (char)App.Random.Range(first, last + 1)));

    bool IsForbidden(string word)
    {
        if (_nickFilter == null)
        {
            var rows = SpecDataManager.specData.specBadword;
            Log.Info($"Forbidden words: {rows.Length}");
            _nickFilter = [.. rows.Select(row => row.word)];
        }

        return _nickFilter.Contains(word);
    }

    [GeneratedRegex(PatternString)]
    private static partial Regex Pattern();
}
