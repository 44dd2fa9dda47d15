using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Sorvane.Server;
using Sorvane.Services.Content;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tests.Server;

/// <summary>What the server does with senders that speak HTTP badly or slowly, byte for byte on a socket.</summary>
public sealed class HttpWireTests : ServerTest
{
    static readonly TimeSpan timeout = TimeSpan.FromSeconds(1);

    protected override ServerOptions Configure(ServerOptions options) => options with { SenderTimeout = timeout };

    string Time => $"PUT /{new Req_Time().SubURL} HTTP/1.1\r\nHost: {server.Address.Authority}\r\n";

    static string Body => Wire.Write(new Req_Time());

    [Theory]
    [InlineData("Content-Length: 100\r\n\r\n")]
    [InlineData("Content-Length: 100\r\n\r\n{\"gameCode\":")]
    [InlineData("Content-Le")]
    [InlineData("")]
    public void A_sender_that_stops_partway_through_its_request_is_answered_408_and_cut_off(string restOfRequest)
    {
        var (answer, seconds) = Exchange(Time + restOfRequest);

        Assert.StartsWith("HTTP/1.1 408", answer);
        Assert.InRange(seconds, timeout.TotalSeconds * 0.9, timeout.TotalSeconds * 5);
        Assert.True(server.Send<Res_Time>(new Req_Time()).IsSuccess);
    }

    [Fact]
    public void A_connection_that_never_says_anything_is_closed()
    {
        var (answer, seconds) = Exchange("");

        Assert.Equal("", answer);
        Assert.InRange(seconds, timeout.TotalSeconds * 0.9, timeout.TotalSeconds * 5);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "GET /  HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "get / HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "GET / HTTP/2.0\r\nHost: x\r\n\r\n", "505" },
        { "GET / HTTP/1.1\r\n\r\n", "400" },
        { "GET / HTTP/1.1\r\nHost: elsewhere.example\r\n\r\n", "400" },
        { "GET / HTTP/1.1\r\nHost : x\r\n\r\n", "400" },
        { "GET / HTTP/1.1\r\nHost: x\r\n folded\r\n\r\n", "400" },
        { "GET / HTTP/1.1\r\nHost: x\r\nHOST: x\r\n\r\n", "400" },
        { "PUT / HTTP/1.1\r\nHost: x\r\nContent-Length: 5\r\nContent-Length: 6\r\n\r\n", "400" },
        { "PUT / HTTP/1.1\r\nHost: x\r\nContent-Length: -5\r\n\r\n", "400" },
        { "PUT / HTTP/1.1\r\nHost: x\r\nTransfer-Encoding: chunked\r\n\r\n0\r\n\r\n", "411" },
        { $"GET / HTTP/1.1\r\nHost: x\r\nCookie: {new string('c', 20_000)}\r\n\r\n", "431" },

        // A line ends at CR LF and nowhere else; a front end that ends it at LF would read another length here.
        { "PUT /game/time/get HTTP/1.1\r\nHost: x\r\nX-A: 1\nContent-Length: 56\r\n\r\n", "400" },
        { "GET / HTTP/1.1\nHost: x\n\n", "400" },
        { "GET / HTTP/1.1\r\nHost: x\r\nX-A: 1\rX-B: 2\r\n\r\n", "400" },
        { "GET / HTTP/1.1\r\nHost: x\r\nX-A: a\0b\r\n\r\n", "400" },
        { "GET /\0 HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "GET /\u00e9 HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "GET / HTTP/1.1\r\nHost: x\r\nX A: 1\r\n\r\n", "400" },
        { "GET / HTTP/1.1\r\nHost: x\r\nX-A: \u001b[1m\r\n\r\n", "400" },

        // A length is ASCII digits, with nothing around them that another reader might take for a space or skip.
        { "PUT /game/time/get HTTP/1.1\r\nHost: x\r\nContent-Length: 5\v\r\n\r\n", "400" },
        { "PUT /game/time/get HTTP/1.1\r\nHost: x\r\nContent-Length: \u00a05\r\n\r\n", "400" },
        { "PUT /game/time/get HTTP/1.1\r\nHost: x\r\nContent-Length: 5\u0085\r\n\r\n", "400" },
        { "PUT /game/time/get HTTP/1.1\r\nHost: x\r\nContent-Length: 5, 5\u00a0\r\n\r\n", "400" },

        // A host is a name or an address and a port, which the server hands back to the game as the base of its calls.
        { "GET /url/url.json HTTP/1.1\r\nHost: x@evil.example\r\n\r\n", "400" },
        { "GET /url/url.json HTTP/1.1\r\nHost: x/evil\r\n\r\n", "400" },
        { "GET /url/url.json HTTP/1.1\r\nHost: 127.0.0.1:http\r\n\r\n", "400" },
        { "GET /url/url.json HTTP/1.1\r\nHost: 127.0.0.1:70000\r\n\r\n", "400" },
        { "GET http://x@evil.example/url/url.json HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "GET http://elsewhere.example/url/url.json HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "GET https://x/url/url.json HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "GET x/url/url.json HTTP/1.1\r\nHost: x\r\n\r\n", "400" },
        { "OPTIONS * HTTP/1.1\r\nHost: x\r\n\r\n", "400" },

        // However short the lines, a head holds at most a hundred fields.
        { $"GET / HTTP/1.1\r\nHost: x\r\n{string.Concat(Enumerable.Repeat("A: 1\r\n", 100))}\r\n", "431" },
        { $"GET / HTTP/1.1\r\nHost: x\r\n{string.Concat(Enumerable.Repeat("A: 1\r\n", 1_500))}", "431" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_request_that_breaks_the_rules_is_refused_and_its_connection_closed(string request, string status)
    {
        var authority = server.Address.Authority;
        var (answer, _) = Exchange(request.Replace("Host: x", $"Host: {authority}").Replace("//x", $"//{authority}"));

        Assert.StartsWith($"HTTP/1.1 {status} ", answer);
        Assert.Contains("Connection: close", answer);
    }

    [Fact]
    public void A_request_may_follow_an_empty_line_name_its_host_in_its_target_and_hear_which_methods_an_address_takes()
    {
        var authority = server.Address.Authority;
        var length = Encoding.UTF8.GetByteCount(Body);
        using var sender = Connect();
        var stream = sender.GetStream();

        stream.Write(Encoding.ASCII.GetBytes(
            $"\r\n{Time}Content-Length: {length}\r\n\r\n{Body}"
            + $"\r\nGET http://{authority}/url/url.json HTTP/1.1\r\nHost: {authority}\r\n\r\n"
            + $"GET /{new Req_Time().SubURL} HTTP/1.1\r\nHost: {authority}\r\nConnection: close\r\n\r\n"));
        var answers = ReadToEnd(stream).Split("HTTP/1.1 ").Skip(1).ToList();

        Assert.Equal(3, answers.Count);
        Assert.StartsWith("200 ", answers[0]);
        Assert.Contains("\"result\":", answers[0]);
        Assert.StartsWith("200 ", answers[1]);
        Assert.Contains($"\"url\":\"http://{authority}/\"", answers[1]);
        Assert.StartsWith("405 ", answers[2]);
        Assert.Contains("\r\nAllow: PUT\r\n", answers[2]);
    }

    [Fact]
    public void A_sender_of_the_older_version_is_not_told_to_go_on()
    {
        var length = Encoding.UTF8.GetByteCount(Body);
        using var sender = Connect();
        var stream = sender.GetStream();

        stream.Write(Encoding.ASCII.GetBytes($"PUT /{new Req_Time().SubURL} HTTP/1.0\r\nExpect: 100-continue\r\nContent-Length: {length}\r\n\r\n"));
        // Long enough for an answer that should not come to be on its way before the body.
        Thread.Sleep(200);
        stream.Write(Encoding.UTF8.GetBytes(Body));
        var answer = ReadToEnd(stream);

        Assert.StartsWith("HTTP/1.1 200 ", answer);
        Assert.DoesNotContain("100 Continue", answer);
    }

    [Fact]
    public void Requests_sent_one_after_another_on_one_connection_are_each_answered_in_turn()
    {
        var call = $"{Time}Content-Length: {Encoding.UTF8.GetByteCount(Body)}\r\n";
        var continued = $"{Time}Expect: 100-continue\r\nContent-Length: {Encoding.UTF8.GetByteCount(Body)}\r\n\r\n";
        using var sender = Connect();
        var stream = sender.GetStream();

        // Two at once, then one that waits to be told to go on, then one that asks to close.
        stream.Write(Encoding.UTF8.GetBytes($"{call}\r\n{Body}{call}\r\n{Body}{continued}"));
        var heard = ReadUntil(stream, "HTTP/1.1 100 Continue\r\n\r\n");
        stream.Write(Encoding.UTF8.GetBytes($"{Body}{call}Connection: close\r\n\r\n{Body}"));
        heard += ReadToEnd(stream);

        var answers = heard.Split("HTTP/1.1 200 OK").Skip(1).ToList();
        Assert.Equal(4, answers.Count);
        Assert.All(answers, answer => Assert.Contains("\"result\":", answer));
        Assert.Contains("Connection: close", answers[^1]);
        Assert.DoesNotContain("Connection: close", string.Concat(answers[..^1]));
    }

    TcpClient Connect()
    {
        var sender = new TcpClient();
        sender.Connect(server.Address.Host, server.Address.Port);
        // Far longer than the time-out, only so that a server that never cuts it off fails here and does not hang.
        sender.GetStream().ReadTimeout = 60_000;
        return sender;
    }

    /// <summary>Sends the request, and hears all that comes back until the server closes the connection.</summary>
    (string Answer, double Seconds) Exchange(string request)
    {
        using var sender = Connect();
        var watch = Stopwatch.StartNew();
        sender.GetStream().Write(Encoding.Latin1.GetBytes(request));
        return (ReadToEnd(sender.GetStream()), watch.Elapsed.TotalSeconds);
    }

    static string ReadToEnd(NetworkStream stream)
    {
        var heard = new MemoryStream();
        try
        {
            stream.CopyTo(heard);
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }
        return Encoding.ASCII.GetString(heard.ToArray());
    }

    static string ReadUntil(NetworkStream stream, string end)
    {
        var heard = new StringBuilder();
        var one = new byte[1];
        while (!heard.ToString().EndsWith(end, StringComparison.Ordinal) && stream.Read(one) > 0)
            heard.Append((char)one[0]);
        return heard.ToString();
    }
}

/// <summary>A reader that stops reading a large answer, here a chapter far larger than what the sockets hold between them.</summary>
public sealed class SlowReaderTests : ServerTest, IDisposable
{
    const int ChapterBytes = 24 << 20;

    // The reader that does read shares this process with the server and with other tests, so on a busy machine it can be
    // held up for a moment while it takes in 24 MB; a second is too short to be sure that it is not taken for a slow one.
    static readonly TimeSpan timeout = TimeSpan.FromSeconds(3);

    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("sorvane-large-chapter-");

    protected override ServerOptions Configure(ServerOptions options)
    {
        Directory.CreateSymbolicLink(Path.Combine(content.FullName, "tables"), Path.Combine(options.ContentDir, "tables"));
        var chapter = Directory.CreateDirectory(Path.Combine(content.FullName, "chapters", "13"));
        File.WriteAllBytes(Path.Combine(chapter.FullName, "chapter.json"), RandomNumberGenerator.GetBytes(ChapterBytes));
        return options with { ContentDir = content.FullName, SenderTimeout = timeout };
    }

    [Fact]
    public void A_reader_that_stops_reading_is_cut_off_and_the_server_goes_on()
    {
        var bundle = JsonSerializer.Deserialize(server.Fetch("Live/catalog.json"), ContentCatalogJson.Default.ContentCatalog)!.Bundles.Single();
        Assert.True(bundle.Size > ChapterBytes);

        using var reader = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        reader.Connect(server.Address.Host, server.Address.Port);
        reader.Send(Encoding.ASCII.GetBytes($"GET /Live/{bundle.File} HTTP/1.1\r\nHost: {server.Address.Authority}\r\n\r\n"));
        Thread.Sleep(timeout * 4);

        using var stream = new NetworkStream(reader);
        stream.ReadTimeout = 60_000;
        var heard = 0L;
        try
        {
            var buffer = new byte[64 << 10];
            for (int count; (count = stream.Read(buffer)) > 0;)
                heard += count;
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }

        Assert.InRange(heard, 1, bundle.Size - 1);
        Assert.Equal(bundle.Size, server.Fetch($"Live/{bundle.File}").Length);
    }

    public new void Dispose()
    {
        base.Dispose();
        content.Delete(recursive: true);
    }
}
