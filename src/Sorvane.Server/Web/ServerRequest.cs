using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Web;

namespace Sorvane.Server.Web;

/// <summary>A request as an endpoint sees it: its address, the values that its route named, and a body read with a limit.</summary>
/// <param name="received">When it arrived, as <see cref="System.Diagnostics.Stopwatch.GetTimestamp"/> tells.</param>
/// <param name="senderTimeout">How long the sender may take to send the body before its connection is closed.</param>
sealed class ServerRequest(HttpListenerContext context, Dictionary<string, string> routeValues, long received, TimeSpan senderTimeout)
{
    readonly HttpListenerRequest request = context.Request;

    // A body a little over its limit is still read to the end, so that the sender hears the answer and not a broken connection.
    const int MostBytesDrained = 4 << 20;

    public IReadOnlyDictionary<string, string> RouteValues => routeValues;

    /// <summary>When it arrived, as <see cref="System.Diagnostics.Stopwatch.GetTimestamp"/> tells.</summary>
    public long Received => received;

    public NameValueCollection Query => request.QueryString;

    /// <summary>The scheme and host that the sender used, such as <c>http://127.0.0.1:5080</c>.</summary>
    public string Origin => $"{request.Url?.Scheme ?? "http"}://{request.UserHostName}";

    public NameValueCollection Headers => request.Headers;

    public IPAddress? SenderAddress => request.RemoteEndPoint?.Address is { } address && address.IsIPv4MappedToIPv6
        ? address.MapToIPv4()
        : request.RemoteEndPoint?.Address;

    public bool HasForm => request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>
    /// The body as text, or null when it is longer than <paramref name="maxBytes"/> or breaks off. A sender that takes
    /// too long over it has its connection closed, and is answered with nothing.
    /// </summary>
    public async Task<string?> ReadTextAsync(int maxBytes)
    {
        if (request.ContentLength64 > MostBytesDrained)
            return null;
        using var stop = new CancellationTokenSource(senderTimeout);
        try
        {
            using var body = new MemoryStream();
            var buffer = new byte[16 << 10];
            long total = 0;
            while (await request.InputStream.ReadAsync(buffer).AsTask().WaitAsync(stop.Token) is > 0 and var count)
            {
                total += count;
                if (total > MostBytesDrained)
                    return null;
                if (total <= maxBytes)
                    body.Write(buffer, 0, count);
            }
            return total <= maxBytes ? Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length) : null;
        }
        catch (OperationCanceledException)
        {
            // Closing the connection also ends the read that is still waiting. The listener still sends the status first.
            context.Response.StatusCode = (int)HttpStatusCode.RequestTimeout;
            context.Response.Abort();
            return null;
        }
        catch (Exception error) when (error is IOException or HttpListenerException)
        {
            return null;
        }
    }

    /// <summary>The fields of a form sent as <c>application/x-www-form-urlencoded</c>; empty when it is sent otherwise.</summary>
    /// <exception cref="FormatException">The form is longer than <paramref name="maxBytes"/>.</exception>
    public async Task<NameValueCollection> ReadFormAsync(int maxBytes)
    {
        if (!HasForm)
            return [];
        return await ReadTextAsync(maxBytes) is { } text
            ? HttpUtility.ParseQueryString(text)
            : throw new FormatException($"The form is longer than {maxBytes} bytes.");
    }
}
