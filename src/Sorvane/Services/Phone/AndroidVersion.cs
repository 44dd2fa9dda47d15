/*
 * Reads the version record through the host's IPhoneSystem, afresh on each access. Text turns a
 * missing field into an empty string, and Number parses what Text returns. The property names
 * double as the field names that are asked for, so renaming a property changes what is read.
 */
using System.Globalization;

namespace Sorvane.Services.Phone;

/// <summary>The operating system's version record. Where there is none, its texts are empty and its numbers 0.</summary>
public static class AndroidVersion
{
    public static string BASE_OS => Text(nameof(BASE_OS));
    public static string CODENAME => Text(nameof(CODENAME));
    public static string INCREMENTAL => Text(nameof(INCREMENTAL));
    public static int PREVIEW_SDK_INT => Number(nameof(PREVIEW_SDK_INT));
    public static string RELEASE => Text(nameof(RELEASE));
    public static string SDK => Text(nameof(SDK));
    public static int SDK_INT => Number(nameof(SDK_INT));
    public static string SECURITY_PATCH => Text(nameof(SECURITY_PATCH));

    public static string ALL_VERSION => $"""
        SDK: {SDK}
        PREVIEW_SDK_INT: {PREVIEW_SDK_INT}
        RELEASE: {RELEASE}
        SDK_INT: {SDK_INT}
        INCREMENTAL: {INCREMENTAL}
        BASE_OS: {BASE_OS}
        CODENAME: {CODENAME}
        SECURITY_PATCH: {SECURITY_PATCH}
        """;

    static string Text(string name) => App.Service<IPhoneSystem>().ReadField("android.os.Build$VERSION", name) ?? "";

    /// <summary>
    /// Text that is not a whole number, or is too large for an int, also gives 0: "34" gives 34, ""
    /// gives 0.
    /// </summary>
    static int Number(string name) => int.TryParse(Text(name), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
