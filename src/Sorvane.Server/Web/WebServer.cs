using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Sorvane.Server.Web;

/// <summary>
/// The server's HTTP side: sockets of our own, HTTP/1.1 read by <see cref="HttpConnection"/>, and a table of routes. The game
/// carries a server inside its own process, so this stays small: no hosting, no middleware, one task for each connection.
/// </summary>
/// <param name="senderTimeout">
/// How long a sender may stay silent at first, take over a request once begun, or stop reading the answer, before its
/// connection is closed.
/// </param>
/// <param name="mostConnections">
/// How many connections may be open at once. Past that, one that waits for its next request is closed to make room, the
/// one that has waited longest first; when none waits, the new sender hears <c>503</c> and is closed.
/// </param>
sealed class WebServer(ILogger log, TimeSpan senderTimeout, int mostConnections) : IDisposable
{
    // How many senders may wait to be accepted while the server is busy.
    const int Backlog = 512;

    // How long the server waits before it accepts again after it could not; the sender stays in the queue meanwhile.
    static readonly TimeSpan acceptPause = TimeSpan.FromMilliseconds(50);

    readonly List<Socket> listeners = [];
    readonly List<Route> routes = [];
    readonly List<Func<ServerRequest, Task<ServerReply>>> handlers = [];
    readonly ConcurrentDictionary<HttpConnection, byte> open = new();
    readonly CountdownEvent inFlight = new(1);
    readonly List<Task> accepting = [];

    // The connections that hold a socket, counted apart from those that are merely in the table.
    int live;
    volatile bool isStopping;

    /// <summary>The base addresses, each ending in a slash, in the order given.</summary>
    public IReadOnlyList<Uri> Addresses { get; private set; } = [];

    public void Map(string method, string pattern, Func<ServerRequest, Task<ServerReply>> handle)
    {
        routes.Add(new Route(method, pattern));
        handlers.Add(handle);
    }

    /// <summary>Listens on addresses such as <c>http://127.0.0.1:0</c>, joined by semicolons. Port 0 takes a free one.</summary>
    /// <exception cref="FormatException">The addresses cannot be listened on as given.</exception>
    /// <exception cref="SocketException">An address cannot be had.</exception>
    public void Start(string urls)
    {
        var given = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(url => new Uri(url)).ToList();
        if (given.Count == 0 || given.Any(url => url.Scheme != Uri.UriSchemeHttp))
            throw new FormatException($"'{urls}' names no http address to listen on.");
        if (given.Find(url => url.HostNameType == UriHostNameType.IPv6 && !IsEveryAddress(url.Host)) is { } v6)
            throw new FormatException($"{v6} is an IPv6 address. Name the machine, or give http://0.0.0.0:{v6.Port} for every address.");

        List<Uri> chosen = [];
        foreach (var url in given)
        {
            var address = AddressOf(url);
            var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            if (address.Equals(IPAddress.IPv6Any))
                socket.DualMode = true;
            listeners.Add(socket);
            socket.Bind(new IPEndPoint(address, url.Port));
            socket.Listen(Backlog);
            var port = ((IPEndPoint)socket.LocalEndPoint!).Port;
            chosen.Add(new Uri($"http://{url.Host}:{port}/"));
            // A request for a name is answered only where the server was told that name, or the name of this machine's own.
            HashSet<string>? hosts = IsEveryAddress(url.Host) ? null : new(StringComparer.OrdinalIgnoreCase) { url.Host };
            if (IPAddress.IsLoopback(address))
                hosts?.Add("localhost");
            accepting.Add(Task.Run(() => AcceptAsync(socket, hosts)));
        }
        Addresses = chosen;
    }

    /// <summary>Lets the requests in progress finish, for at most <paramref name="timeout"/>, then closes the port.</summary>
    public void Stop(TimeSpan timeout)
    {
        if (listeners.Count == 0)
            return;
        isStopping = true;
        inFlight.Signal();
        inFlight.Wait(timeout);
        listeners.ForEach(listener => listener.Dispose());
        foreach (var connection in open.Keys)
            connection.Close();
        Task.WaitAll([.. accepting], timeout);
        listeners.Clear();
    }

    public void Dispose()
    {
        // A request still running when it is closed may yet signal that it has ended, so the count is left to the collector.
        Stop(TimeSpan.Zero);
    }

    static bool IsEveryAddress(string host) => host is "0.0.0.0" or "[::]" or "*" or "+";

    static IPAddress AddressOf(Uri url)
    {
        if (url.Host is "[::]")
            return IPAddress.IPv6Any;
        if (IsEveryAddress(url.Host))
            return IPAddress.Any;
        if (IPAddress.TryParse(url.Host, out var address))
            return address;
        return Dns.GetHostAddresses(url.Host).FirstOrDefault(found => found.AddressFamily == AddressFamily.InterNetwork)
            ?? throw new FormatException($"{url.Host} names no IPv4 address of this machine.");
    }

    /// <summary>
    /// Accepts senders until the server stops. A sender that cannot be accepted, as when the process has run out of
    /// descriptors, is logged and waits in the queue while room is made.
    /// </summary>
    async Task AcceptAsync(Socket listener, IReadOnlySet<string>? hosts)
    {
        while (true)
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptAsync();
            }
            catch (Exception error) when (isStopping || error is ObjectDisposedException)
            {
                return;
            }
            catch (Exception error)
            {
                log.LogError(error, "A connection could not be accepted; {Open} are open", Volatile.Read(ref live));
                EvictIdle();
                await Task.Delay(acceptPause);
                continue;
            }

            if (Interlocked.Increment(ref live) > mostConnections && !EvictIdle())
            {
                Interlocked.Decrement(ref live);
                HttpConnection.TurnAway(socket);
                continue;
            }
            try
            {
                socket.NoDelay = true;
            }
            catch (SocketException)
            {
                // Gone already; the first read says so.
            }
            var connection = new HttpConnection(socket, senderTimeout, hosts);
            open[connection] = 0;
            _ = Task.Run(() => ServeAsync(connection));
        }
    }

    /// <summary>Closes the connection that has waited longest for its next request; false when none waits.</summary>
    bool EvictIdle()
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            HttpConnection? oldest = null;
            foreach (var connection in open.Keys)
            {
                if (connection.IsIdle && (oldest == null || connection.IdleSince < oldest.IdleSince))
                    oldest = connection;
            }
            if (oldest == null)
                return false;
            if (oldest.TryEvict())
            {
                Interlocked.Decrement(ref live);
                return true;
            }
        }
        return false;
    }

    async Task ServeAsync(HttpConnection connection)
    {
        try
        {
            while (await AnswerNextAsync(connection))
            {
            }
            await connection.EndAsync();
        }
        finally
        {
            open.TryRemove(connection, out _);
            connection.Dispose();
            if (!connection.WasEvicted)
                Interlocked.Decrement(ref live);
        }
    }

    /// <summary>
    /// Reads and answers one request; false when the connection is to close. Nothing of a request outlives its answer, so
    /// that the many connections waiting for their next call keep nothing alive, and the collector has little to move.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<bool> AnswerNextAsync(HttpConnection connection)
    {
        if (await connection.ReadHeadAsync() is not { } head)
            return false;
        if (!inFlight.TryAddCount())
        {
            await connection.RefuseAsync(HttpStatusCode.ServiceUnavailable);
            return false;
        }
        try
        {
            return await connection.ReplyAsync(head, await AnswerAsync(connection, head));
        }
        finally
        {
            inFlight.Signal();
        }
    }

    async Task<ServerReply> AnswerAsync(HttpConnection connection, RequestHead head)
    {
        string? pattern = null;
        try
        {
            var path = head.Path();
            List<string>? allowed = null;
            for (var i = 0; i < routes.Count; i++)
            {
                if (routes[i].Match(path) is not { } values)
                    continue;
                if (routes[i].Method != head.Method)
                {
                    (allowed ??= []).Add(routes[i].Method);
                    continue;
                }
                pattern = routes[i].Pattern;
                return await handlers[i](new ServerRequest(connection, head, values));
            }
            return allowed == null
                ? ServerReply.Bare(HttpStatusCode.NotFound)
                : ServerReply.Bare(HttpStatusCode.MethodNotAllowed) with { Allow = string.Join(", ", allowed.Distinct()) };
        }
        catch (Exception error)
        {
            // The pattern is logged in place of the address, which may hold the editor's secret.
            log.LogError(error, "{Endpoint} failed", pattern);
            return ServerReply.Bare(HttpStatusCode.InternalServerError);
        }
    }
}
