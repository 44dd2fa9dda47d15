using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Sorvane.Server.Web;

/// <summary>
/// The server's HTTP side: the framework's listener and a table of routes. The game carries a server inside its own
/// process, so this stays small: no hosting, no middleware, one task for each request.
/// </summary>
/// <param name="senderTimeout">
/// How long a sender may take over the body of its request, or stop reading the answer, before its connection is closed.
/// </param>
sealed class WebServer(ILogger log, TimeSpan senderTimeout) : IDisposable
{
    const int PortAttempts = 5, WrittenAtOnce = 64 << 10;

    HttpListener listener = new();
    readonly List<Route> routes = [];
    readonly List<Func<ServerRequest, Task<ServerReply>>> handlers = [];
    readonly CountdownEvent inFlight = new(1);
    Task? accepting;

    /// <summary>The base addresses, each ending in a slash, in the order given.</summary>
    public IReadOnlyList<Uri> Addresses { get; private set; } = [];

    public void Map(string method, string pattern, Func<ServerRequest, Task<ServerReply>> handle)
    {
        routes.Add(new Route(method, pattern));
        handlers.Add(handle);
    }

    /// <summary>Listens on addresses such as <c>http://127.0.0.1:0</c>, joined by semicolons. Port 0 takes a free one.</summary>
    /// <exception cref="FormatException">The addresses cannot be listened on as given.</exception>
    /// <exception cref="HttpListenerException">An address cannot be had.</exception>
    public void Start(string urls)
    {
        var given = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(url => new Uri(url)).ToList();
        if (given.Count == 0 || given.Any(url => url.Scheme != Uri.UriSchemeHttp))
            throw new FormatException($"'{urls}' names no http address to listen on.");
        if (given.Find(url => url.HostNameType == UriHostNameType.IPv6 && !IsEveryAddress(url.Host)) is { } v6)
            throw new FormatException($"{v6} is an IPv6 address. Name the machine, or give http://0.0.0.0:{v6.Port} for every address.");

        for (var attempt = 1; ; attempt++)
        {
            List<Uri> chosen = [.. given.Select(url => url.Port == 0 ? WithFreePort(url) : url)];

            // A listener that failed to start is closed, so each attempt has one of its own.
            listener = new HttpListener { IgnoreWriteExceptions = true };
            foreach (var url in chosen)
            {
                listener.Prefixes.Add($"http://{(IsEveryAddress(url.Host) ? "+" : url.Host)}:{url.Port}/");
                if (IsLocalhost(url))
                    listener.Prefixes.Add($"http://localhost:{url.Port}/");
            }
            try
            {
                listener.Start();
                Addresses = [.. chosen.Select(url => new Uri($"http://{url.Host}:{url.Port}/"))];
                break;
            }
            catch (HttpListenerException) when (attempt < PortAttempts && given.Any(url => url.Port == 0))
            {
                // Somebody else took the free port in the meantime.
            }
        }
        accepting = Task.Run(AcceptAsync);
    }

    /// <summary>Lets the requests in progress finish, for at most <paramref name="timeout"/>, then closes the port.</summary>
    public void Stop(TimeSpan timeout)
    {
        if (accepting == null)
            return;
        inFlight.Signal();
        inFlight.Wait(timeout);
        listener.Close();
        accepting.Wait(timeout);
        accepting = null;
    }

    public void Dispose()
    {
        // A request still running when it is closed may yet signal that it has ended, so the count is left to the collector.
        Stop(TimeSpan.Zero);
        listener.Close();
    }

    static bool IsEveryAddress(string host) => host is "0.0.0.0" or "[::]" or "*" or "+";

    /// <summary>
    /// Whether the address is the one that this machine's name stands for. A request for a name is only answered where the
    /// listener was told that name, and this one is the name most often used.
    /// </summary>
    static bool IsLocalhost(Uri url) =>
        url.HostNameType == UriHostNameType.IPv4 && url.IsLoopback
        && Dns.GetHostAddresses("localhost").FirstOrDefault()?.ToString() == url.Host;

    static Uri WithFreePort(Uri url)
    {
        var address = IsEveryAddress(url.Host) ? IPAddress.Any : IPAddress.Parse(url.Host.Trim('[', ']'));
        var probe = new TcpListener(address, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return new UriBuilder(url) { Port = port }.Uri;
    }

    async Task AcceptAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            var received = Stopwatch.GetTimestamp();
            if (inFlight.TryAddCount())
                _ = Task.Run(() => AnswerAsync(context, received));
            else
                _ = ReplyAsync(context.Response, ServerReply.Bare(HttpStatusCode.ServiceUnavailable));
        }
    }

    async Task AnswerAsync(HttpListenerContext context, long received)
    {
        string? pattern = null;
        try
        {
            var path = PathOf(context.Request);
            var pathFits = false;
            for (var i = 0; i < routes.Count; i++)
            {
                if (routes[i].Match(path) is not { } values)
                    continue;
                pathFits = true;
                if (routes[i].Method != context.Request.HttpMethod)
                    continue;
                pattern = routes[i].Pattern;
                await ReplyAsync(context.Response, await handlers[i](new ServerRequest(context, values, received, senderTimeout)));
                return;
            }
            await ReplyAsync(context.Response, ServerReply.Bare(pathFits ? HttpStatusCode.MethodNotAllowed : HttpStatusCode.NotFound));
        }
        catch (Exception error)
        {
            // The pattern is logged in place of the address, which may hold the editor's secret.
            log.LogError(error, "{Endpoint} failed", pattern);
            await ReplyAsync(context.Response, ServerReply.Bare(HttpStatusCode.InternalServerError));
        }
        finally
        {
            inFlight.Signal();
        }
    }

    static string[] PathOf(HttpListenerRequest request)
    {
        var raw = request.RawUrl is ['/', ..] rawUrl ? rawUrl : request.Url?.AbsolutePath ?? "/";
        var end = raw.IndexOfAny(['?', '#']);
        return (end < 0 ? raw : raw[..end]).TrimStart('/').Split('/');
    }

    async Task ReplyAsync(HttpListenerResponse response, ServerReply reply)
    {
        try
        {
            response.StatusCode = (int)reply.Status;
            if (reply.ContentType.Length > 0)
                response.ContentType = reply.ContentType;
            response.ContentLength64 = reply.Body.Length;
            // A slow reader may take its time over a large answer, but not stop reading.
            for (var sent = 0; sent < reply.Body.Length; sent += WrittenAtOnce)
            {
                var part = reply.Body.AsMemory(sent, Math.Min(WrittenAtOnce, reply.Body.Length - sent));
                await response.OutputStream.WriteAsync(part).AsTask().WaitAsync(senderTimeout);
            }
            response.Close();
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException
            or TimeoutException)
        {
            // The sender has gone, or does not read; closing the connection also ends the write that is still waiting.
            response.Abort();
        }
    }
}
