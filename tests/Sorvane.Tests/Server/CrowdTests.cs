/*
 * Tests that gifts, prizes and rankings survive late calls, older data files and crowds of equal
 * requests. Each test prepares a player or a data file, disturbs the server, and then reads the
 * result back through ordinary requests. Gifts come by mail and can be claimed at once, while
 * prizes need the clock moved past the end of the league.
 */
using Microsoft.Data.Sqlite;
using Sorvane.Data;
using Sorvane.Server.Players;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Server;

public sealed class CrowdTests : ServerTest
{
    [Fact]
    public void A_claim_that_ends_after_its_deadline_leaves_the_gift_and_the_prize_to_be_claimed_again()
    {
        var player = server.AddPlayer("Patient").PlayLeague(gold: 10);
        server.Mail(player.CId, Gift.Of(RewardType.Coin, 333));
        host.Clock.Advance(TimeSpan.FromDays(2));

        // A second server on the same data, on which every call ends too late: it does all its work, then undoes it.
        using (var late = new LiveServer(host, options => options with { RequestDeadline = TimeSpan.Zero }))
        {
            Assert.Equal(ErrorCode.SYSTEM_FAIL, late.Send<Res_MailGet>(Signed(new Req_MailGet())).result);
            Assert.Equal(ErrorCode.SYSTEM_FAIL, late.Send<Res_LeagueReward>(Signed(new Req_LeagueReward())).result);
        }

        // The gift is still waiting, so the late server's work on it was undone. The claims below
        // then succeed once and find nothing more the second time.
        Assert.Equal(1, player.Send<Res_MailCheck>(new Req_MailCheck()).status);
        Assert.Equal([("Coin", 333)], player.Send<Res_MailGet>(new Req_MailGet()).items!.Select(item => (item.ID, item.Count)));
        Assert.Equal([player.Uid], player.Send<Res_LeagueReward>(new Req_LeagueReward()).rankings!.Select(row => row.uId));
        Assert.Empty(player.Send<Res_MailGet>(new Req_MailGet()).items!);
        Assert.Equal(ErrorCode.DATA_FAIL, player.Send<Res_LeagueReward>(new Req_LeagueReward()).result);

        // A RemotePlayer sends to its own server, so a request for the late one must be given the
        // player's session and id by hand.
        T Signed<T>(T request) where T : ReqSession
        {
            (request.session, request.cId) = (player.Session, player.CId);
            return request;
        }
    }

    [Fact]
    public void A_file_from_before_the_score_tree_is_ranked_right_when_it_is_opened()
    {
        // Integer division makes pairs: the scores are 0, 0, 10, 10, 20, 20.
        var players = Enumerable.Range(0, 6).Select(index => server.AddPlayer("Player", index / 2 * 10)).ToList();
        server.Stop();
        // The server is stopped first, and without pooling the connection lets go of the file on
        // disposal, before the server opens it again.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(server.DataDir, "server.db")};Pooling=False"))
        {
            file.Open();
            using var forget = file.CreateCommand();
            // Without the table and with version 0 the file looks like an older one, so the server
            // has to build the tree from the stored scores.
            forget.CommandText = "DROP TABLE score_tree; PRAGMA user_version = 0";
            forget.ExecuteNonQuery();
        }
        server.Start();

        // The asking player is in the last pair, and five places upwards from there still reach
        // the top, so all six rows come back.
        var rows = players[0].Send<Res_GetMyGlobalRank>(new Req_GetMyGlobalRank { rankingInterval = 5 }).rankings!;

        Assert.Equal([(20, 1), (20, 1), (10, 3), (10, 3), (0, 5), (0, 5)], rows.Select(row => (row.score, row.ranking)));
    }

    [Fact]
    public async Task Two_hundred_claims_at_once_pay_the_gift_and_the_prize_once()
    {
        const int Claims = 200;
        var player = server.AddPlayer("Eager").PlayLeague(gold: 10);
        server.Mail(player.CId, Gift.Of(RewardType.Coin, 100));
        host.Clock.Advance(TimeSpan.FromDays(2));

        // ToList starts every call now. Left lazy, the prize claims would start only after all the
        // mail had been answered.
        var mail = Enumerable.Range(0, Claims).Select(_ => player.SendAsync<Res_MailGet>(new Req_MailGet())).ToList();
        var prizes = Enumerable.Range(0, Claims).Select(_ => player.SendAsync<Res_LeagueReward>(new Req_LeagueReward())).ToList();
        var (gifts, paid) = (await Task.WhenAll(mail), await Task.WhenAll(prizes));

        Assert.All(gifts, reply => Assert.True(reply.IsSuccess));
        // A mail claim that comes too late succeeds with no items, whereas a late prize claim
        // fails, so the two are counted differently.
        Assert.Equal([("Coin", 100)], gifts.SelectMany(reply => reply.items!).Select(item => (item.ID, item.Count)));
        Assert.Equal([ErrorCode.SUCCESS, .. Enumerable.Repeat(ErrorCode.DATA_FAIL, Claims - 1)], paid.Select(reply => reply.result).Order());
    }
}
