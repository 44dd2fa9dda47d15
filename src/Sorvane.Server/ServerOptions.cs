using Microsoft.Extensions.Logging.Abstractions;

namespace Sorvane.Server;

/// <summary>What a <see cref="GameServer"/> runs on.</summary>
/// <param name="DataDir">Where the database is kept; made when missing.</param>
/// <param name="ContentDir">The folder that holds <c>tables</c> and the chapters.</param>
public sealed record ServerOptions(string DataDir, string ContentDir)
{
    /// <summary>The addresses to listen on, joined by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    static readonly TimeSpan AnswerRoom = TimeSpan.FromSeconds(0.5);

    /// <summary>When the game gives up on a call, less the room that the answer needs to reach it.</summary>
    public static readonly TimeSpan GameDeadline = TimeSpan.FromSeconds(Services.Network.CallTimeout.Seconds) - AnswerRoom;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// How long after its arrival a game call may still take effect. One that ends later changes nothing, and is answered
    /// with a code that lets the game try it again. <see cref="Timeout.InfiniteTimeSpan"/> waits for as long as it takes.
    /// </summary>
    public TimeSpan RequestDeadline { get; init; } = GameDeadline;

    /// <summary>What the stage store asks of every caller, at <c>editor/SECRET</c>. Without one it answers nobody.</summary>
    public string? EditorSecret { get; init; }

    /// <summary>How long a sender may take over the body of a request, or stop reading the answer, before it is cut off.</summary>
    public TimeSpan SenderTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How many connections may be open at once; when null, what the process's limit of open files leaves beside all that
    /// it holds when the server starts, the database and the files that are served.
    /// </summary>
    public int? MostConnections { get; init; }

    /// <summary>Hears of the server's own failures, on any thread.</summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;
}
