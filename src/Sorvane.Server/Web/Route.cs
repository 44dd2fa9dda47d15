namespace Sorvane.Server.Web;

/// <summary>
/// An address pattern such as <c>ChapterThumbnail/{id}.jpg</c> or <c>editor/{secret?}</c>: literal segments, and segments
/// that hold one named value between a literal start and end. Only the last value may be left out.
/// </summary>
sealed class Route
{
    readonly Segment[] segments;

    public Route(string method, string pattern)
    {
        (Method, Pattern) = (method, pattern);
        segments = [.. pattern.Split('/').Select(Segment.Parse)];
        if (segments[..^1].Any(segment => segment.IsOptional))
            throw new ArgumentException("Only the last value of a route may be left out.", nameof(pattern));
    }

    public string Method { get; }
    public string Pattern { get; }

    /// <summary>The values named in the pattern, or null when the path does not fit it.</summary>
    /// <param name="path">The segments of the address, each still escaped.</param>
    public Dictionary<string, string>? Match(string[] path)
    {
        var optionalLeftOut = path.Length == segments.Length - 1 && segments[^1].IsOptional;
        if (path.Length != segments.Length && !optionalLeftOut)
            return null;

        Dictionary<string, string> values = [];
        for (var i = 0; i < path.Length; i++)
        {
            if (!segments[i].Match(path[i], values))
                return null;
        }
        return values;
    }

    readonly record struct Segment(string Start, string? Name, string End, bool IsOptional)
    {
        public static Segment Parse(string text)
        {
            var (open, close) = (text.IndexOf('{'), text.IndexOf('}'));
            if (open < 0)
                return new(text, null, "", false);
            var name = text[(open + 1)..close];
            return new(text[..open], name.TrimEnd('?'), text[(close + 1)..], name.EndsWith('?'));
        }

        public bool Match(string escaped, Dictionary<string, string> values)
        {
            if (Name == null)
                return escaped == Start;
            if (escaped.Length < Start.Length + End.Length || !escaped.StartsWith(Start, StringComparison.Ordinal)
                || !escaped.EndsWith(End, StringComparison.Ordinal))
                return false;
            values[Name] = Uri.UnescapeDataString(escaped[Start.Length..^End.Length]);
            return values[Name].Length > 0;
        }
    }
}
