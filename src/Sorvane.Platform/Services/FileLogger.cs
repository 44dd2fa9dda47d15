using Microsoft.Extensions.Logging;

namespace Sorvane.Platform.Services;

/// <summary>Logs to a file of bounded size, keeping the one before it as <c>.old</c>.</summary>
public sealed class FileLogger(string path, TimeProvider clock) : ILogger
{
    const long MaxBytes = 1 << 20;

    readonly Lock gate = new();

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        var line = FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {format(state, cause)}");
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllLines(path, cause == null ? [line] : [line, cause.ToString()]);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop the game, and there is nowhere left to say so.
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
