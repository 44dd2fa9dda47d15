/*
 * Measures how many times slower the slowest ranking request is than a plain clock request, on a
 * server with 100,000 accounts. Measure starts the server, joins one player through it, then has
 * AddCrowd write the other accounts straight into the database, whose accounts table must exist by
 * then. The result is a ratio of medians, so much of the machine's own speed cancels out.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Sorvane.Data.Profile;
using Sorvane.Platform.Hosting;
using Sorvane.Services.Network.Messages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Bench;

/// <summary>Asks a crowded server for its rankings, as the player whose rank takes the most counting: the last.</summary>
static class RankingLoad
{
    /// <summary>
    /// Includes the measured player, so AddCrowd inserts one row fewer.
    /// </summary>
    public const int Accounts = 100_000;
    const int Rounds = 300, RowsAround = 5;

    public static Figure Measure()
    {
        using var host = new HeadlessHost();
        using var server = new LiveServer(host);
        var player = server.AddPlayer("Last");
        AddCrowd(server.DataDir);

        (string Name, Func<Res> Send)[] requests =
        [
            ("clock", () => server.Send<Res_Time>(new Req_Time())),
            ("global top", () => player.Send<Res_GetGlobalRank>(new Req_GetGlobalRank())),
            ("local top", () => player.Send<Res_GetLocalRank>(new Req_GetLocalRank())),
            ("own global rank", () => player.Send<Res_GetMyGlobalRank>(new Req_GetMyGlobalRank { rankingInterval = RowsAround })),
            ("own local rank", () => player.Send<Res_GetMyLocalRank>(new Req_GetMyLocalRank { rankingInterval = RowsAround })),
        ];
        // Each round sends all the requests in turn, so a slow spell touches them alike. Without
        // ToList the rounds would be sent again for every median.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Array.ConvertAll(requests, request => Time(request.Send))).ToList();
        var medians = requests.Select((request, index) => (request.Name, Time: rounds.Select(round => round[index]).Median())).ToList();

        // The clock has to stay first in the list, as it is the divisor: 0.2 ms against a slowest
        // of 3 ms gives 15.
        var (clock, slowest) = (medians[0].Time, medians.Skip(1).MaxBy(request => request.Time));
        return new("Slowest ranking request", slowest.Time / clock, 50, "x",
            $"{slowest.Name} {slowest.Time:F2} ms, clock {clock:F2} ms, {Accounts} accounts");
    }

    static double Time(Func<Res> send)
    {
        var start = Stopwatch.GetTimestamp();
        var answer = send();
        return answer.IsSuccess
            ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
            : throw new TrialException($"The server answered {answer.result}.");
    }

    // Joining one by one would take minutes.
    public static void AddCrowd(string dataDir)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataDir, "server.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // n runs from 1 to 99,999. Scores stay within 1 to 50,000: n = 7 gives 55,433 % 50,000 + 1
        // = 5,434. Integer division puts n = 100 to 199 in group 1.
        command.CommandText = """
            WITH RECURSIVE crowd (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM crowd WHERE n + 1 < $accounts)
            INSERT INTO accounts (cid_hash, profile, group_no, score, created, updated)
            SELECT randomblob(32), $profile, n / 100, 1 + n * 7919 % 50000, 0, 0 FROM crowd
            """;
        command.Parameters.AddWithValue("$accounts", Accounts);
        command.Parameters.AddWithValue("$profile", new ProfileData { nick = "Gardener", frameId = 0 }.ToJson());
        command.ExecuteNonQuery();
    }
}
