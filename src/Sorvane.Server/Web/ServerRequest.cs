using System.Collections.Specialized;
using System.Web;

namespace Sorvane.Server.Web;

/// <summary>A request as an endpoint sees it: its address, the values that its route named, and a body read with a limit.</summary>
sealed class ServerRequest(HttpConnection connection, RequestHead head, Dictionary<string, string> routeValues)
{
    // A body a little over its limit is still read to the end, so that the sender hears the answer and not a broken connection.
    const int MostBytesDrained = 4 << 20;

    public IReadOnlyDictionary<string, string> RouteValues => routeValues;

    /// <summary>When it arrived, as <see cref="System.Diagnostics.Stopwatch.GetTimestamp"/> tells.</summary>
    public long Received => head.Received;

    public NameValueCollection Query => HttpUtility.ParseQueryString(head.Query);

    /// <summary>The scheme and host that the sender used, such as <c>http://127.0.0.1:5080</c>.</summary>
    public string Origin => $"http://{head.Authority}";

    public bool HasForm => head.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>
    /// The body as text, or null when it is longer than <paramref name="maxBytes"/> or breaks off. A sender that takes
    /// too long over it has its connection closed, and is answered with nothing more than that.
    /// </summary>
    public ValueTask<string?> ReadTextAsync(int maxBytes) => connection.ReadBodyAsync(maxBytes, MostBytesDrained);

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
