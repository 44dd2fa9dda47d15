/*
 * Turns time spans and integers into text for the player. GetTimeString picks a format by the
 * largest unit above zero and calls the matching GetTime method, which passes parts of the span to
 * a localized text. Those are parts, not totals, so a format suits only spans whose larger units
 * are zero.
 */
using System.Globalization;

namespace Sorvane.Foundation;

/// <summary>How durations and large numbers are written for the player.</summary>
public static class ConstValues
{
    public const int TILE_COUNT = 8;

    public static string GetTime_DDHH(TimeSpan span) =>
        LocalizingStringManager.GetLangValueParam("Heart_Time_Info_dh", span.Days, span.Hours);

    public static string GetTime_HHMMSS(TimeSpan span) =>
        LocalizingStringManager.GetLangValueParam("Heart_Time_Info_hms", span.Hours, span.Minutes, span.Seconds);

    /// <summary>
    /// Days are dropped: 26 hours 30 minutes would read as 2 hours 30 minutes. GetTimeString avoids
    /// this by testing Days first.
    /// </summary>
    public static string GetTime_HHMM(TimeSpan span) =>
        LocalizingStringManager.GetLangValueParam("Heart_Time_Info_hm", span.Hours, span.Minutes);

    public static string GetTime_MMSS(TimeSpan span) =>
        LocalizingStringManager.GetLangValueParam("Heart_Time_Info_ms", span.Minutes, span.Seconds);

    public static string GetTime_HH(TimeSpan span) => LocalizingStringManager.GetLangValueParam("Time_Hours", span.Hours);

    public static string GetTime_MM(TimeSpan span) => LocalizingStringManager.GetLangValueParam("Time_Minutes", span.Minutes);

    public static string GetTime_SS(TimeSpan span) => LocalizingStringManager.GetLangValueParam("Time_Second", span.Seconds);

    /// <summary>A duration in its two largest units, or in hours, minutes and seconds when <paramref name="isHHMMSS"/> is set.</summary>
    public static string GetTimeString(TimeSpan span, bool isHHMMSS = false) => span switch
    {
        { Days: > 0 } => GetTime_DDHH(span),
        { Hours: > 0, Minutes: <= 0 } => GetTime_HH(span),
        { Hours: > 0 } => isHHMMSS ? GetTime_HHMMSS(span) : GetTime_HHMM(span),
        { Minutes: > 0, Seconds: <= 0 } => GetTime_MM(span),
        { Minutes: > 0 } => GetTime_MMSS(span),
        _ => GetTime_SS(span),
    };

    /// <summary>
    /// 3,725 seconds is 1:02:05 and shows hours and minutes; 3,600 shows hours alone, and 0 falls
    /// through to seconds.
    /// </summary>
    public static string GetTimeString(int second) => GetTimeString(TimeSpan.FromSeconds(second));

    /// <summary>
    /// The separator follows the current culture: 1234567 is 1,234,567 in US English.
    /// </summary>
    public static string GetCommaValue(int value) => value.ToString("N0", CultureInfo.CurrentCulture);
}
