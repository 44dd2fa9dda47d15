using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;

namespace Sorvane.Server.Web;

/// <summary>
/// One sender's connection: requests read one after the other, each answered before the next is read. Between requests it
/// holds no buffer, so that many idle players cost the server little, and may be closed by the server to make room for
/// another. Every wait on the sender has a time-out: for the first request, for the rest of a request once it has begun, for
/// its body and for each piece of the answer. The methods that run for every request use pooled builders, so that a call
/// that waits on the network leaves no new object behind for each of its waits.
/// </summary>
/// <param name="hosts">The names a request may give as its host, or null for any.</param>
sealed class HttpConnection(Socket socket, TimeSpan senderTimeout, IReadOnlySet<string>? hosts) : IDisposable
{
    /// <summary>Longer than a client keeps an idle connection in its pool, so that the client is the one to close it.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromMinutes(2);

    const int MostHeadBytes = 16 << 10, FirstBytes = 4 << 10, WrittenAtOnce = 64 << 10, MostBytesLingered = 1 << 20;

    // Where the connection is between requests: reading or answering one, waiting for the next, or closed to make room.
    const int Busy = 0, Idle = 1, Evicted = 2;

    static readonly TimeSpan LingerAtMost = TimeSpan.FromSeconds(1);

    static ReadOnlySpan<byte> EndOfHead => "\r\n\r\n"u8;
    static ReadOnlySpan<byte> Continue => "HTTP/1.1 100 Continue\r\n\r\n"u8;

    CancellationTokenSource timer = new();
    bool timerArmed;
    byte[]? buffer;
    int start, end;
    bool isFirst = true;
    int state = Busy;

    // The request being answered.
    long bodyLeft;
    bool mayContinue, timedOut;

    /// <summary>
    /// The next request, or null when the sender has closed the connection, stayed silent too long, or sent something that
    /// was answered with an error and the connection then closed.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public async ValueTask<RequestHead?> ReadHeadAsync()
    {
        try
        {
            // A sender that opens a connection and says nothing is not a player.
            if (!await WaitForDataAsync(isFirst ? senderTimeout : KeepAlive))
                return null;
            isFirst = false;
            var received = Stopwatch.GetTimestamp();

            int headEnd;
            var scan = new HeadScan();
            Arm(senderTimeout);
            while (true)
            {
                // A sender may end what it sent before with an empty line.
                while (!scan.HasBegun && buffer.AsSpan(start, end - start).StartsWith("\r\n"u8))
                    start += 2;
                (headEnd, var broken) = scan.Next(buffer.AsSpan(start, end - start));
                if (broken is { } refused)
                    return await RefuseAsync(refused);
                if (headEnd >= 0)
                    break;
                if (end - start >= MostHeadBytes)
                    return await RefuseAsync(HttpStatusCode.RequestHeaderFieldsTooLarge);
                if (!await ReceiveAsync())
                    return null;
            }
            ResetTimer();

            var head = RequestHead.Parse(buffer.AsSpan(start, headEnd), received);
            start += headEnd + EndOfHead.Length;
            if (head.Refusal is { } refusal)
                return await RefuseAsync(refusal);
            if (hosts != null && head.Authority != null && !hosts.Contains(head.Host))
                return await RefuseAsync(HttpStatusCode.BadRequest);
            (bodyLeft, mayContinue, timedOut) = (head.ContentLength, head.ExpectsContinue, false);
            return head;
        }
        catch (OperationCanceledException)
        {
            ResetTimer();
            return await RefuseAsync(HttpStatusCode.RequestTimeout);
        }
        catch (Exception error) when (IsGone(error))
        {
            return null;
        }
    }

    /// <summary>
    /// The body of the current request, or null when it is longer than <paramref name="maxBytes"/> or breaks off. A body a
    /// little over its limit is still read to the end, so that the sender hears the answer and not a broken connection.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public async ValueTask<string?> ReadBodyAsync(int maxBytes, long mostDrained)
    {
        if (bodyLeft > mostDrained || timedOut)
            return null;
        if (bodyLeft == 0)
            return "";
        var length = (int)bodyLeft;
        try
        {
            Arm(senderTimeout);
            if (mayContinue && end - start < length)
                await SendAsync(Continue.ToArray());
            mayContinue = false;

            if (length > maxBytes)
            {
                while (bodyLeft > 0)
                {
                    if (end == start && !await ReceiveAsync())
                        return null;
                    var taken = (int)Math.Min(bodyLeft, end - start);
                    (start, bodyLeft) = (start + taken, bodyLeft - taken);
                }
                return null;
            }

            // A body that fits beside what is already held is read in place; a larger one gets a buffer of its own.
            Room(length);
            while (end - start < length)
            {
                if (!await ReceiveAsync())
                    return null;
            }
            var text = Encoding.UTF8.GetString(buffer!, start, length);
            (start, bodyLeft) = (start + length, 0);
            return text;
        }
        catch (OperationCanceledException)
        {
            timedOut = true;
            return null;
        }
        catch (Exception error) when (IsGone(error))
        {
            return null;
        }
        finally
        {
            ResetTimer();
        }
    }

    /// <summary>Answers the current request. False when the connection is to close.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public async ValueTask<bool> ReplyAsync(RequestHead head, ServerReply reply)
    {
        if (timedOut)
        {
            await RefuseAsync(HttpStatusCode.RequestTimeout);
            return false;
        }
        // A body left unread cannot be told from the next request.
        var keepOpen = head.KeepAlive && bodyLeft == 0;
        try
        {
            var top = Encoding.ASCII.GetBytes(Top(reply.Status, reply.ContentType, reply.Body.Length, keepOpen, reply.Allow));
            if (top.Length + reply.Body.Length <= WrittenAtOnce)
            {
                var whole = ArrayPool<byte>.Shared.Rent(top.Length + reply.Body.Length);
                top.CopyTo(whole, 0);
                reply.Body.CopyTo(whole, top.Length);
                try
                {
                    await SendAsync(whole.AsMemory(0, top.Length + reply.Body.Length));
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(whole);
                }
                return keepOpen;
            }

            // A slow reader may take its time over a large answer, but not stop reading.
            await SendAsync(top);
            for (var sent = 0; sent < reply.Body.Length; sent += WrittenAtOnce)
                await SendAsync(reply.Body.AsMemory(sent, Math.Min(WrittenAtOnce, reply.Body.Length - sent)));
            return keepOpen;
        }
        catch (Exception error) when (error is OperationCanceledException || IsGone(error))
        {
            return false;
        }
    }

    /// <summary>Answers with a status alone and closes; what is left of the request is never read.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public async ValueTask<RequestHead?> RefuseAsync(HttpStatusCode status)
    {
        try
        {
            await SendAsync(Encoding.ASCII.GetBytes(Top(status, "", 0, keepOpen: false)));
        }
        catch (Exception error) when (error is OperationCanceledException || IsGone(error))
        {
            // The sender has gone, or does not read.
        }
        return null;
    }

    /// <summary>Closes the connection from another thread; waits on the sender then end, and the owner disposes it.</summary>
    public void Close() => socket.Dispose();

    /// <summary>
    /// Says that nothing more will be sent, and reads what the sender still sends for a moment, so that an answer already
    /// on its way is not cut off by a reset for bytes left unread.
    /// </summary>
    public async Task EndAsync()
    {
        try
        {
            socket.Shutdown(SocketShutdown.Send);
            ReturnBuffer();
            var rest = ArrayPool<byte>.Shared.Rent(4 << 10);
            try
            {
                Arm(LingerAtMost);
                for (var read = 0L; read < MostBytesLingered;)
                {
                    var count = await socket.ReceiveAsync(rest, SocketFlags.None, timer.Token);
                    if (count == 0)
                        break;
                    read += count;
                }
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(rest);
            }
        }
        catch (Exception error) when (error is OperationCanceledException || IsGone(error))
        {
            // It had gone already, or kept on sending.
        }
    }

    public void Dispose()
    {
        ReturnBuffer();
        socket.Dispose();
        timer.Dispose();
    }

    /// <summary>Closes the connection if it is waiting for its next request; false when it is not.</summary>
    public bool TryEvict()
    {
        if (Interlocked.CompareExchange(ref state, Evicted, Idle) != Idle)
            return false;
        socket.Dispose();
        return true;
    }

    /// <summary>Whether the server closed it to make room for another.</summary>
    public bool WasEvicted => Volatile.Read(ref state) == Evicted;

    /// <summary>Since when it has waited for its next request, as <see cref="Stopwatch.GetTimestamp"/> tells; valid while it waits.</summary>
    public long IdleSince { get; private set; }

    public bool IsIdle => Volatile.Read(ref state) == Idle;

    /// <summary>What a sender hears when the server has no room for it: the status and the close, written at once or never.</summary>
    public static void TurnAway(Socket socket)
    {
        try
        {
            socket.Blocking = false;
            socket.Send(Encoding.ASCII.GetBytes(Top(HttpStatusCode.ServiceUnavailable, "", 0, keepOpen: false, allow: null)));
            socket.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // It has gone, or cannot take even that.
        }
        finally
        {
            socket.Dispose();
        }
    }

    static string Top(HttpStatusCode status, string contentType, int length, bool keepOpen, string? allow = null) =>
        $"HTTP/1.1 {(int)status} {Reason(status)}\r\nDate: {Clock.Now}\r\nContent-Length: {length}\r\n"
        + (contentType.Length > 0 ? $"Content-Type: {contentType}\r\n" : "")
        + (allow is { Length: > 0 } ? $"Allow: {allow}\r\n" : "")
        + (keepOpen ? "\r\n" : "Connection: close\r\n\r\n");

    static string Reason(HttpStatusCode status) => status switch
    {
        HttpStatusCode.OK => "OK",
        HttpStatusCode.BadRequest => "Bad Request",
        HttpStatusCode.Forbidden => "Forbidden",
        HttpStatusCode.NotFound => "Not Found",
        HttpStatusCode.MethodNotAllowed => "Method Not Allowed",
        HttpStatusCode.RequestTimeout => "Request Timeout",
        HttpStatusCode.LengthRequired => "Length Required",
        HttpStatusCode.RequestEntityTooLarge => "Content Too Large",
        HttpStatusCode.RequestHeaderFieldsTooLarge => "Request Header Fields Too Large",
        HttpStatusCode.InternalServerError => "Internal Server Error",
        HttpStatusCode.NotImplemented => "Not Implemented",
        HttpStatusCode.ServiceUnavailable => "Service Unavailable",
        HttpStatusCode.HttpVersionNotSupported => "HTTP Version Not Supported",
        _ => status.ToString(),
    };

    static bool IsGone(Exception error) => error is SocketException or ObjectDisposedException or IOException;

    /// <summary>Waits until the sender has something to say, holding no buffer meanwhile. False when it closed or timed out.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<bool> WaitForDataAsync(TimeSpan timeout)
    {
        if (end > start)
            return true;
        ReturnBuffer();
        Arm(timeout);
        var isIdle = !isFirst;
        if (isIdle)
        {
            IdleSince = Stopwatch.GetTimestamp();
            Volatile.Write(ref state, Idle);
        }
        try
        {
            await socket.ReceiveAsync(Memory<byte>.Empty, SocketFlags.None, timer.Token);
            if (isIdle && Interlocked.CompareExchange(ref state, Busy, Idle) != Idle)
                return false;
            return await ReceiveAsync();
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            // Closed to make room, or timed out: either way it is no longer there to be closed.
            if (isIdle)
                Interlocked.CompareExchange(ref state, Busy, Idle);
            ResetTimer();
        }
    }

    /// <summary>Reads what has arrived after what is held. False when the sender closed the connection.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<bool> ReceiveAsync()
    {
        Room(FirstBytes);
        var count = await socket.ReceiveAsync(buffer.AsMemory(end), SocketFlags.None, timer.Token);
        end += count;
        return count > 0;
    }

    /// <summary>
    /// Makes room for at least <paramref name="bytes"/> from the start of what is held. A buffer starts small, as the heads
    /// of the game's calls are, and doubles as a longer head comes in, so that a sender that stops partway holds little.
    /// </summary>
    void Room(int bytes)
    {
        var held = end - start;
        if (buffer != null && buffer.Length - start >= Math.Max(bytes, held + 1))
            return;
        var next = buffer != null && buffer.Length >= Math.Max(bytes, held + 1)
            ? buffer
            : ArrayPool<byte>.Shared.Rent(Math.Max(Math.Max(FirstBytes, bytes), Math.Max(held + 1, 2 * (buffer?.Length ?? 0))));
        if (buffer != null)
            Buffer.BlockCopy(buffer, start, next, 0, held);
        if (buffer != null && next != buffer)
            ArrayPool<byte>.Shared.Return(buffer);
        (buffer, start, end) = (next, 0, held);
    }

    void ReturnBuffer()
    {
        if (buffer == null)
            return;
        ArrayPool<byte>.Shared.Return(buffer);
        (buffer, start, end) = (null, 0, 0);
    }

    /// <summary>Sends all of <paramref name="bytes"/>, within the sender's time-out; a wait for the sender already timed stays so.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    async ValueTask SendAsync(ReadOnlyMemory<byte> bytes)
    {
        var timed = timerArmed;
        if (!timed)
            Arm(senderTimeout);
        try
        {
            while (bytes.Length > 0)
                bytes = bytes[await socket.SendAsync(bytes, SocketFlags.None, timer.Token)..];
        }
        finally
        {
            if (!timed)
                ResetTimer();
        }
    }

    /// <summary>Starts the time-out of the next wait on the sender.</summary>
    void Arm(TimeSpan timeout)
    {
        ResetTimer();
        timer.CancelAfter(timeout);
        timerArmed = true;
    }

    /// <summary>Stops the time-out; one that has already run out is replaced, so that the next wait starts afresh.</summary>
    void ResetTimer()
    {
        timerArmed = false;
        if (timer.TryReset())
            return;
        timer.Dispose();
        timer = new();
    }

    /// <summary>The date that answers carry, worked out once a second.</summary>
    static class Clock
    {
        static Stamp now = new(0, "");

        public static string Now
        {
            get
            {
                var utc = DateTime.UtcNow;
                var second = utc.Ticks / TimeSpan.TicksPerSecond;
                var known = now;
                if (known.Second != second)
                    now = known = new(second, utc.ToString("r"));
                return known.Text;
            }
        }

        sealed record Stamp(long Second, string Text);
    }
}
