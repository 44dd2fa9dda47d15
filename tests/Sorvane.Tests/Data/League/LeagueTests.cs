/*
 * Follows the league from joining through ranking and reward to the next league, against a server
 * whose answers are set beforehand. Requests are answered only as frames run, so each test awaits
 * them before it reads the league's state. The league's end is fixed two days after the test's
 * start, and time limits are checked one second to either side.
 */
using Sorvane.Data;
using Sorvane.Data.League;
using Sorvane.Services.Network.Messages;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Tests.Data.League;

public sealed class LeagueTests : OnlinePlayerTest
{
    readonly DateTime end;

    static UserGoldTournamentData League => PlayerDataManager.GetLeague();

    public LeagueTests()
    {
        end = host.Clock.UtcNow.AddDays(2);
        Answer(new Req_LeagueJoin(), new Res_LeagueJoin { status = Res_LeagueJoin.Join });
        Answer(new Req_LeagueScore(), new Res_LeagueScore());
    }

    /// <summary>
    /// Stage 65 must be cleared. The last case leaves only 199 stages ahead, which is too few even
    /// with a session.
    /// </summary>
    [Theory]
    [InlineData(64, true, false)]
    [InlineData(65, false, false)]
    [InlineData(65, true, true)]
    [InlineData(SampleTables.Stages - 199, true, false)]
    public void Joining_needs_the_stage_enough_stages_ahead_and_a_session(int lastCleared, bool isLoggedIn, bool joins)
    {
        StartAt(lastCleared);
        if (isLoggedIn)
            LogIn();

        // CheckJoin tells at once whether the player may join, but IsJoin turns true only when the
        // server has answered.
        Assert.Equal(joins, League.CheckJoin());
        AwaitAnswers();
        Assert.Equal(joins, League.IsJoin);
    }

    [Fact]
    public void Scores_are_ranked_with_ties_and_a_restart_does_not_start_the_league_again()
    {
        EnterLeague((1, 90), (2, 80), (3, 70), (Me, 0));
        Assert.Equal((true, 4, GradeChangeType.Equal), (League.NeedShowTournamentStart(), League.myGrade, League.gradeChangeType));

        // The rows are out of order on purpose, and their own ranking numbers run from 1 to 4. The
        // places come from the scores instead: 90, 80, 80, 70 give 1, 2, 2, 4. The new answer is
        // set before AddScore, because the ranking is fetched again in its wake.
        SetMembers(end, (3, 70), (1, 90), (2, 80), (Me, 80));
        League.AddScore(80);
        AwaitAnswers();
        Assert.Equal([1, 2, 2, 4], League.GetRankMembers.Select(member => member.rank));
        Assert.Equal((2, GradeChangeType.Up, false), (League.myGrade, League.gradeChangeType, League.IsNeedRefresh));

        RestartAfter(TimeSpan.FromDays(1));
        LogIn();
        Assert.False(League.CheckJoin());
        SetMembers(end, (1, 90), (2, 85), (Me, 80));
        LoadMembers();
        Assert.Equal(TournamentStatus.PlayLeague, League.tournamentStatus);
        // With 85 now ahead of 80 the player falls from second to third, so the place before the
        // restart must have been kept.
        Assert.Equal((80, GradeChangeType.Down), (League.leagueScore, League.gradeChangeType));
    }

    [Theory]
    [InlineData(100, "Coin 1000", 1, 3)]
    [InlineData(10, "Coin 300", 0, 0)]
    public void The_place_reached_is_rewarded_and_the_next_league_opens_half_a_day_later(int score, string prize, int wins, int frame)
    {
        EnterLeague((1, 90), (Me, score));
        // One second short of the twelve hours after the end. The reward is waiting, and a score
        // added now no longer counts; the Wait(1) below completes the half day and opens the next
        // league.
        RestartOn(end.AddSeconds(43199));
        League.AddScore(5);
        Assert.Equal((true, 0), (League.IsReward(), League.leagueScore));

        League.ReceiveReward();

        var profile = PlayerDataManager.GetProfileData();
        Assert.Equal([prize], screens.Shown);
        Assert.Equal((false, wins, frame), (League.IsReward(), profile.profileData.serialGoldLeagueCnt, profile.frameId));
        LogIn();
        Assert.False(League.CheckJoin());
        Wait(1);
        Assert.True(League.CheckJoin());

        SetMembers(end.AddDays(3), (Me, 0));
        LoadMembers();
        Assert.True(League.NeedShowTournamentStart());
    }

    [Fact]
    public void A_reward_that_is_not_taken_within_a_week_is_dropped()
    {
        EnterLeague((Me, 10));

        // A week runs from the league's end: the reward is still there a second before it is over
        // and gone on the second itself.
        RestartOn(end.AddDays(7).AddSeconds(-1));
        Assert.True(League.isReward);
        RestartAfter(TimeSpan.FromSeconds(1));
        Assert.False(League.isReward);
    }

    [Fact]
    public void The_tournament_offer_opens_its_window()
    {
        StartAt(65);

        League.OpenTournamentPack();

        Assert.True(PlayerDataManager.GetShopData().IsBuyPossible(League.openPacakgeId));
        Assert.Equal([EventType.OpenGoldTournamentPack], events);
    }

    /// <summary>
    /// Joining must be answered before the members are loaded, as the ranking belongs to a league
    /// already joined.
    /// </summary>
    void EnterLeague(params (long Uid, int Score)[] members)
    {
        StartAt(65);
        LogIn();
        League.CheckJoin();
        AwaitAnswers();
        SetMembers(end, members);
        LoadMembers();
    }

    /// <summary>
    /// Only sets the reply for later requests, so LoadMembers or AddScore must follow. Despite its
    /// name, remainTime carries the moment of the end in Unix milliseconds, not a duration.
    /// </summary>
    void SetMembers(DateTime leagueEnd, params (long Uid, int Score)[] members) => Answer(
        new Req_LeagueRanking(),
        new Res_LeagueRanking { rankings = Rows(1, members), remainTime = new DateTimeOffset(leagueEnd).ToUnixTimeMilliseconds() });

    void LoadMembers()
    {
        League.LoadLeagueMember();
        AwaitAnswers();
    }
}
