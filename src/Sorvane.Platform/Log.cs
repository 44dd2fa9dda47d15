using Microsoft.Extensions.Logging;

namespace Sorvane.Platform;

/// <summary>The running application's log. Without an application, as in a build step, it is silent.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);
    public static void Warning(string message) => Write(LogLevel.Warning, message, null);
    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    static void Write(LogLevel level, string message, Exception? cause) =>
        Application.Running?.Host.Logger.Log(level, default, message, cause, static (text, _) => text);
}
