using Microsoft.Data.Sqlite;
using Sorvane.Foundation;
using Sorvane.Server.Content;
using Sorvane.Server.Storage;
using Sorvane.Server.Web;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Server.Players;

/// <summary>The game server's endpoints: one JSON object in by PUT, one transaction, one JSON object with a result code out.</summary>
sealed class GameEndpoints(WebServer web, Database db, Workbook workbook, TimeProvider clock, ILogger log)
{
    const int MaxBodyBytes = 4096;

    readonly Accounts accounts = new(db, clock);
    readonly Rankings rankings = new(db);
    readonly Leagues leagues = new(db, clock);
    readonly Mailboxes mailboxes = new(db);

    public void Map()
    {
        ForAnyone<Req_Time>(_ => new Res_Time { time = clock.UnixNow() });
        ForAnyone<Req_DataVersion>(_ => new Res_DataVersion { data = workbook.VersionTab() });
        ForAnyone<Req_Guest>(_ => accounts.Guest());
        ForAnyone<Req_Join>(accounts.Join);
        ForAnyone<Req_Login>(accounts.Login);
        ForPlayer<Req_ChangeAccountData>(accounts.SetProfile);

        ForPlayer<Req_SetScore>(rankings.SetScore);
        ForPlayer<Req_GetGlobalRank>((_, request) => new Res_GetGlobalRank { rankings = rankings.GlobalTop(request) });
        ForPlayer<Req_GetLocalRank>((player, request) => new Res_GetLocalRank { rankings = rankings.LocalTop(player, request) });
        ForPlayer<Req_GetMyGlobalRank>((player, request) => new Res_GetMyGlobalRank { rankings = rankings.GlobalNearby(player, request) });
        ForPlayer<Req_GetMyLocalRank>((player, request) => new Res_GetMyLocalRank { rankings = rankings.LocalNearby(player, request) });

        ForPlayer<Req_MailCheck>((player, _) => mailboxes.Check(player));
        ForPlayer<Req_MailGet>((player, _) => mailboxes.Take(player));

        ForPlayer<Req_LeagueJoin>((player, _) => leagues.Join(player));
        ForPlayer<Req_LeagueRanking>((player, _) => leagues.Ranking(player));
        ForPlayer<Req_LeagueScore>(leagues.SetScore);
        ForPlayer<Req_LeagueReward>((player, _) => leagues.Reward(player));
    }

    void ForPlayer<T>(Func<long, T, Res> handle) where T : ReqSession, new() =>
        ForAnyone<T>(request => handle(accounts.Authenticate(request), request));

    void ForAnyone<T>(Func<T, Res> handle) where T : Req, new() => web.Map("PUT", new T().SubURL, async given =>
    {
        var request = await given.ReadTextAsync(MaxBodyBytes) is { } body ? Wire.Read<T>(body) : null;
        var reply = request?.gameCode == GameDefine.gameCode ? Answer(request, handle) : new Res { result = ErrorCode.DATA_FAIL };
        return ServerReply.Json(Wire.Write(reply));
    });

    Res Answer<T>(T request, Func<T, Res> handle) where T : Req
    {
        try
        {
            return db.Transact(() => handle(request));
        }
        catch (RefusedException refusal)
        {
            return new Res { result = refusal.Code };
        }
        catch (Exception error)
        {
            log.LogError(error, "{Endpoint} failed", request.SubURL);
            return new Res { result = error is SqliteException ? ErrorCode.DB_FAIL : ErrorCode.SYSTEM_FAIL };
        }
    }
}
