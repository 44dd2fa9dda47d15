using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Sorvane.Server;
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
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_request_that_breaks_the_rules_is_refused_and_its_connection_closed(string request, string status)
    {
        var (answer, _) = Exchange(request.Replace("Host: x", $"Host: {server.Address.Authority}"));

        Assert.StartsWith($"HTTP/1.1 {status} ", answer);
        Assert.Contains("Connection: close", answer);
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
        sender.GetStream().Write(Encoding.ASCII.GetBytes(request));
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
