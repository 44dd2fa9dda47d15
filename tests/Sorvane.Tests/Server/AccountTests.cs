/*
 * Sends requests to a running server and checks its result codes along with what players can see
 * afterwards. The server and host clock come from ServerTest; AddPlayer gives a joined account
 * with a session, while server.Send goes out without that session. Refusals are followed by a look
 * at the stored data, because the right error code alone would not show that nothing changed.
 */
using System.Text;
using Sorvane.Data;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Server.Players;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tests.Server;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// The forgeries mix parts of two real accounts. In the third, the victim's id and token are
    /// both right and only the cId is the thief's, so the server has to check that the cId belongs
    /// to the session instead of checking each part alone.
    /// </summary>
    [Fact]
    public void No_endpoint_lets_one_account_act_as_another()
    {
        var victim = server.AddPlayer("Victim", rankPoints: 500);
        var thief = server.AddPlayer("Thief");
        // The mail and the 500 rank points are what a forged request could take or change; both
        // are checked at the end.
        server.Mail(victim.CId, Gift.Of(RewardType.Coin, 100));
        (string UId, string Token, string CId)[] forgeries =
        [
            (victim.Session.uId, thief.Session.token, thief.CId),
            (victim.Session.uId, thief.Session.token, victim.CId),
            (victim.Session.uId, victim.Session.token, thief.CId),
            (victim.Session.uId, "' OR 1 = 1 --", victim.CId),
            (victim.Session.uId, "", ""),
        ];
        // Finds the request types by reflection, so a new ReqSession subclass is covered without
        // touching this test. It needs a parameterless constructor for CreateInstance.
        var requestTypes = typeof(ReqSession).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ReqSession)) && !type.IsAbstract);

        // Without this, a search that found no types would let the loop pass without testing
        // anything.
        Assert.NotEmpty(requestTypes);
        foreach (var type in requestTypes)
        {
            foreach (var (uId, token, cId) in forgeries)
            {
                var request = (ReqSession)Activator.CreateInstance(type)!;
                (request.session, request.cId) = (new SessionTable { uId = uId, token = token }, cId);
                // The type stands on both sides only so that a failure message names the request.
                Assert.Equal((type, ErrorCode.SESSION_EXPIRE), (type, server.Send<Res>(request).result));
            }
        }

        Assert.Equal(500, victim.Send<Res_GetGlobalRank>(new Req_GetGlobalRank()).rankings![0].score);
        Assert.Single(victim.Send<Res_MailGet>(new Req_MailGet()).items!);
    }

    [Fact]
    public void Only_a_guest_id_from_the_server_can_join_and_only_once()
    {
        var profile = new ProfileData { nick = "Late" }.ToJson();
        var taken = server.AddPlayer("Early").CId;
        // Handed out by the server but not joined yet, so logging in with it below finds no
        // account.
        var unused = server.Send<Res_Guest>(new Req_Guest()).cId;

        Assert.Equal(ErrorCode.DATA_FAIL, server.Send<Res>(new Req_Join { cId = "chosen", data = profile }).result);
        Assert.Equal(ErrorCode.DATA_FAIL, server.Send<Res>(new Req_Join { cId = taken, data = profile }).result);
        // The refused second join must not have renamed the account that owns the id.
        Assert.Equal("Early", server.Send<Res_Login>(new Req_Login { cId = taken }).account.nickname);
        Assert.Equal(ErrorCode.ACCOUNT_NOT_FOUND, server.Send<Res>(new Req_Login { cId = unused }).result);

        // A refused join does not use the id up.
        Assert.Equal(ErrorCode.DATA_FAIL, server.Send<Res>(new Req_Join { cId = unused, data = "[]" }).result);
        Assert.True(server.Send<Res>(new Req_Join { cId = unused, data = profile }).IsSuccess);
    }

    [Fact]
    public void A_session_survives_a_restart_but_not_a_week_and_no_secret_is_on_disk()
    {
        var player = server.AddPlayer("Findable");
        server.Stop();
        // Latin1 turns every byte into one character, so binary files can be searched for plain
        // text too.
        var disk = string.Concat(Directory.GetFiles(server.DataDir).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        server.Start();

        // Finding the nickname proves that the search reaches the stored data, which gives the two
        // absences below their meaning.
        Assert.Contains("Findable", disk);
        Assert.DoesNotContain(player.CId, disk);
        Assert.DoesNotContain(player.Session.token, disk);
        Assert.True(player.Send<Res>(new Req_MailCheck()).IsSuccess);

        // A full seven days is already too long. The login afterwards must give the same account a
        // working session again.
        host.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal(ErrorCode.SESSION_EXPIRE, player.Send<Res>(new Req_MailCheck()).result);
        player.Login();
        Assert.True(player.Send<Res>(new Req_MailCheck()).IsSuccess);
    }

    [Fact]
    public void A_bad_request_gets_a_result_code_and_changes_nothing()
    {
        var player = server.AddPlayer("Steady", rankPoints: 40);
        // The session is valid for all of these, so the refusal must come from the content, such
        // as a negative score, a nick of 33 letters or a profile padded with 5000 spaces.
        ReqSession[] requests =
        [
            new Req_SetScore { score = -1 },
            new Req_SetScore { score = 7, gameCode = 2 },
            new Req_ChangeAccountData { data = "not a profile" },
            new Req_ChangeAccountData { data = new ProfileData { nick = new string('a', 33) }.ToJson() },
            new Req_ChangeAccountData { data = new ProfileData { nick = "Padded" }.ToJson() + new string(' ', 5000) },
            new Req_GetGlobalRank { rankingCount = -1 },
            new Req_GetMyLocalRank { rankingInterval = int.MaxValue },
            new Req_LeagueScore { score = 5 },
            new Req_LeagueReward(),
        ];
        // Raw bodies that do not make a usable request: empty, not an object, cut off, without a
        // session or with the wrong type. They must still be answered with a code.
        string[] bodies = ["", "null", "[]", "{\"score\":", "{\"session\":null}", "{\"score\":\"many\"}"];

        Assert.All(requests, request => Assert.Equal(ErrorCode.DATA_FAIL, player.Send<Res>(request).result));
        Assert.All(bodies, body => Assert.Equal(ErrorCode.DATA_FAIL, server.Send<Res>(new Req_SetScore().SubURL, body).result));
        // Single shows that no extra row appeared, and the old nick and 40 points show that no
        // refused request got through.
        var row = new RankData(player.Send<Res_GetGlobalRank>(new Req_GetGlobalRank()).rankings!.Single());
        Assert.Equal(("Steady", 40), (row.nick, row.value));
    }

    [Fact]
    public void Mail_goes_to_its_account_once_even_when_asked_for_many_times_at_once()
    {
        var (player, other) = (server.AddPlayer("Lucky"), server.AddPlayer("Other"));
        server.Mail(player.CId, Gift.Of(RewardType.Coin, 100));
        // The first mail is addressed by cId and this one by uId; both must reach the same
        // account.
        server.Mail(player.Session.uId, Gift.Of(StoreProductType.START_PACK));
        Assert.Equal(0, other.Send<Res_MailCheck>(new Req_MailCheck()).status);
        Assert.Equal(1, player.Send<Res_MailCheck>(new Req_MailCheck()).status);

        // Four requests may run at the same time, and which one gets the mail is open. The replies
        // are therefore joined before checking that each gift appears once; ToList makes the query
        // run here.
        var replies = Enumerable.Range(0, 4).AsParallel().Select(_ => player.Send<Res_MailGet>(new Req_MailGet())).ToList();

        Assert.Equal([("Coin", 100)], replies.SelectMany(reply => reply.items!).Select(item => (item.ID, item.Count)));
        Assert.Equal(["START_PACK"], replies.SelectMany(reply => reply.shopItems!).Select(item => item.ID));
        Assert.Equal(0, player.Send<Res_MailCheck>(new Req_MailCheck()).status);
        // Mail to an unknown account is reported as not sent.
        Assert.False(Gift.Of(RewardType.Coin, 1).SendTo("nobody", server.DataDir));
    }
}
