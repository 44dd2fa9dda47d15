using System.Globalization;

namespace Sorvane.Foundation;

/// <summary>Turns a version such as "1.2.3" into a number that can be compared with another.</summary>
public static class VersionNumberParser
{
    /// <summary>The number of a version, or 0 when the text is none.</summary>
    public static int ParseVersionNumber(string? text) => text == null ? 0 : StringToVersionNumber(text) ?? 0;

    public static int? StringToVersionNumber(string text) => StringArrayToVersionNumber(text.Split('.'));

    public static int? StringArrayToVersionNumber(string[] parts) =>
        parts is [var major, var minor, var patch, ..] ? unchecked(Parse(major) * 100000 + Parse(minor) * 100 + Parse(patch)) : null;

    static int? Parse(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : null;
}
