using System.Diagnostics;
using System.Runtime;
using System.Text;
using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Server.Players;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tools.Bench;

/// <summary>
/// A community on one server: many players connected at once, each with a connection of its own, asking for their own
/// global rank at the bottom of a large crowd now and then, as a player opens the ranking, with the game's own time-out.
/// One of them takes a gift in the middle, which must reach that player exactly once. Then all of them set their score
/// back to back, each change a transaction of its own. The server runs as its own program,
/// as an operator runs it, so that the callers' work and collections stay out of its answers.
/// </summary>
static class CrowdLoad
{
    const int Crowd = 500, Few = 10, CallsEach = 12, RowsAround = 5, GiftCoins = 333, Seed = 15_500, MostScore = 50_000;
    const double MostMilliseconds = 1000, MostTimesFew = 5;

    // Between an answer and the player's next call: 0.75 s on average, so that the crowd sends some 500 calls a second.
    static readonly TimeSpan leastThink = TimeSpan.FromSeconds(0.25), mostThink = TimeSpan.FromSeconds(1.25);
    static readonly TimeSpan gameTimeout = TimeSpan.FromSeconds(CallTimeout.Seconds);

    // More than the callers allocate in a run, so that no collection of theirs is timed as the server's answer.
    const long CallersAllocateAtMost = 200 << 20;

    public static IEnumerable<Figure> Measure()
    {
        using var server = new ServerProcess();
        var players = Join(server, Crowd);
        try
        {
            RankingLoad.AddCrowd(server.DataDir);
            if (!Gift.Of(RewardType.Coin, GiftCoins).SendTo(players[0].CId, server.DataDir))
                throw new TrialException("The gift found no account.");

            // Back to back: the most that the server can be asked, which also brings both sides up to speed.
            var burst = Run(players, paced: false, seed: Seed);

            var few = Run(players[..Few], paced: true, seed: Seed + 1);
            var cpuBefore = server.ProcessorTime;
            var crowd = Run(players, paced: true, seed: Seed + 2, mail: (players[0], CallsEach / 2));
            var cpu = (server.ProcessorTime - cpuBefore).TotalMilliseconds / crowd.Calls.Length;

            // Whatever the mail call was answered, the gift must be had once: in that answer or in the next.
            var paid = Coins(crowd.MailAnswer) + Coins(players[0].SendAsync(new Req_MailGet()).GetAwaiter().GetResult() as Res_MailGet);

            var writers = Run(players, paced: false, seed: Seed + 3, writes: true);

            var (slowest, ranks) = (crowd.Slowest(), crowd.Slowest(call => !call.IsMail));
            yield return new("Slowest call of a crowd", slowest, MostMilliseconds, " ms",
                $"{Crowd} players, each call {leastThink.TotalSeconds}–{mostThink.TotalSeconds} s after the last answer, "
                + $"{crowd.Calls.Length} calls at {crowd.Calls.Length / crowd.Seconds:F0} a second, {RankingLoad.Accounts} accounts; "
                + $"median {crowd.Median:F2} ms, 99% within {crowd.Percentile(0.99):F2} ms, 99.9% within {crowd.Percentile(0.999):F2} ms, "
                + $"{crowd.Failed} failed, {cpu:F2} ms of the server's CPU a call{crowd.Note}");
            yield return new("Slowest rank of a crowd, to a few", ranks / few.Median, MostTimesFew, "x",
                $"{ranks:F2} ms (the mail call {crowd.Slowest(call => call.IsMail):F2} ms); "
                + $"median of {Few} players at the same pace {few.Median:F2} ms, slowest {few.Slowest():F2} ms{few.Note}");
            yield return new("Slowest call of a burst", burst.Slowest(), MostMilliseconds, " ms",
                $"{Crowd} players, {CallsEach} calls each back to back; median {burst.Median:F1} ms, {burst.Failed} failed");
            yield return new("Coins lost by a gift in the crowd", GiftCoins - paid, 0, "", $"{paid} of {GiftCoins} paid");
            yield return new("Slowest score set of a burst", writers.Slowest(), MostMilliseconds, " ms",
                $"{Crowd} players, {CallsEach} score sets each back to back, {writers.Calls.Length / writers.Seconds:F0} a second; "
                + $"median {writers.Median:F1} ms, 99% within {writers.Percentile(0.99):F1} ms{writers.Note}");
            yield return new("Failed score sets of a burst", writers.Failed, 0, "", $"of {writers.Calls.Length}");
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }

        static int Coins(Res_MailGet? mail) => mail is { IsSuccess: true } ? mail.items!.Sum(item => item.Count) : 0;
    }

    /// <summary>
    /// Each player sends its calls one after the other; when paced, after a think time drawn from the seed, the first within
    /// the longest think time of the start. The mail call, if any, takes the place of that player's rank call of that number.
    /// Writers set a score drawn from the seed in place of each rank call.
    /// </summary>
    static Outcome Run(List<Player> players, bool paced, int seed, (Player Player, int Call)? mail = null, bool writes = false)
    {
        var random = new Random(seed);
        var thinks = players.Select(_ => Enumerable.Range(0, CallsEach)
            .Select(call => !paced ? TimeSpan.Zero
                : call == 0 ? random.NextDouble() * mostThink
                : leastThink + random.NextDouble() * (mostThink - leastThink)).ToArray()).ToList();
        var scores = players.Select(_ => Enumerable.Range(0, CallsEach).Select(_ => random.Next(MostScore)).ToArray()).ToList();

        Res_MailGet? mailAnswer = null;
        var start = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var callers = players.Select(async (player, index) =>
        {
            await start.Task;
            var calls = new Call[CallsEach];
            for (var call = 0; call < CallsEach; call++)
            {
                if (thinks[index][call] > TimeSpan.Zero)
                    await Task.Delay(thinks[index][call]);
                var isMail = mail is { } given && given.Player == player && given.Call == call;
                Req request = isMail ? new Req_MailGet()
                    : writes ? new Req_SetScore { score = scores[index][call] }
                    : new Req_GetMyGlobalRank { rankingInterval = RowsAround };
                var began = Stopwatch.GetTimestamp();
                var answer = await player.SendAsync(request);
                calls[call] = new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, answer?.IsSuccess == true, isMail);
                if (isMail)
                    mailAnswer = answer as Res_MailGet;
            }
            return calls;
        }).ToList();

        StopCollecting();
        var collections = GC.CollectionCount(0);
        var watch = Stopwatch.StartNew();
        start.SetResult();
        var all = Task.WhenAll(callers).GetAwaiter().GetResult().SelectMany(calls => calls).ToArray();
        var seconds = watch.Elapsed.TotalSeconds;
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        var collected = GC.CollectionCount(0) - collections;
        return new(all, seconds, mailAnswer, collected > 0 ? $"; the callers collected {collected} times" : "");
    }

    static void StopCollecting()
    {
        try
        {
            GC.TryStartNoGCRegion(CallersAllocateAtMost);
        }
        catch (ArgumentOutOfRangeException)
        {
            // This runtime cannot set so much aside; the collections are then counted in the figure's detail.
        }
    }

    /// <summary>Makes the players' accounts and logs them in, a few at a time.</summary>
    static List<Player> Join(ServerProcess server, int count)
    {
        var players = new Player[count];
        Parallel.ForEachAsync(Enumerable.Range(0, count), new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (index, _) =>
        {
            var player = players[index] = new Player(server.Address);
            var guest = Sure(await player.SendAsync<Res_Guest>(new Req_Guest()));
            var profile = new ProfileData { nick = $"Player{index}", frameId = 0 }.ToJson();
            Sure(await player.SendAsync<Res_Join>(new Req_Join { cId = guest.cId, data = profile }));
            var login = Sure(await player.SendAsync<Res_Login>(new Req_Login { cId = guest.cId }));
            (player.CId, player.Session) = (guest.cId, login.session);
            Sure(await player.SendAsync(new Req_SetScore { score = index % 100 }));
        }).GetAwaiter().GetResult();
        return [.. players];

        static T Sure<T>(T? answer) where T : Res =>
            answer is { IsSuccess: true } ? answer : throw new TrialException($"A player could not join: {answer?.result}.");
    }

    readonly record struct Call(double Milliseconds, bool IsSuccess, bool IsMail);

    /// <param name="Note">What may have slowed the callers themselves.</param>
    sealed record Outcome(Call[] Calls, double Seconds, Res_MailGet? MailAnswer, string Note)
    {
        public double Median => Calls.Select(call => call.Milliseconds).Median();
        public int Failed => Calls.Count(call => !call.IsSuccess);

        public double Slowest(Func<Call, bool>? which = null) => Calls.Where(which ?? (_ => true)).Max(call => call.Milliseconds);

        public double Percentile(double share)
        {
            var sorted = Calls.Select(call => call.Milliseconds).Order().ToList();
            return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
        }
    }

    /// <summary>One player's game: a connection of its own, held open between calls, and the game's time-out.</summary>
    sealed class Player(Uri server) : IDisposable
    {
        readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 1 })
        {
            BaseAddress = server,
            Timeout = gameTimeout,
        };

        public string CId { get; set; } = "";
        public SessionTable Session { get; set; } = new();

        /// <summary>The answer, or null when there was none in time or it could not be read.</summary>
        public async Task<Res?> SendAsync(Req request)
        {
            if (request is ReqSession signed)
                (signed.session, signed.cId) = (Session, CId);
            try
            {
                return request is Req_MailGet ? await SendAsync<Res_MailGet>(request) : await SendAsync<Res>(request);
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException or InvalidDataException)
            {
                return null;
            }
        }

        public async Task<T> SendAsync<T>(Req request) where T : Res
        {
            using var content = new StringContent(Wire.Write(request), Encoding.UTF8, "application/json");
            using var response = await http.PutAsync(request.SubURL, content);
            var text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
            return Wire.Read<T>(text) ?? throw new InvalidDataException($"The answer of {request.SubURL} cannot be read.");
        }

        public void Dispose() => http.Dispose();
    }
}
