using System.Globalization;

namespace Sorvane.Foundation;

/// <summary>Turns a version such as "1.2.3" into a number that can be compared with another.</summary>
public static class VersionNumberParser
{
    static Dictionary<string, int> parsedVersions => App.StaticObject(() => new Dictionary<string, int>());

    /// <summary>The number of a version, or 0 when the text is none.</summary>
    public static int ParseVersionNumber(string? text)
    {
        if (text == null)
            return 0;

        if (!parsedVersions.ContainsKey(text) && StringToVersionNumber(text) is { } number)
            parsedVersions[text] = number;

        return parsedVersions.GetValueOrDefault(text);
    }

    public static int? StringToVersionNumber(string text) => StringArrayToVersionNumber(text.Split('.'));

    public static int? StringArrayToVersionNumber(string[] parts) =>
        parts is [var major, var minor, var patch, ..] ? unchecked(Parse(major) * 100000 + Parse(minor) * 100 + Parse(patch)) : null;

    static int? Parse(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : null;
}
