/*
 * Sends the league's requests and applies the replies to the player's league state. CheckJoin asks
 * to join, and OnJoinReply follows the returned status: it keeps a reward, loads the ranking or
 * clears the league. AddScore sends the score, and OnScoreReply loads the ranking again after
 * enough plays. A ranking arrives in OnMemberReply, which stores the end time, sorts the members
 * and has SetRank find the player's rank.
 */
using System.Globalization;
using Sorvane.Data.Options;
using Sorvane.Data.Profile;
using Sorvane.Data.Tables;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Data.League;

// The league's calls to the game server. A call that fails leaves the league as it was.
public sealed partial class UserGoldTournamentData
{
    /// <summary>Asks to join a league when one is due, and answers whether it asked.</summary>
    public bool CheckJoin()
    {
        if (!IsGoldTournamentLevel)
            return false;
        if (IsRemainLeagueTime())
        {
            // The stored end time is enough to know that a league is running, so no request is
            // made.
            tournamentStatus = TournamentStatus.PlayLeague;
            return false;
        }

        var isResting = HasEnd && SecondsSinceEnd < OptionDataManager.TOURNAMENT_RESET_TIME_SEC;
        // The status stays Null until a reply is applied, so a failed call can be tried again.
        // ReceiveReward sets it back to Null for the next league.
        if (tournamentStatus != TournamentStatus.Null || !NetworkManager.Instance.IsLogin() || isResting || !IsRemainStage())
            return false;

        Web.Send<Res_LeagueJoin>(new Req_LeagueJoin(), OnJoinReply);
        return true;
    }

    public void LoadLeagueMember() => Web.Send<Res_LeagueRanking>(new Req_LeagueRanking(), OnMemberReply);

    public void AddScore(int score)
    {
        if (!IsGoldTournamentLevel || !IsRemainLeagueTime())
            return;

        playCount++;
        sessionPlayCount++;
        // The running total is sent, not this stage's points, so the next request also carries the
        // points of one that failed.
        leagueScore = leagueScore.Plus(score);
        Web.Send<Res_LeagueScore>(new Req_LeagueScore { score = leagueScore }, _ => OnScoreReply());
    }

    void OnJoinReply(Res_LeagueJoin reply)
    {
        tournamentStatus = (TournamentStatus)reply.status;
        if (tournamentStatus == TournamentStatus.RemainReward)
            isReward = true;
        else if (tournamentStatus == TournamentStatus.PlayLeague && rankMembers.Count == 0)
            LoadLeagueMember();
        else if (tournamentStatus == TournamentStatus.Join)
            ResetLeague();
        Player.PlayEvent(EventType.LoadGoldTournament);
    }

    void OnScoreReply()
    {
        if (sessionPlayCount < OptionDataManager.TOURNAMENT_RANK_CHECK_COUNT)
            return;

        IsAlram = true;
        sessionPlayCount = 0;
        LoadLeagueMember();
    }

    void OnMemberReply(Res_LeagueRanking reply)
    {
        // Despite its name, remainTime is the league's end.
        var end = reply.remainTime;
        // Without an end time there is no league to show, so the local one is cleared.
        if (end <= 0)
        {
            ResetLeague();
            return;
        }

        // Both tests need the old end time, so this comes before it is overwritten. It also comes
        // before refreshScore is copied, because StartLeague sets leagueScore to 0.
        if (!IsRemainLeagueTime() && end != GetLeagueEndMsec)
            StartLeague();
        refreshScore = leagueScore;
        endGoldTournamentTime = end.ToString(CultureInfo.InvariantCulture);
        refreshTime = App.UtcNow.AddSeconds(OptionDataManager.TOURNAMENT_RANK_CHECK_COOLTIME_SEC);
        // SetRank needs this order, highest score first.
        rankMembers = [.. (reply.rankings ?? []).Select(row => new RankData(row)).OrderByDescending(member => member.value)];
        Log.Info($"RankMember : {rankMembers.Count}");
        SetRank();
        Player.PlayEvent(EventType.LoadGoldTournament);
    }

    void StartLeague()
    {
        // The reset clears isShowStart and isReward, so it has to come before they are set.
        ResetLeague();
        isShowStart = true;
        isReward = true;
        var groups = SpecDataManager.Instance.tournamentRewardData.Keys.ToList();
        if (groups.Count > 0)
            rewardGroup = App.Random.Pick(groups);
    }

    // Equal scores share a rank: 90, 80, 80 and 70 rank 1, 2, 2 and 4.
    void SetRank()
    {
        for (var i = 0; i < rankMembers.Count; i++)
            rankMembers[i].rank = i > 0 && rankMembers[i].value == rankMembers[i - 1].value ? rankMembers[i - 1].rank : i + 1;

        // A player missing from the ranking keeps the earlier rank.
        if (rankMembers.Find(member => NetworkManager.Instance.IsMyUID(member.uid)) is not { } own)
            return;

        // A myGrade of 0 means no rank yet, so the first one counts as Equal. A lower number is
        // better: from 5 to 3 is Up.
        if (myGrade == 0 || own.rank == myGrade)
            gradeChangeType = GradeChangeType.Equal;
        else
            gradeChangeType = own.rank < myGrade ? GradeChangeType.Up : GradeChangeType.Down;
        Player.PlayEvent(EventType.GoldTournamentGradeChange);
        myGrade = own.rank;
    }
}
