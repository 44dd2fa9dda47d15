/*
 * Plays through rankings, leagues and mail with the real client and server, from the first request
 * to the coins in the wallet. LiveServer supplies rivals and mail, Calls lets the requests of each
 * step finish before the next begins, and forged answers bring in what the server would not send.
 * Several tests restart the game or bring back an older save, because rewards must be granted once
 * and stay granted. Steps that depend on time move the clock past the league's end or wait out the
 * five minutes between mail checks.
 */
using Sorvane.Data;
using Sorvane.Data.League;
using Sorvane.Data.Profile;
using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Server.Players;
using Sorvane.Services.Network;
using Sorvane.Services.Network.Messages;

namespace Sorvane.Tests.Services.Network;

public sealed class OnlinePlayTests : LiveClientTest
{
    static UserGoldTournamentData League => PlayerDataManager.GetLeague();

    /// <summary>
    /// The list joins the best three with three neighbours on either side. Rank 10 gives 1 to 3 and
    /// 7 to 13; at rank 2 the two groups overlap and merge into 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(500, new[] { 1, 2, 3, 7, 8, 9, 10, 11, 12, 13 }, 10)]
    [InlineData(1700, new[] { 1, 2, 3, 4, 5 }, 2)]
    public void The_ranking_shows_the_best_and_the_neighbours_once_each_until_the_points_change(int points, int[] ranks, int ownRank)
    {
        server.AddRivals(12);
        StartAt(30, save => save.commonData.rankPoint = points);
        Calls(Network.RecordRankPoint);
        PlayerDataManager.GetProfileData().nick = "정원사";
        Calls(() => Network.ChangeProfileData(null));
        List<RankData>? rows = null;

        Assert.Equal(["ranking/get/global", "myranking/get/global"], Calls(Load));
        Assert.Equal(ranks, rows!.Select(row => row.rank));
        Assert.Equal([(ownRank, "정원사")], rows!.Where(row => Network.IsMyUID(row.uid)).Select(row => (row.rank, row.nick)));

        // With unchanged points the rows come from memory. The added points below make both
        // requests necessary again.
        Assert.Empty(Calls(Load));
        Player.AddRankPoint(3000 - points);
        Assert.Equal(2, Calls(Load).Length);
        Assert.EndsWith("\"rankingInterval\":5}", line.Requests.Last().Body);

        void Load() => RankManager.Instance.GetGlobalRank(loaded => rows = loaded);
    }

    [Fact]
    public void Only_the_ranking_asked_for_last_is_answered_even_when_it_is_empty_or_broken()
    {
        StartAt(30);
        List<string> answers = [];
        // There is no session yet, so this fails at once and sends nothing.
        RankManager.Instance.GetLocalRank(_ => answers.Add("local"), () => answers.Add("no session"));
        LogIn();

        // The leading slash matters: forged answers are matched by the end of the path, and
        // without it this one would also match "myranking/get/global".
        line.Forged["/ranking/get/global"] = "{}";
        // The local ranking is overtaken by the global one before its answer arrives, so its
        // callback is never called. An answer without rankings hands over null, which is not a
        // failure.
        Calls(() =>
        {
            RankManager.Instance.GetLocalRank(_ => answers.Add("local"));
            RankManager.Instance.GetGlobalRank(rows => answers.Add(rows == null ? "nobody" : "global"));
        });
        line.Forged["/ranking/get/global"] = """{"rankings":[null]}""";
        Calls(() => RankManager.Instance.GetGlobalRank(_ => answers.Add("global"), () => answers.Add("broken")));

        Assert.Equal(["no session", "nobody", "broken"], answers);
    }

    [Fact]
    public void A_cloud_copy_is_ranked_under_its_own_account_at_once()
    {
        StartAt(30, save => save.commonData.rankPoint = 70);
        LogIn();
        // The copy holds 70 points and the first account. The game then starts again and logs in
        // as a second player.
        var (copy, ownerOfCopy) = (SaveJson.Write(Player.userData), Network.myUID);
        StartAt(30);
        LogIn();
        List<RankData>? rows = null;

        // Loading the copy logs in to its account and records its points within this one step, so
        // the ranking below already has them.
        Calls(() => Player.ChageGameData(copy));
        Calls(() => RankManager.Instance.GetGlobalRank(loaded => rows = loaded));

        Assert.Equal(ownerOfCopy, Network.myUID);
        Assert.Equal([(ownerOfCopy, 70)], rows!.Where(row => Network.IsMyUID(row.uid)).Select(row => (row.uid, row.value)));
    }

    [Fact]
    public void A_league_is_joined_played_won_paid_once_and_followed_by_the_next()
    {
        var rivals = server.AddRivals(3, inLeague: true);
        StartAt(65);
        Calls(() => Network.Login(() => League.CheckJoin()));
        Calls(League.LoadLeagueMember);
        Assert.True(League.NeedShowTournamentStart());

        Calls(() => League.AddScore(40));
        // Equal scores share a rank and the next one is skipped: 60, 40, 40 and 20 stand at 1, 2,
        // 2 and 4.
        Assert.Equal([(60, 1), (40, 2), (40, 2), (20, 4)], League.GetRankMembers.Select(member => (member.value, member.rank)));
        Assert.Equal((2, GradeChangeType.Up), (League.myGrade, League.gradeChangeType));
        // The score is now 40 + 30 = 70, ahead of the rival's 60. The check asks as a rival, so it
        // sees what the server holds and not the client's own list.
        Calls(() => League.AddScore(30));
        Assert.Equal(Network.myUID, rivals[0].Send<Res_LeagueRanking>(new Req_LeagueRanking()).rankings![0].uId);

        RestartOn(League.GetLeagueEndUTC.AddHours(12));
        Calls(() => Network.Login(() => League.CheckJoin()));
        Assert.Equal(TournamentStatus.RemainReward, League.tournamentStatus);
        Calls(League.LoadLeagueMember);
        var coins = Coins;
        // Claimed twice, yet the prize of 1000 coins and the league count below go up once.
        Calls(Claim);
        Calls(Claim);
        Assert.Equal(coins + 1000, Coins);
        Assert.Equal(1, PlayerDataManager.GetProfileData().profileData.serialGoldLeagueCnt);

        Calls(() => League.CheckJoin());
        Calls(League.LoadLeagueMember);
        Assert.True(League.IsRemainLeagueTime());
        // The new league starts from nothing, with the player at 0 and no rivals yet.
        Assert.Equal([0], League.GetRankMembers.Select(member => member.value));

        static void Claim() => Web.Send<Res_LeagueReward>(new Req_LeagueReward(), _ => League.ReceiveReward());
    }

    [Fact]
    public void An_older_copy_of_the_save_collects_neither_the_league_prize_nor_the_mail_again()
    {
        server.AddRivals(2, inLeague: true);
        StartAt(65);
        Calls(() => Network.Login(() => League.CheckJoin()));
        Calls(League.LoadLeagueMember);
        Calls(() => League.AddScore(100));
        server.Mail(CId, Gift.Of(RewardType.Coin, 100));
        RestartOn(League.GetLeagueEndUTC.AddHours(1));
        Calls(() => Network.Login(() => League.CheckJoin()));
        Calls(League.LoadLeagueMember);
        // Taken while both the prize and the mail are still waiting, so bringing it back makes the
        // client believe that it can collect them again.
        var beforeCollecting = SaveJson.Write(Player.userData);
        var coins = Coins;
        Collect();
        // The mail brings 100 coins, so anything above that is the league prize.
        Assert.True(Coins > coins + 100);

        Calls(() => Player.ChageGameData(beforeCollecting));
        Assert.True(League.IsReward());
        // Without this wait the mail check in Collect would send nothing and its assertion would
        // fail.
        Wait(300);
        Collect();

        // The old copy set the coins back to this amount, and the second collection added nothing
        // to it.
        Assert.Equal(coins, Coins);

        void Collect()
        {
            Calls(() => Web.Send<Res_LeagueReward>(new Req_LeagueReward(), _ => League.ReceiveReward()));
            Assert.Equal(["mail/check"], Calls(Network.MailCheck));
            Calls(Network.MailGet);
        }
    }

    [Fact]
    public void Mail_is_looked_for_every_five_minutes_and_granted_once_for_good()
    {
        StartAt(30);
        LogIn();
        var coins = Coins;
        Assert.Equal(["mail/check"], Calls(Network.MailCheck));
        server.Mail(CId, Gift.Of(RewardType.Coin, 100));
        server.Mail(CId, Gift.Of(RewardType.ItemHint, 2));
        // The mail came after the last check, and the next one is not due for five minutes.
        Assert.Empty(Calls(Network.MailCheck));

        Wait(300);
        Calls(Network.MailCheck);
        Assert.Contains(PlayerDataManager.EventType.MailCheck, events);
        // Both requests are made before either is answered, but the gifts are shown and granted
        // once.
        Calls(() =>
        {
            Network.MailGet();
            Network.MailGet();
        });
        Assert.Equal(["Coin 100, ItemHint 2"], screens.Shown);
        Assert.False(NetworkManager.isHaveMail);

        host.Kill();
        Start();
        Assert.Equal(coins + 100, Coins);
    }

    [Fact]
    public void Mail_of_absurd_amounts_fills_the_wallet_to_the_brim_and_survives_a_restart()
    {
        StartAt(30);
        NetworkManager.isHaveMail = true;
        // Each reward type comes with the largest int, and coins come a second time, so a plain
        // sum would overflow. Amounts have to stop at int.MaxValue.
        var entries = Enum.GetValues<RewardType>().Select(type => $$"""{"ID":"{{type}}","Count":{{int.MaxValue}}}""");
        line.Forged["mail/get"] = $$"""{"items":[{{string.Join(',', entries)}}, {"ID":"Coin","Count":{{int.MaxValue}}}]}""";

        Calls(Network.MailGet);
        host.Kill();
        Start();

        Assert.Equal(int.MaxValue, Coins);
        Assert.All(Enum.GetValues<GameItemType>(), item => Assert.Equal(int.MaxValue, Player.GetItemCount(item)));
        Assert.True(PlayerDataManager.GetStaminaData().IsFreeTime());
    }

    [Fact]
    public void Mail_entries_that_name_nothing_are_skipped_and_a_product_counts_once()
    {
        StartAt(30);
        // Gives the product a known reward. Its entry below has a count of 3, so 4 hearts and not
        // 12 show that it is granted once.
        var product = SpecDataManager.Instance.GetSpecShopProduct(2)!;
        (product.rewardType1, product.rewardAmount1) = (RewardType.Heart, 4);
        NetworkManager.isHaveMail = true;
        // Of the items only "1" with 50 is granted, as coins. The others have a name in the wrong
        // case, an unknown number, no amount or no reward type.
        line.Forged["mail/get"] = """
            {"items":[{"ID":"1","Count":50},{"ID":"coin","Count":5},{"ID":"77","Count":5},{"ID":"Coin","Count":0},{"ID":"Null","Count":5},{"ID":"0","Count":5}],
             "shopItems":[{"ID":"PACKAGE_01","Count":3},{"ID":"WINTER_PASS","Count":1}]}
            """;

        Calls(Network.MailGet);

        Assert.Equal(["Coin 50, Heart 4"], screens.Shown);
        Assert.Equal(["loading True", "loading False"], screens.Effects[..2]);
    }
}
