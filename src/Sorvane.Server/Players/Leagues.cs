using Sorvane.Server.Storage;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Server.Players;

/// <summary>
/// The gold tournament. A league starts when its first member joins, takes newcomers through its first day, ends after
/// its second, and then pays each member once. Nothing runs on a timer: a league's state follows from its end and the clock.
/// </summary>
sealed class Leagues(Database db, TimeProvider clock)
{
    const int MaxMembers = 30;

    static readonly TimeSpan Length = TimeSpan.FromDays(2);
    static readonly TimeSpan ShortestStay = TimeSpan.FromDays(1);
    static readonly TimeSpan RewardLifetime = TimeSpan.FromDays(7);

    sealed record Membership(long League, long Ends, int Score, bool IsPaid);

    public Res_LeagueJoin Join(long account)
    {
        var current = Current(account);
        if (current != null && IsRunning(current))
            return new Res_LeagueJoin { status = Res_LeagueJoin.PlayLeague };

        // The game offers no reward to a player who never scored, so there is nothing for that player to wait for.
        if (current is { Score: > 0 })
            return new Res_LeagueJoin { status = Res_LeagueJoin.RemainReward };

        db.Execute($"INSERT INTO league_members (league, account) VALUES ({OpenLeague() ?? StartLeague()}, {account})");
        return new Res_LeagueJoin { status = Res_LeagueJoin.Join };
    }

    public Res_LeagueRanking Ranking(long account) => Current(account) is { } current
        ? new Res_LeagueRanking { rankings = Members(current.League), remainTime = current.Ends }
        : new Res_LeagueRanking { rankings = [] };

    public Res_LeagueScore SetScore(long account, Req_LeagueScore request)
    {
        if (request.score < 0 || Current(account) is not { } current || !IsRunning(current))
            throw new RefusedException(ErrorCode.DATA_FAIL);

        // A total only grows, so a request that was overtaken on its way must not lower it.
        db.Execute($"""
            UPDATE league_members SET score = max(score, {request.score}) WHERE league = {current.League} AND account = {account}
            """);
        return new Res_LeagueScore();
    }

    public Res_LeagueReward Reward(long account)
    {
        if (Current(account) is not { } current || IsRunning(current))
            throw new RefusedException(ErrorCode.DATA_FAIL);

        db.Execute($"UPDATE league_members SET paid = 1 WHERE league = {current.League} AND account = {account}");
        return new Res_LeagueReward { rankings = Members(current.League) };
    }

    bool IsRunning(Membership membership) => membership.Ends > clock.UnixNow();

    /// <summary>The player's latest league, until its reward has been paid or has lapsed.</summary>
    Membership? Current(long account) => db.Query($"""
        SELECT league, ends, score, paid FROM league_members JOIN leagues ON id = league
        WHERE account = {account} ORDER BY league DESC LIMIT 1
        """, row => new Membership(row.GetInt64(0), row.GetInt64(1), row.GetInt32(2), row.GetBoolean(3)))
        .Find(latest => !latest.IsPaid && latest.Ends > clock.UnixNow(-RewardLifetime));

    long? OpenLeague() => db.Number($"""
        SELECT id FROM leagues WHERE id = (SELECT max(id) FROM leagues) AND ends >= {clock.UnixNow(ShortestStay)}
        AND (SELECT count(*) FROM league_members WHERE league = id) < {MaxMembers}
        """);

    long StartLeague() => db.Number($"INSERT INTO leagues (ends) VALUES ({clock.UnixNow(Length)}) RETURNING id")!.Value;

    RankingTable[] Members(long league) => Rankings.Numbered(db.Query($"""
        SELECT id, profile, member.score FROM league_members AS member JOIN accounts ON id = account
        WHERE league = {league} ORDER BY member.score DESC, id
        """, Rankings.Row));
}
