using Microsoft.Data.Sqlite;
using Sorvane.Foundation;
using Sorvane.Server.Content;
using Sorvane.Server.Storage;
using Sorvane.Server.Web;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Server.Players;

/// <summary>
/// The game server's endpoints: one JSON object in by PUT, one transaction, one JSON object with a result code out. A call
/// that cannot end by its deadline, which comes before the game stops waiting, changes nothing and is answered with a code
/// that makes the game offer it again.
/// </summary>
sealed class GameEndpoints(WebServer web, Database db, Workbook workbook, ServerOptions options)
{
    const int MaxBodyBytes = 4096;

    // Whether a call may change the file. Calls that only read run beside each other and beside the writers.
    const bool Reads = false, Writes = true;

    // SQLite's code for a file that stayed busy with other writers.
    const int Busy = 5;

    readonly TimeProvider clock = options.Clock;
    readonly ILogger log = options.Logger;
    readonly Accounts accounts = new(db, options.Clock);
    readonly Rankings rankings = new(db);
    readonly Leagues leagues = new(db, options.Clock);
    readonly Mailboxes mailboxes = new(db);

    public void Map()
    {
        ForAnyone<Req_Time>(Reads, _ => new Res_Time { time = clock.UnixNow() });
        ForAnyone<Req_DataVersion>(Reads, _ => new Res_DataVersion { data = workbook.VersionTab() });
        ForAnyone<Req_Guest>(Writes, _ => accounts.Guest());
        ForAnyone<Req_Join>(Writes, accounts.Join);
        ForAnyone<Req_Login>(Writes, accounts.Login);
        ForPlayer<Req_ChangeAccountData>(Writes, accounts.SetProfile);

        ForPlayer<Req_SetScore>(Writes, rankings.SetScore);
        ForPlayer<Req_GetGlobalRank>(Reads, (_, request) => new Res_GetGlobalRank { rankings = rankings.GlobalTop(request) });
        ForPlayer<Req_GetLocalRank>(Reads, (player, request) => new Res_GetLocalRank { rankings = rankings.LocalTop(player, request) });
        ForPlayer<Req_GetMyGlobalRank>(Reads, (player, request) => new Res_GetMyGlobalRank { rankings = rankings.GlobalNearby(player, request) });
        ForPlayer<Req_GetMyLocalRank>(Reads, (player, request) => new Res_GetMyLocalRank { rankings = rankings.LocalNearby(player, request) });

        ForPlayer<Req_MailCheck>(Reads, (player, _) => mailboxes.Check(player));
        ForPlayer<Req_MailGet>(Writes, (player, _) => mailboxes.Take(player));

        ForPlayer<Req_LeagueJoin>(Writes, (player, _) => leagues.Join(player));
        ForPlayer<Req_LeagueRanking>(Reads, (player, _) => leagues.Ranking(player));
        ForPlayer<Req_LeagueScore>(Writes, leagues.SetScore);
        ForPlayer<Req_LeagueReward>(Writes, (player, _) => leagues.Reward(player));
    }

    void ForPlayer<T>(bool writes, Func<long, T, Res> handle) where T : ReqSession, new() =>
        ForAnyone<T>(writes, request => handle(accounts.Authenticate(request), request));

    void ForAnyone<T>(bool writes, Func<T, Res> handle) where T : Req, new() => web.Map("PUT", new T().SubURL, async given =>
    {
        var request = await given.ReadTextAsync(MaxBodyBytes) is { } body ? Wire.Read<T>(body) : null;
        var reply = request?.gameCode == GameDefine.gameCode
            ? await AnswerAsync(request, handle, writes, Deadline.After(given.Received, options.RequestDeadline))
            : new Res { result = ErrorCode.DATA_FAIL };
        return ServerReply.Json(Wire.WriteUtf8(reply));
    });

    async Task<Res> AnswerAsync<T>(T request, Func<T, Res> handle, bool writes, Deadline deadline) where T : Req
    {
        try
        {
            return writes ? await db.TransactAsync(() => handle(request), deadline) : db.Read(() => handle(request), deadline);
        }
        catch (RefusedException refusal)
        {
            return new Res { result = refusal.Code };
        }
        catch (Exception error) when (error is TimeoutException or SqliteException { SqliteErrorCode: Busy })
        {
            // Not the database's fault, which would make the game start a new account: the same call may be tried again.
            log.LogWarning("{Endpoint} did not end in time", request.SubURL);
            return new Res { result = ErrorCode.SYSTEM_FAIL };
        }
        catch (Exception error)
        {
            log.LogError(error, "{Endpoint} failed", request.SubURL);
            return new Res { result = error is SqliteException ? ErrorCode.DB_FAIL : ErrorCode.SYSTEM_FAIL };
        }
    }
}
