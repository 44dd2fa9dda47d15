/*
 * Checks how the list of the best players and the rows around the player become one ranking.
 * Answer lays down the server's reply to a request, and Load asks the manager for a list and turns
 * the outcome into a text. A reply must be laid down before the Load that needs it, as a request
 * without one counts as failed.
 */
using Sorvane.Data.Profile;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tests.Data.Profile;

public sealed class RankManagerTests : OnlinePlayerTest
{
    /// <summary>
    /// The player, uid 7, takes the rank of the first row he is placed before, and the other rows
    /// keep theirs. With 420 he ties with uid 12 and stands before it at 11, with 410 he comes
    /// before uid 13 at 12, and with 300 he follows the last row at 13.
    /// </summary>
    [Theory]
    [InlineData(420, "1:1 2:2 10:11 11:7 11:12 12:13")]
    [InlineData(410, "1:1 2:2 10:11 11:12 12:7 12:13")]
    [InlineData(300, "1:1 2:2 10:11 11:12 12:13 13:7")]
    public void A_player_whom_the_server_left_out_is_placed_by_score(int rankPoints, string ranking)
    {
        StartAt(20, save => save.commonData.rankPoint = rankPoints);
        LogIn();
        Answer(new Req_GetLocalRank(), new Res_GetLocalRank { rankings = Rows(1, (1, 900), (2, 800)) });
        Answer(new Req_GetMyLocalRank(), new Res_GetMyLocalRank { rankings = Rows(10, (11, 500), (12, 420), (13, 400)) });

        Assert.Equal(ranking, Load(RankManager.Instance.GetLocalRank));
    }

    [Fact]
    public void A_player_near_the_top_is_listed_once_and_the_list_is_fetched_once_for_each_score()
    {
        StartAt(20);
        LogIn();
        Answer(new Req_GetGlobalRank(), new Res_GetGlobalRank { rankings = Rows(1, (1, 900), (Me, 800), (3, 700)) });
        // Ranks 2 and 3 are in both replies and must appear once in the joined list.
        Answer(new Req_GetMyGlobalRank(), new Res_GetMyGlobalRank { rankings = Rows(2, (Me, 800), (3, 700), (4, 600)) });

        Assert.Equal("1:1 2:7 3:3 4:4", Load(RankManager.Instance.GetGlobalRank));
        Assert.Equal("1:1 2:7 3:3 4:4", Load(RankManager.Instance.GetGlobalRank));
        Assert.Equal(1, TimesAsked(new Req_GetGlobalRank()));

        // A new score makes the kept list stale, so the next load has to ask the server again.
        Player.AddRankPoint(10);
        Load(RankManager.Instance.GetGlobalRank);
        Assert.Equal(2, TimesAsked(new Req_GetGlobalRank()));
    }

    [Fact]
    public void Without_the_rows_around_the_player_the_best_players_are_shown_and_not_kept()
    {
        StartAt(20);
        LogIn();
        Answer(new Req_GetGlobalRank(), new Res_GetGlobalRank { rankings = Rows(1, (1, 900), (2, 800)) });

        Assert.Equal("1:1 2:2", Load(RankManager.Instance.GetGlobalRank));

        Wait(300);
        Answer(new Req_GetMyGlobalRank(), new Res_GetMyGlobalRank { rankings = Rows(10, (Me, 100)) });
        // Had the shorter list been kept, row 10 would be missing here and the count below would
        // be 1.
        Assert.Equal("1:1 2:2 10:7", Load(RankManager.Instance.GetGlobalRank));
        Assert.Equal(2, TimesAsked(new Req_GetGlobalRank()));
    }

    [Fact]
    public void The_caller_is_answered_without_a_session_after_a_failure_and_when_nobody_is_ranked()
    {
        StartAt(20);
        Assert.Equal("failed", Load(RankManager.Instance.GetGlobalRank));
        LogIn();
        Assert.Equal("failed", Load(RankManager.Instance.GetGlobalRank));

        // A reply with no list and one with an empty list both count as success with nobody
        // ranked, which the caller gets as null.
        Answer(new Req_GetGlobalRank(), new Res_GetGlobalRank());
        Answer(new Req_GetLocalRank(), new Res_GetLocalRank { rankings = [] });

        Assert.Equal("nobody", Load(RankManager.Instance.GetGlobalRank));
        Assert.Equal("nobody", Load(RankManager.Instance.GetLocalRank));
    }

    /// <summary>The answer in words, each row as "rank:uid".</summary>
    string? Load(Action<Action<List<RankData>?>, Action?> load)
    {
        // Stays null if neither callback runs, so a caller left without an answer fails the
        // comparison.
        string? answer = null;
        load(
            ranks => answer = ranks == null ? "nobody" : string.Join(' ', ranks.Select(row => $"{row.rank}:{row.uid}")),
            () => answer = "failed");
        AwaitAnswers();
        return answer;
    }
}
