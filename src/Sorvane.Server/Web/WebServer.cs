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
sealed class WebServer(ILogger log, TimeSpan senderTimeout) : IDisposable
{
    // How many senders may wait to be accepted while the server is busy.
    const int Backlog = 512;

    readonly List<Socket> listeners = [];
    readonly List<Route> routes = [];
    readonly List<Func<ServerRequest, Task<ServerReply>>> handlers = [];
    readonly ConcurrentDictionary<HttpConnection, byte> open = new();
    readonly CountdownEvent inFlight = new(1);
    readonly List<Task> accepting = [];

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

    async Task AcceptAsync(Socket listener, IReadOnlySet<string>? hosts)
    {
        while (true)
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
            socket.NoDelay = true;
            _ = Task.Run(() => ServeAsync(new HttpConnection(socket, senderTimeout, hosts)));
        }
    }

    async Task ServeAsync(HttpConnection connection)
    {
        open[connection] = 0;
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
            var pathFits = false;
            for (var i = 0; i < routes.Count; i++)
            {
                if (routes[i].Match(path) is not { } values)
                    continue;
                pathFits = true;
                if (routes[i].Method != head.Method)
                    continue;
                pattern = routes[i].Pattern;
                return await handlers[i](new ServerRequest(connection, head, values));
            }
            return ServerReply.Bare(pathFits ? HttpStatusCode.MethodNotAllowed : HttpStatusCode.NotFound);
        }
        catch (Exception error)
        {
            // The pattern is logged in place of the address, which may hold the editor's secret.
            log.LogError(error, "{Endpoint} failed", pattern);
            return ServerReply.Bare(HttpStatusCode.InternalServerError);
        }
    }
}
