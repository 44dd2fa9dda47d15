using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text;

namespace Sorvane.Server.Web;

/// <summary>
/// The start of a request: its line, and the header fields that the server acts on. Whatever a front end could read in
/// another way than this server does is refused: a line ends only at CR LF, a field name is a token, a value holds no
/// control byte but tab, a length is ASCII digits, and a host is a name or an address with an optional port.
/// </summary>
/// <param name="Received">When its first byte arrived, as <see cref="Stopwatch.GetTimestamp"/> tells.</param>
sealed record RequestHead(string Method, string Target, long Received)
{
    /// <summary>The most header fields that a request may have.</summary>
    public const int MostFields = 100;

    const string AbsoluteStart = "http://";

    /// <summary>Why the request cannot be answered, if it cannot.</summary>
    public HttpStatusCode? Refusal { get; private init; }

    /// <summary>
    /// The host and port that the request is for, as sent: the target's own when it is given in absolute form, else the host
    /// field. Null when neither names one.
    /// </summary>
    public string? Authority { get; private init; }

    public string? ContentType { get; private init; }
    public long ContentLength { get; private init; }
    public bool KeepAlive { get; private init; }
    public bool ExpectsContinue { get; private init; }

    /// <summary>The host named by the request, without its port.</summary>
    public string Host => Authority is { } authority ? HostName(authority) : "";

    /// <summary>The segments of the address, each still escaped.</summary>
    public string[] Path()
    {
        var path = Target;
        if (path.StartsWith(AbsoluteStart, StringComparison.OrdinalIgnoreCase))
        {
            var slash = path.IndexOf('/', AbsoluteStart.Length);
            path = slash < 0 ? "/" : path[slash..];
        }
        var endOfPath = path.IndexOfAny(['?', '#']);
        return (endOfPath < 0 ? path : path[..endOfPath]).TrimStart('/').Split('/');
    }

    public string Query
    {
        get
        {
            var mark = Target.IndexOf('?');
            if (mark < 0)
                return "";
            var hash = Target.IndexOf('#', mark);
            return hash < 0 ? Target[(mark + 1)..] : Target[(mark + 1)..hash];
        }
    }

    /// <param name="head">The request line and the header lines, without the blank line that ends them.</param>
    public static RequestHead Parse(ReadOnlySpan<byte> head, long received)
    {
        var lineEnd = head.IndexOf("\r\n"u8);
        var line = lineEnd < 0 ? head : head[..lineEnd];
        var (methodEnd, versionStart) = (line.IndexOf((byte)' '), line.LastIndexOf((byte)' '));
        if (methodEnd <= 0 || versionStart <= methodEnd + 1)
            return Refused(HttpStatusCode.BadRequest);
        var method = line[..methodEnd];
        var target = line[(methodEnd + 1)..versionStart];
        var version = line[(versionStart + 1)..];
        if (!IsMethod(method) || !IsTarget(target, out var targetAuthority))
            return Refused(HttpStatusCode.BadRequest);
        var isOld = version.SequenceEqual("HTTP/1.0"u8);
        if (!isOld && !version.SequenceEqual("HTTP/1.1"u8))
            return Refused(version.StartsWith("HTTP/"u8) && IsVisible(version) ? HttpStatusCode.HttpVersionNotSupported : HttpStatusCode.BadRequest);

        string? host = null, contentType = null;
        long? length = null;
        bool expectsContinue = false, isChunked = false, isLengthBad = false, isHostTwice = false, isClose = false, isKeepAlive = false;
        var fields = 0;
        for (var rest = lineEnd < 0 ? [] : head[(lineEnd + 2)..]; rest.Length > 0;)
        {
            var end = rest.IndexOf("\r\n"u8);
            var field = end < 0 ? rest : rest[..end];
            rest = end < 0 ? [] : rest[(end + 2)..];
            if (++fields > MostFields)
                return Refused(HttpStatusCode.RequestHeaderFieldsTooLarge);

            // A name must touch its colon, and a line may not go on from the one before: a name that is a token does both.
            var colon = field.IndexOf((byte)':');
            if (colon <= 0 || !IsToken(field[..colon]))
                return Refused(HttpStatusCode.BadRequest);
            var name = field[..colon];
            var value = field[(colon + 1)..].Trim(" \t"u8);
            if (!IsFieldValue(value))
                return Refused(HttpStatusCode.BadRequest);

            // Only the fields that decide how the request is read and answered are kept.
            if (Ascii.EqualsIgnoreCase(name, "Host"u8))
                (isHostTwice, host) = (host != null, Encoding.Latin1.GetString(value));
            else if (Ascii.EqualsIgnoreCase(name, "Content-Length"u8))
                isLengthBad |= !AddLength(value, ref length);
            else if (Ascii.EqualsIgnoreCase(name, "Transfer-Encoding"u8))
                isChunked = true;
            else if (Ascii.EqualsIgnoreCase(name, "Connection"u8))
            {
                foreach (var option in Encoding.Latin1.GetString(value).Split(',', StringSplitOptions.TrimEntries))
                {
                    isClose |= option.Equals("close", StringComparison.OrdinalIgnoreCase);
                    isKeepAlive |= option.Equals("keep-alive", StringComparison.OrdinalIgnoreCase);
                }
            }
            else if (Ascii.EqualsIgnoreCase(name, "Content-Type"u8))
                contentType = Encoding.Latin1.GetString(value);
            else if (Ascii.EqualsIgnoreCase(name, "Expect"u8))
                expectsContinue = Ascii.EqualsIgnoreCase(value, "100-continue"u8);
        }

        var request = new RequestHead(Encoding.ASCII.GetString(method), Encoding.ASCII.GetString(target), received)
        {
            Authority = targetAuthority ?? host,
            ContentType = contentType,
            ContentLength = length ?? 0,

            // A sender of the older version cannot wait to be told to go on.
            ExpectsContinue = expectsContinue && !isOld,
            KeepAlive = isOld ? isKeepAlive && !isClose : !isClose,
        };

        // The body's length must be plain: one number, however often it is given.
        if (isChunked)
            return request with { Refusal = HttpStatusCode.LengthRequired, KeepAlive = false };
        if (isLengthBad)
            return request with { Refusal = HttpStatusCode.BadRequest, KeepAlive = false };
        if ((!isOld && host == null) || isHostTwice || (host != null && !IsAuthority(host)))
            return request with { Refusal = HttpStatusCode.BadRequest, KeepAlive = false };
        return request;

        RequestHead Refused(HttpStatusCode status) => new("", "", received) { Refusal = status };
    }

    /// <summary>Whether the text is a host, an IPv4 address or a bracketed IPv6 address, with an optional numeric port.</summary>
    public static bool IsAuthority(ReadOnlySpan<char> text)
    {
        ReadOnlySpan<char> port;
        if (text.StartsWith('['))
        {
            var close = text.IndexOf(']');
            if (close < 0 || !IPAddress.TryParse(text[1..close], out var address) || address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6
                || text[1..close].Contains('%'))
                return false;
            port = text[(close + 1)..];
        }
        else
        {
            var colon = text.IndexOf(':');
            var name = colon < 0 ? text : text[..colon];
            if (name.Length == 0 || name.ContainsAnyExcept(NameCharacters))
                return false;
            port = colon < 0 ? [] : text[colon..];
        }
        return port.Length == 0
            || (port[0] == ':' && port.Length is > 1 and <= 6 && !port[1..].ContainsAnyExceptInRange('0', '9')
                && int.Parse(port[1..], CultureInfo.InvariantCulture) <= ushort.MaxValue);
    }

    static readonly System.Buffers.SearchValues<char> NameCharacters =
        System.Buffers.SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-._");

    static readonly System.Buffers.SearchValues<byte> TokenBytes =
        System.Buffers.SearchValues.Create("!#$%&'*+-.^_`|~0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ"u8);

    static bool IsToken(ReadOnlySpan<byte> text) => text.Length > 0 && !text.ContainsAnyExcept(TokenBytes);

    static bool IsMethod(ReadOnlySpan<byte> text) => text.Length > 0 && !text.ContainsAnyExceptInRange((byte)'A', (byte)'Z');

    static bool IsVisible(ReadOnlySpan<byte> text) => !text.ContainsAnyExceptInRange((byte)0x21, (byte)0x7E);

    /// <summary>Any byte but a control byte; tab is allowed, and so are bytes past ASCII, which no field that is read has.</summary>
    static bool IsFieldValue(ReadOnlySpan<byte> text)
    {
        foreach (var one in text)
        {
            if ((one < 0x20 && one != (byte)'\t') || one == 0x7F)
                return false;
        }
        return true;
    }

    /// <summary>An address from the root, or one that names its own host, which must then be a host as the field gives it.</summary>
    static bool IsTarget(ReadOnlySpan<byte> target, out string? authority)
    {
        authority = null;
        if (target.Length == 0 || !IsVisible(target))
            return false;
        if (target[0] == (byte)'/')
            return true;
        if (target.Length < AbsoluteStart.Length || !Ascii.EqualsIgnoreCase(target[..AbsoluteStart.Length], AbsoluteStart))
            return false;
        var rest = target[AbsoluteStart.Length..];
        var end = rest.IndexOfAny("/?#"u8);
        authority = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
        return IsAuthority(authority);
    }

    /// <summary>Adds one field's list of lengths; false when one is not a number of ASCII digits or differs from another.</summary>
    static bool AddLength(ReadOnlySpan<byte> value, ref long? length)
    {
        foreach (var range in value.Split((byte)','))
        {
            var given = value[range].Trim(" \t"u8);
            if (given.Length is 0 or > 18 || given.ContainsAnyExceptInRange((byte)'0', (byte)'9'))
                return false;
            var number = long.Parse(given, CultureInfo.InvariantCulture);
            if (length is { } known && known != number)
                return false;
            length = number;
        }
        return true;
    }

    static string HostName(string host)
    {
        if (host.StartsWith('['))
            return host.IndexOf(']') is > 0 and var close ? host[..(close + 1)] : host;
        return host.IndexOf(':') is >= 0 and var colon ? host[..colon] : host;
    }
}

/// <summary>
/// Finds where a head ends while it arrives, and refuses it as soon as a line ends otherwise than at CR LF or it has more
/// fields than are let in. Each byte is looked at once, however the head is trickled in.
/// </summary>
struct HeadScan
{
    int scanned, lineStart, lines;

    /// <summary>Whether nothing of the head has been looked at yet, so that empty lines before it may still be skipped.</summary>
    public readonly bool HasBegun => scanned > 0;

    /// <summary>The length of the head without its blank line, or -1 while it has not ended; or why it is refused.</summary>
    /// <param name="held">What has arrived of the head so far, from its first byte.</param>
    public (int HeadEnd, HttpStatusCode? Refusal) Next(ReadOnlySpan<byte> held)
    {
        for (; scanned < held.Length; scanned++)
        {
            switch (held[scanned])
            {
                case (byte)'\r':
                    if (scanned + 1 == held.Length)
                        return (-1, null);
                    if (held[scanned + 1] != (byte)'\n')
                        return (-1, HttpStatusCode.BadRequest);
                    break;
                case (byte)'\n':
                    if (scanned == 0 || held[scanned - 1] != (byte)'\r')
                        return (-1, HttpStatusCode.BadRequest);
                    if (scanned - 1 == lineStart && lineStart > 0)
                        return (lineStart - 2, null);
                    // The request line, then the fields.
                    if (++lines > RequestHead.MostFields + 1)
                        return (-1, HttpStatusCode.RequestHeaderFieldsTooLarge);
                    lineStart = scanned + 1;
                    break;
            }
        }
        return (-1, null);
    }
}
