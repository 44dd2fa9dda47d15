/*
 * Tests the global ranking and the leagues through real requests to a live server. Players are
 * added through the server helper, and time moves only when a test moves host.Clock, so a league
 * ends without any waiting. Join, League and Claim each send one request, and Rows reduces a
 * ranking reply to the (uid, score, rank) tuples that the expected tables are made of. A claim
 * needs a league that has ended, so the order of playing, moving the clock and claiming matters in
 * each league test.
 */
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Server;

public sealed class CompetitionTests : ServerTest
{
    [Fact]
    public void Every_player_gets_the_top_and_the_neighbours_of_one_consistent_ranking()
    {
        // More than one local group holds, with plenty of ties.
        var players = Enumerable.Range(0, 108).Select(index => index * 37 % 41)
            .Select(score => (Score: score, Player: server.AddPlayer("Player", score))).ToList();

        // The first 100 players form one local group and the last 8 another, so each is asked for
        // both the global and its own group's view.
        foreach (var (index, (_, player)) in players.Index())
        {
            // Equal scores share a rank and the next rank skips. The scores 40, 40, 39, 39, 39
            // give ranks 1, 1, 3, 3, 3. The sort is stable, so tied players must also come back in
            // the order they were added.
            var everyone = Table(players);
            var group = Table(index < 100 ? players[..100] : players[100..]);
            Assert.Equal(everyone[..3], Rows(player.Send<Res_GetGlobalRank>(new Req_GetGlobalRank())));
            Assert.Equal(group[..3], Rows(player.Send<Res_GetLocalRank>(new Req_GetLocalRank())));
            Assert.Equal(Around(everyone), Rows(player.Send<Res_GetMyGlobalRank>(new Req_GetMyGlobalRank { rankingInterval = 5 })));
            Assert.Equal(Around(group), Rows(player.Send<Res_GetMyLocalRank>(new Req_GetMyLocalRank { rankingInterval = 5 })));

            // Neighbours are counted by place in the table, not by rank, so ties do not widen the
            // window. A player in the middle sees 11 rows, the one at the top only 6.
            IEnumerable<(long, int, int)> Around(List<(long Uid, int, int)> table) =>
                table.Where((_, place) => Math.Abs(place - table.FindIndex(row => row.Uid == player.Uid)) <= 5);
        }

        static List<(long, int, int)> Table(List<(int Score, RemotePlayer Player)> entries) =>
        [
            .. entries.OrderByDescending(entry => entry.Score)
                .Select(entry => (entry.Player.Uid, entry.Score, 1 + entries.Count(other => other.Score > entry.Score))),
        ];
    }

    [Fact]
    public void A_league_takes_thirty_players_and_none_on_its_second_day()
    {
        var players = server.AddRivals(32, inLeague: true);
        // The second league still has 28 free places, so only its age can keep the latecomer out.
        host.Clock.Advance(TimeSpan.FromHours(25));
        var latecomer = server.AddPlayer("Late").PlayLeague(gold: 1);

        Assert.Equal(players[..30].Select(player => player.Uid), League(players[29]).rankings!.Select(row => row.uId));
        Assert.Equal(players[30..].Select(player => player.Uid), League(players[30]).rankings!.Select(row => row.uId));
        Assert.Single(League(latecomer).rankings!);
    }

    [Fact]
    public void A_league_ends_keeps_its_final_table_and_pays_each_member_once()
    {
        // The table below expects 90, so a later and worse run neither replaces the best one nor
        // adds to it.
        var winner = server.AddPlayer("Winner").PlayLeague(gold: 90).PlayLeague(gold: 60);
        var second = server.AddPlayer("Second").PlayLeague(gold: 80);
        (long, int, int)[] table = [(winner.Uid, 90, 1), (second.Uid, 80, 2)];
        Assert.Equal(Res_LeagueJoin.PlayLeague, Join(winner));
        Assert.Equal(ErrorCode.DATA_FAIL, Claim(winner).result);

        // remainTime is read as the moment of the end in Unix milliseconds, not as a length of
        // time. The clock lands exactly on it, so that moment already counts as ended.
        host.Clock.UtcNow = DateTime.UnixEpoch.AddMilliseconds(League(winner).remainTime);

        Assert.Equal(ErrorCode.DATA_FAIL, second.Send<Res>(new Req_LeagueScore { score = 999 }).result);
        Assert.Equal(Res_LeagueJoin.RemainReward, Join(winner));
        Assert.Equal(table, Rows(Claim(winner)));
        Assert.Equal(ErrorCode.DATA_FAIL, Claim(winner).result);
        Assert.Equal(0, League(winner).remainTime);
        // Only after the claim may the winner join again, and the new table starts at score 0.
        Assert.Equal(Res_LeagueJoin.Join, Join(winner));
        Assert.Equal([(winner.Uid, 0, 1)], Rows(League(winner)));
        // The second player claims after the winner has moved on, and still gets the old table
        // unchanged.
        Assert.Equal(table, Rows(Claim(second)));
    }

    [Fact]
    public void A_prize_claimed_many_times_at_once_is_paid_once()
    {
        var player = server.AddPlayer("Eager").PlayLeague(gold: 10);
        host.Clock.Advance(TimeSpan.FromDays(2));

        var results = Enumerable.Range(0, 6).AsParallel().Select(_ => Claim(player).result).ToList();

        // The replies come in no fixed order, so they are sorted by code. This relies on SUCCESS
        // sorting before DATA_FAIL.
        Assert.Equal([ErrorCode.SUCCESS, .. Enumerable.Repeat(ErrorCode.DATA_FAIL, 5)], results.Order());
    }

    [Fact]
    public void Nobody_is_kept_out_of_the_next_league_by_a_reward_that_cannot_be_had()
    {
        // A run without gold earns no reward, so the ended league leaves nothing to claim before
        // the next one.
        var idle = server.AddPlayer("Idle").PlayLeague(gold: 0);
        var absent = server.AddPlayer("Absent").PlayLeague(gold: 50);

        host.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(Res_LeagueJoin.Join, Join(idle));

        // Nine days after the run the unclaimed reward has lapsed. The claim fails, yet it no
        // longer holds up joining.
        host.Clock.Advance(TimeSpan.FromDays(7));
        absent.Login();
        Assert.Equal(ErrorCode.DATA_FAIL, Claim(absent).result);
        Assert.Equal(Res_LeagueJoin.Join, Join(absent));
    }

    static int Join(RemotePlayer player) => player.Send<Res_LeagueJoin>(new Req_LeagueJoin()).status;

    static Res_LeagueRanking League(RemotePlayer player) => player.Send<Res_LeagueRanking>(new Req_LeagueRanking());

    static Res_LeagueReward Claim(RemotePlayer player) => player.Send<Res_LeagueReward>(new Req_LeagueReward());

    static IEnumerable<(long, int, int)> Rows(ResRankings reply) => reply.rankings!.Select(row => (row.uId, row.score, row.ranking));
}
