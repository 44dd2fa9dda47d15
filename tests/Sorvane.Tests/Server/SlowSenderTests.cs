/*
 * Checks that a client which falls silent in the middle of its request body is answered with 408
 * and cut off, and that the server still serves the next request. It writes the request by hand
 * over a TcpClient, because the body has to stop short: the header promises 100 bytes and only 0
 * or 12 follow.
 */
using System.Net.Sockets;
using System.Text;
using Sorvane.Server;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tests.Server;

public sealed class SlowSenderTests : ServerTest
{
    protected override ServerOptions Configure(ServerOptions options) => options with { SenderTimeout = TimeSpan.FromSeconds(1) };

    [Theory]
    [InlineData("")]
    [InlineData("{\"gameCode\":")]
    public void A_sender_that_stops_before_the_end_of_its_body_is_cut_off(string partOfBody)
    {
        using var sender = new TcpClient();
        sender.Connect(server.Address.Host, server.Address.Port);
        var stream = sender.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(
            $"PUT /{new Req_Time().SubURL} HTTP/1.1\r\nHost: {server.Address.Authority}\r\nContent-Length: 100\r\n\r\n{partOfBody}"));

        // Far longer than the time-out, only so that a server that never cuts it off fails here and does not hang.
        stream.ReadTimeout = 60_000;
        var answer = new byte[1024];
        var heard = 0;
        try
        {
            // Reads until the server closes the connection. A reset also counts as closing, since
            // whatever was heard before it is kept.
            for (int count; (count = stream.Read(answer, heard, answer.Length - heard)) > 0;)
                heard += count;
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
        }

        Assert.StartsWith("HTTP/1.1 408", Encoding.ASCII.GetString(answer, 0, heard));
        Assert.True(server.Send<Res_Time>(new Req_Time()).IsSuccess);
    }
}
