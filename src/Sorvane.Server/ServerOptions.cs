using Microsoft.Extensions.Logging.Abstractions;

namespace Sorvane.Server;

/// <summary>What a <see cref="GameServer"/> runs on.</summary>
/// <param name="DataDir">Where the database is kept; made when missing.</param>
/// <param name="ContentDir">The folder that holds <c>tables</c> and the chapters.</param>
public sealed record ServerOptions(string DataDir, string ContentDir)
{
    /// <summary>The addresses to listen on, joined by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>What the stage store asks of every caller, at <c>editor/SECRET</c>. Without one it answers nobody.</summary>
    public string? EditorSecret { get; init; }

    /// <summary>Hears of the server's own failures, on any thread.</summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;
}
