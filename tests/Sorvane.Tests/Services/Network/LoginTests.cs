/*
 * Checks how the client gets, renews and replaces its account and session, when it pauses its
 * calls, and how it keeps the server's time. Each test acts through Calls, which lets the requests
 * that follow run out and returns their endpoints in order, so most expectations are whole request
 * sequences. Answers put in line.Forged replace those of the real server until they are cleared. A
 * failed exchange starts a pause of 300 seconds, while certain refusals lead to a new login or to
 * a question on screen, and the tests tell these outcomes apart.
 */
using Sorvane.Data;
using Sorvane.Data.Save;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tests.Services.Network;

public sealed class LoginTests : LiveClientTest
{
    const string RetryQuestion = "Popup_Notice_Connect_Fail_Desc";

    public LoginTests() => StartAt(30);

    [Fact]
    public void A_new_player_gets_one_account_keeps_it_and_never_sees_its_secrets_logged()
    {
        List<string> ended = [];
        // The second login comes while the first is under way. It sends nothing of its own and its
        // callback replaces the first, so only "last" is heard.
        Assert.Equal(["guest", "join", "login"], Calls(() =>
        {
            Network.Login(() => ended.Add("first"));
            Network.Login(() => ended.Add("last"));
        }));
        var (cId, uid, token) = (CId, Network.myUID, Network.GetSession()!.token);

        // Only what was saved outlives this. A single login afterwards shows that the account was
        // kept, since a lost one would need guest and join again.
        host.Kill();
        Start();

        Assert.Equal(["login"], Calls(() => Network.Login()));
        Assert.Equal(["last"], ended);
        Assert.Equal((cId, uid), (CId, Network.myUID));
        // Shows that the answer holding the token was logged at all; without this the next check
        // could pass on an empty log.
        Assert.Contains(host.Logger.Lines, text => text.StartsWith("Receive<<<<") && text.Contains("\"token\""));
        Assert.DoesNotContain(host.Logger.Lines, text => text.Contains(cId) || text.Contains(token));
    }

    [Fact]
    public void A_request_lists_its_inherited_fields_first()
    {
        // Sent without a login, so the session and cId are blank and the text depends only on the
        // order of the fields.
        Calls(() => Web.Send<Res>(new Req_GetGlobalRank()));

        Assert.Equal(
            """{"gameCode":1,"session":{"gameCode":0,"uId":"","token":"","updateTime":0},"cId":"","rankingCount":3}""",
            line.Requests.Single().Body);
    }

    [Fact]
    public void An_expired_session_is_renewed_and_an_unknown_account_replaced()
    {
        LogIn();
        var uid = Network.myUID;
        Network.GetSession()!.token = "one that the server has forgotten";
        // The refused score leads to a login but is not sent again; the next call delivers it.
        Assert.Equal(["score/set", "login"], Calls(Network.RecordRankPoint));
        Assert.Equal(["score/set"], Calls(Network.RecordRankPoint));
        Assert.Equal(uid, Network.myUID);

        // The server does not know this cId, so the first login is refused and a new account is
        // made. Here the score waits for the login and follows it.
        StartAt(30, save => save.profileData.cId = "from another server");
        Assert.Equal(["login", "guest", "join", "login", "score/set"], Calls(Network.RecordRankPoint));
        Assert.NotEqual(uid, Network.myUID);
        Assert.Empty(screens.Shown);
    }

    [Fact]
    public void The_calls_that_log_in_first_renew_a_session_that_the_server_would_refuse()
    {
        LogIn();
        // The session is now too old to use. The mail check keeps quiet, while recording the score
        // logs in first, after which the mail check has a session to use.
        host.Clock.Advance(TimeSpan.FromDays(8));
        Assert.Empty(Calls(Network.MailCheck));
        Assert.Equal(["login", "score/set"], Calls(Network.RecordRankPoint));
        Assert.Equal(["mail/check"], Calls(Network.MailCheck));

        // The profile call renews the session again, and the score call then uses that one without
        // another login.
        host.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(["login", "account/data/set"], Calls(() => Network.ChangeProfileData(null)));
        Assert.Equal(["score/set"], Calls(Network.RecordRankPoint));
        // No call went out with a session that the server would have refused.
        Assert.Empty(host.Logger.Errors);
    }

    [Fact]
    public void Mail_my_ranking_and_league_calls_neither_log_in_nor_heed_the_pause_and_only_my_ranking_starts_it()
    {
        LogIn();
        host.Kill();
        Start();
        line.Forged["login"] = "<html>Sign in to use this network</html>";

        // Mail waits for a session rather than make one, so after a restart it sends nothing until a login.
        Assert.Empty(Calls(Network.MailCheck));
        Assert.Equal(["league/ranking"], Calls(PlayerDataManager.GetLeague().LoadLeagueMember));
        Assert.False(Network.IsNetworkError());
        Assert.Equal(["time/get"], Calls(() => Network.RequestServerTime()));

        // The login gets a web page instead of JSON, which starts the pause. The league call below
        // still goes out during it.
        Assert.Equal(["login"], Calls(Network.RecordRankPoint));
        Assert.True(Network.IsNetworkError());
        Assert.Empty(Calls(Network.MailCheck));
        Assert.Equal(["league/ranking"], Calls(PlayerDataManager.GetLeague().LoadLeagueMember));

        line.Forged.Clear();
        // Without a session this call is sent and refused, and the login that follows works
        // although the pause still runs. The refused call is not repeated, so its callback must
        // stay silent.
        Assert.Equal(["myranking/get/global", "login"], Calls(() => Network.GetMyGlobalRank(_ => Assert.Fail("It was refused."))));
        Assert.True(Network.IsLogin());
        Assert.Equal(["myranking/get/global"], Calls(() => Network.GetMyGlobalRank(_ => { })));
        Assert.True(Network.IsNetworkError());
        // The pause is still on, yet the mail check is sent now that there is a session.
        Assert.Equal(["mail/check"], Calls(Network.MailCheck));
        line.Forged["myranking/get/global"] = "<html>Sign in to use this network</html>";
        // Lets the pause run out, so that the next one can only come from the broken ranking
        // answer.
        Wait(300);
        Assert.False(Network.IsNetworkError());
        Calls(() => Network.GetMyGlobalRank(_ => { }));
        Assert.True(Network.IsNetworkError());
    }

    [Fact]
    public void A_database_failure_keeps_the_account_and_asks_whether_to_try_again()
    {
        LogIn();
        var cId = CId;
        line.Forged["score/set"] = """{"result":2}""";

        Assert.Equal(["score/set"], Calls(Network.RecordRankPoint));
        Assert.Equal([RetryQuestion], screens.Shown);
        // Closing the question sends the failed call again.
        Assert.Equal(["score/set"], Calls(screens.Close!));
        Assert.Equal(cId, CId);
    }

    [Fact]
    public void A_refusal_is_heard_by_its_code_whatever_else_its_answer_holds()
    {
        LogIn();
        // The rankings are text where a list belongs, so reading the whole answer would fail. The
        // result code has to be heard first, or this would count as a broken answer and start the
        // pause.
        line.Forged["myranking/get/global"] = """{"result":3,"rankings":"none"}""";

        Assert.Equal(["myranking/get/global", "login"], Calls(() => Network.GetMyGlobalRank(_ => Assert.Fail("It was refused."))));
        Assert.False(Network.IsNetworkError());
    }

    /// <summary>
    /// A new player goes through guest, join and login, so the count is the place of the refused
    /// endpoint in that order: a refusal of join ends after 2 calls. No refused step is repeated
    /// before the question.
    /// </summary>
    [Theory]
    [InlineData("guest", ErrorCode.DB_FAIL, 1)]
    [InlineData("guest", ErrorCode.ACCOUNT_NOT_FOUND, 1)]
    [InlineData("join", ErrorCode.SESSION_EXPIRE, 2)]
    [InlineData("login", ErrorCode.SESSION_EXPIRE, 3)]
    [InlineData("login", ErrorCode.ACCOUNT_NOT_FOUND, 3)]
    public void A_login_that_keeps_being_refused_ends_in_the_question(string endpoint, ErrorCode code, int calls)
    {
        line.Forged[endpoint] = Wire.Write(new Res { result = code });
        var hasEnded = false;

        Assert.Equal(calls, Calls(() => Network.Login(() => hasEnded = true)).Length);
        Assert.Equal([RetryQuestion], screens.Shown);
        Assert.False(hasEnded);

        // With the server answering again, closing the question takes the login up anew, and the
        // callback given at the start is still called.
        line.Forged.Clear();
        Calls(screens.Close!);
        Assert.True(hasEnded);
    }

    [Theory]
    [InlineData("login", "<html>Sign in to use this network</html>")]
    [InlineData("login", "[]")]
    [InlineData("login", "null")]
    [InlineData("login", "{}")]
    [InlineData("login", """{"session":null}""")]
    [InlineData("login", null)]
    [InlineData("guest", "{}")]
    [InlineData("url.json", "")]
    public void Rubbish_or_silence_pauses_the_calls_and_leaves_the_save_alone(string endpoint, string? answer)
    {
        // The server does not know this cId. The login is therefore refused and guest is asked,
        // and even then the old cId must stay in the save until a new account has really been
        // given.
        StartAt(30, save => save.profileData.cId = "precious");
        var before = SaveJson.Write(Player.userData);
        line.Forged[endpoint] = answer;
        if (answer == null)
            host.TimeoutScale = 1;

        Calls(() => Network.Login(() => Assert.Fail("There is no session.")));

        Assert.True(Network.IsNetworkError());
        Assert.False(Network.IsLogin());
        Assert.Equal(before, SaveJson.Write(Player.userData));
        Assert.Empty(screens.Shown);
    }

    [Fact]
    public void A_server_that_is_down_is_left_in_peace_for_five_minutes()
    {
        LogIn();
        server.Stop();
        // This failure starts the pause. The server is back right after it, so the silence below
        // is the client's own doing.
        Calls(Network.RecordRankPoint);
        server.Start();
        var failures = 0;

        Assert.Empty(Calls(CallEverything));
        // Of the four calls only the ranking has a failure callback here. It is told of the pause
        // rather than left waiting.
        Assert.Equal(1, failures);

        Wait(300);
        // After 300 seconds all four calls are sent and the ranking succeeds, so the failure count
        // stays at 1.
        Assert.Equal(4, Calls(CallEverything).Length);
        Assert.Equal(1, failures);

        void CallEverything()
        {
            Network.RecordRankPoint();
            Network.ChangeProfileData(null);
            Network.RequestServerTime();
            Network.GetGlobalRank(_ => { }, () => failures++);
        }
    }

    [Fact]
    public void Without_a_network_nothing_is_sent_and_only_an_asked_for_notice_shows()
    {
        host.Device.IsNetworkReachable = false;
        ErrorCode? failure = null;
        // The failure is reported before Send returns, as the check follows without the host
        // advancing.
        Web.Send<Res>(new Req_Guest(), failure: code => failure = code);

        Assert.Equal(ErrorCode.NOT_INTERNET, failure);
        Assert.Empty(Calls(Network.RecordRankPoint));
        Assert.False(Network.IsNetworkError());
        Assert.False(NetworkManager.IsConnetNetwork());
        // Three attempts were made offline, and they leave a single notice.
        Assert.Equal(["Popup_Network_Desc"], screens.Shown);
    }

    [Fact]
    public void The_server_clock_catches_up_after_the_computer_slept_with_the_window_open()
    {
        Calls(() => Network.RequestServerTime());

        // The computer's clock jumps nine hours while the game runs for half a second. That gap
        // alone makes the client ask for the time.
        Assert.Equal(["time/get"], Calls(() => host.Clock.Advance(TimeSpan.FromHours(9))));
        Assert.Equal(host.Clock.UtcNow, NetworkManager.ServerTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_period_that_never_began_is_not_running_on_a_server_whose_clock_is_behind()
    {
        Restart();
        // The server is an hour behind the computer. Periods that were never set must still count
        // as over, and the new ones must end a day after the server's time, not the computer's.
        var serverNow = new DateTimeOffset(host.Clock.UtcNow).AddHours(-1);
        line.Forged["time/get"] = Wire.Write(new Res_Time { time = serverNow.ToUnixTimeMilliseconds() });
        Calls(() => Network.RequestServerTime());
        var (streak, ladder) = (PlayerDataManager.GetSerialClear(), PlayerDataManager.GetZibbyGift());

        streak.CheckSerialClearRefresh();
        ladder.CheckTime();

        Assert.True(PlayerDataManager.GetProfileData().IsChangePossible());
        Assert.All([streak.serialClearEndTime!, ladder.endGiftTime!], end =>
            Assert.Equal(NetworkManager.ServerTime.AddDays(1), end.ToDateTime(), TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void The_server_clock_runs_on_game_time_and_is_set_again_after_an_absence()
    {
        // Until the server has answered, its time is taken from the computer's clock.
        Assert.Equal(host.Clock.UtcNow, NetworkManager.ServerTime);
        var noon = new DateTime(2031, 1, 1, 12, 0, 0);
        line.Forged["time/get"] = Wire.Write(new Res_Time { time = (long)(noon - DateTime.UnixEpoch).TotalMilliseconds });
        Assert.Equal(["time/get"], Calls(() => Network.RequestServerTime()));

        host.Clock.Advance(TimeSpan.FromDays(1));
        host.Advance(10);
        // A day on the computer's clock adds nothing; only the ten seconds of play do. Should the
        // time be asked for again meanwhile, the forged answer is still noon.
        Assert.Equal(noon.AddSeconds(10), NetworkManager.ServerTime, TimeSpan.FromSeconds(1));

        // So many milliseconds lie beyond what a DateTime can hold. The answer is dropped and the
        // earlier time stays.
        line.Forged["time/get"] = $$"""{"time":{{long.MaxValue}}}""";
        Calls(() => Network.RequestServerTime());
        Assert.Equal(2031, NetworkManager.ServerTime.Year);

        line.Forged.Clear();
        Calls(() => host.Background(TimeSpan.FromMinutes(5)));
        Assert.Equal(host.Clock.UtcNow, NetworkManager.ServerTime, TimeSpan.FromSeconds(1));
    }
}
