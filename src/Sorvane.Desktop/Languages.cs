/*
 * One table serves both the codes a player types and the system's locale names, which can differ:
 * Korean is "kr" as a code but "ko" in a locale.
 */
using Sorvane.Platform.Services;

namespace Sorvane.Desktop;

/// <summary>The languages by their columns in the text table, and by the system's names for them.</summary>
public static class Languages
{
    static readonly (string Column, string Iso, SystemLanguage Language)[] all =
    [
        ("kr", "ko", SystemLanguage.Korean),
        ("en", "en", SystemLanguage.English),
        ("ja", "ja", SystemLanguage.Japanese),
        ("fr", "fr", SystemLanguage.French),
        ("de", "de", SystemLanguage.German),
        ("es", "es", SystemLanguage.Spanish),
        ("pt", "pt", SystemLanguage.Portuguese),
        ("it", "it", SystemLanguage.Italian),
        ("zhTW", "zh", SystemLanguage.ChineseTraditional),
        ("vn", "vi", SystemLanguage.Vietnamese),
        ("th", "th", SystemLanguage.Thai),
    ];

    public static string Codes => string.Join(", ", all.Select(entry => entry.Column));

    /// <summary>
    /// Case is ignored, so "ZHTW" gives ChineseTraditional. A failed search yields an all-default
    /// tuple, whose null Column tells it from a real entry.
    /// </summary>
    public static SystemLanguage? FromCode(string? column) =>
        Array.Find(all, entry => entry.Column.Equals(column, StringComparison.OrdinalIgnoreCase)) is { Column: not null } found
            ? found.Language
            : null;

    /// <summary>
    /// Chinese with any other country, or none, is Simplified, which has no row in the table. An
    /// unknown or null language gives the enum's zero value.
    /// </summary>
    public static SystemLanguage FromLocale(string? language, string? country) =>
        language == "zh" && country is not ("TW" or "HK" or "MO" or "Hant")
            ? SystemLanguage.ChineseSimplified
            : Array.Find(all, entry => entry.Iso == language).Language;
}
