using System.Diagnostics;
using System.Text;
using Sorvane.Data;
using Sorvane.Platform.Hosting;
using Sorvane.Server;
using Sorvane.Server.Players;
using Sorvane.Services.Network.Messages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Bench;

/// <summary>
/// Many players on one server at once, each asking for their own global rank at the bottom of a large crowd, call after
/// call, with the game's own time-out. One of them takes a gift in the middle, which must reach that player exactly once.
/// </summary>
static class CrowdLoad
{
    const int Crowd = 500, Few = 10, CallsEach = 12, RowsAround = 5, GiftCoins = 333;
    const double MostMilliseconds = 1000, MostTimesFew = 5;

    static readonly TimeSpan gameTimeout = TimeSpan.FromSeconds(3);

    public static IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        using var server = new LiveServer(host, options => options with { RequestDeadline = ServerOptions.GameDeadline });
        var players = Enumerable.Range(0, Crowd).Select(index => server.AddPlayer($"Player{index}", index % 100)).ToList();
        RankingLoad.AddCrowd(server.DataDir);
        server.Mail(players[0].CId, Gift.Of(RewardType.Coin, GiftCoins));

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address, Timeout = gameTimeout };
        var (mailIndex, mailAnswer) = (CallsEach / 2, (Res_MailGet?)null);
        Call[] Calls(int callers) => Run(http, players[..callers], (player, call) =>
        {
            if (player != players[0] || call != mailIndex || callers != Crowd)
                return new Req_GetMyGlobalRank { rankingInterval = RowsAround };
            return new Req_MailGet();
        }, (player, call, answer) =>
        {
            if (player == players[0] && call == mailIndex && callers == Crowd)
                mailAnswer = answer as Res_MailGet;
        });

        Run(http, players, (_, _) => new Req_GetMyGlobalRank { rankingInterval = RowsAround }, null, callsEach: 1);
        var few = Calls(Few).Select(call => call.Milliseconds).Median();
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var crowd = Calls(Crowd);
        var cpu = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / crowd.Length;
        var (median, slowest) = (crowd.Select(call => call.Milliseconds).Median(), crowd.Max(call => call.Milliseconds));
        var failed = crowd.Count(call => !call.IsSuccess);

        // Whatever the mail call was answered, the gift must be had once: in that answer or in the next.
        var paid = Coins(mailAnswer) + Coins(players[0].Send<Res_MailGet>(new Req_MailGet()));

        var detail = $"{Crowd} players, {crowd.Length} calls, {RankingLoad.Accounts} accounts; median {median:F1} ms, {failed} failed, {cpu:F2} ms of CPU a call";
        yield return new("Slowest call of a crowd", slowest, MostMilliseconds, " ms", detail);
        yield return new("Slowest call of a crowd, to a few", slowest / few, MostTimesFew, "x",
            $"{slowest:F1} ms; median of {Few} players {few:F2} ms");
        yield return new("Coins lost by a gift in the crowd", GiftCoins - paid, 0, "", $"{paid} of {GiftCoins} paid");

        static int Coins(Res_MailGet? mail) => mail is { IsSuccess: true } ? mail.items!.Sum(item => item.Count) : 0;
    }

    readonly record struct Call(double Milliseconds, bool IsSuccess);

    /// <summary>Each player sends its calls one after the other; all players start together.</summary>
    static Call[] Run(HttpClient http, List<RemotePlayer> players, Func<RemotePlayer, int, ReqSession> request,
        Action<RemotePlayer, int, Res?>? heard, int callsEach = CallsEach)
    {
        var start = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var callers = players.Select(async player =>
        {
            await start.Task;
            var calls = new Call[callsEach];
            for (var call = 0; call < callsEach; call++)
            {
                var sent = request(player, call);
                (sent.session, sent.cId) = (player.Session, player.CId);
                var began = Stopwatch.GetTimestamp();
                var answer = await SendAsync(http, sent);
                calls[call] = new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, answer?.IsSuccess == true);
                heard?.Invoke(player, call, answer);
            }
            return calls;
        }).ToList();
        start.SetResult();
        return [.. Task.WhenAll(callers).GetAwaiter().GetResult().SelectMany(calls => calls)];
    }

    static async Task<Res?> SendAsync(HttpClient http, ReqSession request)
    {
        try
        {
            using var content = new StringContent(Wire.Write(request), Encoding.UTF8, "application/json");
            using var response = await http.PutAsync(request.SubURL, content);
            var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            return request is Req_MailGet ? Wire.Read<Res_MailGet>(text) : Wire.Read<Res>(text);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}
