using Microsoft.Extensions.Logging;
using Sorvane.Platform.Storage;

namespace Sorvane.Platform.Services;

/// <summary>Logs to a file of bounded size, keeping the one before it as <c>.old</c>.</summary>
public sealed class FileLogger(string path, TimeProvider clock) : ILogger
{
    readonly RollingFile file = new(path);

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        var line = string.Concat(Stamp(clock.GetUtcNow()), " ", NameOf(level), ": ", format(state, cause));
        file.Append(cause == null ? [line] : [line, cause.ToString()]);
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// As <c>yyyy-MM-dd HH:mm:ss.fff</c>. Written digit by digit: the first line is logged as the first frame is shown, and
    /// the formats would first set up the culture data.
    /// </summary>
    public static string Stamp(DateTimeOffset time)
    {
        Span<char> text = stackalloc char[23];
        Digits(text[..4], time.Year);
        (text[4], text[7], text[10], text[13], text[16], text[19]) = ('-', '-', ' ', ':', ':', '.');
        Digits(text[5..7], time.Month);
        Digits(text[8..10], time.Day);
        Digits(text[11..13], time.Hour);
        Digits(text[14..16], time.Minute);
        Digits(text[17..19], time.Second);
        Digits(text[20..23], time.Millisecond);
        return new string(text);
    }

    static void Digits(Span<char> into, int value)
    {
        for (var i = into.Length - 1; i >= 0; i--, value /= 10)
            into[i] = (char)('0' + value % 10);
    }

    public static string NameOf(LogLevel level) => level switch
    {
        LogLevel.Trace => "Trace",
        LogLevel.Debug => "Debug",
        LogLevel.Information => "Information",
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        LogLevel.Critical => "Critical",
        _ => "None",
    };
}
