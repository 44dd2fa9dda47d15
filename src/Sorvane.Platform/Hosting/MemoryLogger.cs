using Microsoft.Extensions.Logging;

namespace Sorvane.Platform.Hosting;

/// <summary>A log that a test can read. A server on another thread may write to it too.</summary>
public sealed class MemoryLogger : ILogger
{
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        lock (Lines)
        {
            Lines.Add(format(state, cause));
            if (level >= LogLevel.Error)
                Errors.Add(Lines[^1]);
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
