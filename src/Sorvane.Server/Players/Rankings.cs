using Microsoft.Data.Sqlite;
using Sorvane.Server.Storage;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Server.Players;

/// <summary>
/// Rank points. The global ranking holds every account, a local one the hundred or so that joined around the same time.
/// Equal scores share a rank and are listed oldest account first.
/// </summary>
sealed class Rankings(Database db)
{
    const int MaxRows = 50;

    public Res SetScore(long account, Req_SetScore request)
    {
        RefusedException.Unless(request.score >= 0);
        db.Execute($"UPDATE accounts SET score = {request.score} WHERE id = {account}");
        return new Res();
    }

    public RankingTable[] GlobalTop(ReqTopRanks request) =>
        Numbered(db.Query($"SELECT id, profile, score FROM accounts ORDER BY score DESC, id LIMIT {Bounded(request.rankingCount)}", Row));

    public RankingTable[] LocalTop(long account, ReqTopRanks request) => [.. LocalGroup(account).Take(Bounded(request.rankingCount))];

    public RankingTable[] LocalNearby(long account, ReqNearbyRanks request)
    {
        var reach = Bounded(request.rankingInterval);
        var group = LocalGroup(account);
        var own = Array.FindIndex(group, row => row.uId == account);
        return group[Math.Max(0, own - reach)..Math.Min(group.Length, own + reach + 1)];
    }

    public RankingTable[] GlobalNearby(long account, ReqNearbyRanks request)
    {
        var reach = Bounded(request.rankingInterval);
        var score = db.Number($"SELECT score FROM accounts WHERE id = {account}")!.Value;

        // Both walk the score index outwards from the player's own entry.
        var above = db.Query($"""
            SELECT id, profile, score FROM accounts WHERE score >= {score} AND (score > {score} OR id < {account})
            ORDER BY score, id DESC LIMIT {reach}
            """, Row);
        var ownAndBelow = db.Query($"""
            SELECT id, profile, score FROM accounts WHERE score <= {score} AND (score < {score} OR id >= {account})
            ORDER BY score DESC, id LIMIT {reach + 1}
            """, Row);

        // The rows follow one another in the ranking, so nobody has a score between two of them: whoever is better than a
        // row is better than the row before it or has that row's score.
        RankingTable[] rows = [.. Enumerable.Reverse(above), .. ownAndBelow];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].ranking = i == 0 ? Better(rows[i].score) + 1
                : rows[i].score == rows[i - 1].score ? rows[i - 1].ranking
                : rows[i - 1].ranking + Holding(rows[i - 1].score);
        }
        return rows;
    }

    /// <summary>How many players have a higher score, in as many steps for a crowd as for a few (see the score tree).</summary>
    int Better(int score) => (int)db.Number($"""
        SELECT coalesce(sum(players), 0) FROM score_levels CROSS JOIN score_tree ON node = (level << 32) | (({score} >> level) | 1)
        WHERE ({score} >> level) & 1 = 0
        """)!.Value;

    /// <summary>How many players have this score: the bucket of the score tree's lowest level.</summary>
    int Holding(int score) => (int)db.Number($"SELECT players FROM score_tree WHERE node = {score}")!.Value;

    /// <summary>Reads the columns id, profile and score.</summary>
    public static RankingTable Row(SqliteDataReader row) =>
        new() { uId = row.GetInt64(0), data = row.GetString(1), score = row.GetInt32(2) };

    /// <summary>Gives the rows of a list that starts with its best player their ranks: 90, 80, 80, 70 are 1, 2, 2, 4.</summary>
    public static RankingTable[] Numbered(List<RankingTable> rows)
    {
        for (var i = 0; i < rows.Count; i++)
            rows[i].ranking = i > 0 && rows[i].score == rows[i - 1].score ? rows[i - 1].ranking : i + 1;
        return [.. rows];
    }

    RankingTable[] LocalGroup(long account) => Numbered(db.Query($"""
        SELECT id, profile, score FROM accounts WHERE group_no = (SELECT group_no FROM accounts WHERE id = {account})
        ORDER BY score DESC, id
        """, Row));

    static int Bounded(int rowCount)
    {
        RefusedException.Unless(rowCount is >= 0 and <= MaxRows);
        return rowCount;
    }
}
