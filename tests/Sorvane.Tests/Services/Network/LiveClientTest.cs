using System.Collections.Concurrent;
using Sorvane.Data;
using Sorvane.Services.Network;
using Sorvane.Tests.Data;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Services.Network;

/// <summary>The real client against the real server, over a line that a test can listen in on and tamper with.</summary>
public abstract class LiveClientTest : PlayerDataTest
{
    protected readonly LiveServer server;
    protected readonly Line line = new();

    protected LiveClientTest()
    {
        server = new LiveServer(host);
        host.Network = line;
    }

    protected static NetworkManager Network => NetworkManager.Instance;

    protected static string CId => PlayerDataManager.GetProfileData().cId;

    public override void Dispose()
    {
        server.Dispose();
        line.Dispose();
        base.Dispose();
    }

    /// <summary>Does something, lets every call that follows from it end, and answers their endpoints in order.</summary>
    protected string[] Calls(Action action)
    {
        line.Requests.Clear();
        action();
        host.Advance(0.5f);
        return [.. line.Requests.Select(request => request.Path.Replace("/game/", ""))];
    }

    protected void LogIn()
    {
        Calls(() => Network.Login());
        Assert.True(Network.IsLogin());
    }

    protected sealed class Line() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

        /// <summary>Answers that take the place of the server's, by how the path ends; "" matches all. Null never answers.</summary>
        public Dictionary<string, string?> Forged { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.AbsolutePath;
            if (request.Method == HttpMethod.Put)
                Requests.Enqueue((path, await request.Content!.ReadAsStringAsync(cancellation)));
            if (Forged.Keys.FirstOrDefault(path.EndsWith) is not { } key)
                return await base.SendAsync(request, cancellation);
            if (Forged[key] == null)
                await Task.Delay(Timeout.Infinite, cancellation);
            return new HttpResponseMessage { Content = new StringContent(Forged[key]!) };
        }
    }
}
