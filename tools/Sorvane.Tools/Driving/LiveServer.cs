using System.Text;
using Sorvane.Data.Profile;
using Sorvane.Editor.Web;
using Sorvane.Platform.Hosting;
using Sorvane.Server;
using Sorvane.Server.Players;
using Sorvane.Server.Stages;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tools.Driving;

/// <summary>
/// The real server on a loopback port, on the host's clock, with the host online and pointed at it, and the editor told
/// the stage store's secret as the built-in server tells it. Make it before the game starts, and dispose it before the host.
/// </summary>
public sealed class LiveServer : IDisposable
{
    static readonly string[] RivalNames =
        ["Maribel", "Tobias", "하늘정원", "Juniper", "Pip42", "Wren", "Olivier", "Clover", "Haruka", "Benno", "Saffron", "Linh"];

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    ServerOptions options;
    GameServer? server;

    /// <param name="change">Alters the options, say to publish another content folder.</param>
    public LiveServer(HeadlessHost host, Func<ServerOptions, ServerOptions>? change = null)
    {
        // A busy machine must not pass for a server that is down, nor one that is too slow for the game.
        host.TimeoutScale = 20;
        options = new ServerOptions(Path.Combine(host.DataFolder, "server"), host.Content.Root)
        {
            Clock = host.Clock,
            RequestDeadline = ServerOptions.GameDeadline * host.TimeoutScale,
            EditorSecret = EditorSecret.New(),
        };
        options = change?.Invoke(options) ?? options;
        if (options.EditorSecret != null)
            host.Services.Set(new StageStoreSecret(options.EditorSecret));
        Start();
        http.BaseAddress = server!.Address;
        options = options with { Urls = Address.ToString() };
        host.ContentHost = Task.FromResult(Address);
        host.Device.IsNetworkReachable = true;
    }

    public Uri Address => http.BaseAddress!;
    public string DataDir => options.DataDir;

    /// <summary>Takes the server down; the network stays reachable.</summary>
    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Brings it up again, on the same port and data.</summary>
    public void Start() => server ??= GameServer.StartAsync(options).GetAwaiter().GetResult();

    /// <summary>Another player, logged in, who has reported these rank points.</summary>
    public RemotePlayer AddPlayer(string nick, int rankPoints = 0) => AddPlayer(new ProfileData { nick = nick, frameId = 0 }, rankPoints);

    public RemotePlayer AddPlayer(ProfileData profile, int rankPoints = 0)
    {
        var player = new RemotePlayer(this, profile);
        player.Send<Res>(new Req_SetScore { score = rankPoints });
        return player;
    }

    /// <summary>
    /// A crowd with varied names and photos, best first. The last has 150 rank points and, in the league that the next player
    /// will join, 20 gold; each one before has that much more.
    /// </summary>
    public List<RemotePlayer> AddRivals(int count, bool inLeague = false) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var nick = RivalNames[index % RivalNames.Length] + (index < RivalNames.Length ? "" : $"{index}");
            var profile = new ProfileData { nick = nick, profileId = index * 5 % 16, frameId = index % 4, serialGoldLeagueCnt = index % 3 };
            var rival = AddPlayer(profile, rankPoints: 150 * (count - index));
            return inLeague ? rival.PlayLeague(gold: 20 * (count - index)) : rival;
        }),
    ];

    /// <summary>What the operator's <c>mail</c> command does.</summary>
    public void Mail(string account, Gift gift)
    {
        if (!gift.SendTo(account, DataDir))
            throw new ArgumentException("The server has no such account.", nameof(account));
    }

    /// <summary>Calls an endpoint with the request exactly as it is, and waits for the answer.</summary>
    public T Send<T>(Req request) where T : Res => Send<T>(request.SubURL, Wire.Write(request));

    public T Send<T>(string path, string body) where T : Res
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, path) { Content = new StringContent(body) };
        return Wire.Read<T>(FetchText(request)) ?? throw new InvalidDataException($"The answer of {path} cannot be read.");
    }

    /// <summary>Calls an endpoint without waiting, so that many calls can be on their way at once.</summary>
    public async Task<T> SendAsync<T>(Req request) where T : Res
    {
        using var message = new HttpRequestMessage(HttpMethod.Put, request.SubURL) { Content = new StringContent(Wire.Write(request)) };
        using var response = await http.SendAsync(message);
        var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        return Wire.Read<T>(text) ?? throw new InvalidDataException($"The answer of {request.SubURL} cannot be read.");
    }

    public string FetchText(string path) => FetchText(new HttpRequestMessage(HttpMethod.Get, path));

    public string FetchText(HttpRequestMessage request) => Encoding.UTF8.GetString(Fetch(request));

    public byte[] Fetch(string path) => Fetch(new HttpRequestMessage(HttpMethod.Get, path));

    /// <exception cref="HttpRequestException">The status is no success.</exception>
    public byte[] Fetch(HttpRequestMessage request)
    {
        using var response = http.Send(request);
        using var bytes = new MemoryStream();
        response.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(bytes);
        return bytes.ToArray();
    }

    public void Dispose()
    {
        http.Dispose();
        Stop();
    }
}
