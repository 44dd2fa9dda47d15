using Microsoft.Extensions.Logging;
using Sorvane.Platform.Storage;

namespace Sorvane.Platform.Services;

/// <summary>Logs to a file of bounded size, keeping the one before it as <c>.old</c>.</summary>
public sealed class FileLogger(string path, TimeProvider clock) : ILogger
{
    readonly RollingFile file = new(path);

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        var line = FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {format(state, cause)}");
        file.Append(cause == null ? [line] : [line, cause.ToString()]);
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
