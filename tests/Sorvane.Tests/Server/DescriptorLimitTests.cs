using System.Net.Sockets;
using System.Text;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;
using Sorvane.Tools.Bench;

namespace Sorvane.Tests.Server;

/// <summary>The server's own program under a small limit of open files, with more senders than the limit lets in.</summary>
public sealed class DescriptorLimitTests
{
    const int OpenFiles = 384, Crowd = 500;

    // Far longer than a server with room takes over a call, only so that a deaf one fails here and does not hang.
    static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task A_crowd_that_holds_more_connections_than_the_server_may_open_leaves_it_answering_once_it_has_gone()
    {
        using var server = new ServerProcess(mostOpenFiles: OpenFiles);
        var call = Encoding.UTF8.GetBytes(
            $"PUT /{new Req_Time().SubURL} HTTP/1.1\r\nHost: {server.Address.Authority}\r\nContent-Length: {Encoding.UTF8.GetByteCount(Wire.Write(new Req_Time()))}\r\n\r\n{Wire.Write(new Req_Time())}");

        // Each asks once and stays open, all at the same time.
        var crowd = new List<Socket>();
        try
        {
            for (var i = 0; i < Crowd; i++)
            {
                var sender = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                crowd.Add(sender);
                await sender.ConnectAsync(server.Address.Host, server.Address.Port);
                await sender.SendAsync(call);
            }
            var heard = await Task.WhenAll(crowd.Select(FirstWordsAsync));

            // Every sender heard something: its answer, that the server is full, or the close of a connection made room.
            Assert.DoesNotContain("nothing in time", heard);
            Assert.Contains("200", heard);
            Assert.All(heard, words => Assert.Contains(words, (string[])["200", "503", "closed"]));
        }
        finally
        {
            crowd.ForEach(sender => sender.Dispose());
        }
        Assert.False(server.HasExited);

        using var player = new HttpClient { BaseAddress = server.Address, Timeout = patience };
        using var body = new StringContent(Wire.Write(new Req_Time()));
        using var answer = await player.PutAsync(new Req_Time().SubURL, body);
        Assert.True(Wire.Read<Res_Time>(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!.IsSuccess);
    }

    /// <summary>The status of the first answer, "closed" when the connection closed before one, or "nothing in time".</summary>
    static async Task<string> FirstWordsAsync(Socket sender)
    {
        using var waiting = new CancellationTokenSource(patience);
        var heard = new byte[12];
        try
        {
            var count = 0;
            while (count < heard.Length)
            {
                var read = await sender.ReceiveAsync(heard.AsMemory(count), SocketFlags.None, waiting.Token);
                if (read == 0)
                    return "closed";
                count += read;
            }
            return Encoding.ASCII.GetString(heard)["HTTP/1.1 ".Length..];
        }
        catch (SocketException)
        {
            return "closed";
        }
        catch (OperationCanceledException)
        {
            return "nothing in time";
        }
    }
}
