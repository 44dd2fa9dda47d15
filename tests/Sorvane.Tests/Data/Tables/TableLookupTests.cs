/*
 * Checks which row a lookup picks when tables hold duplicates, gaps or nothing usable. Each test
 * that needs tables starts a TableHost with a built-in set of its own and then asks
 * SpecDataManager. MapDataManager and GameDataManager are initialised after that start, since they
 * draw on the tables it loads. The reward test needs no host, because the rows build their reward
 * lists themselves.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Game.Stages;
using static Sorvane.Data.Tables.CSVSerializer;
using static Sorvane.Data.Tables.SpecBriselPass;

namespace Sorvane.Tests.Data.Tables;

public class TableLookupTests
{
    static SpecDataManager Tables => SpecDataManager.Instance;

    /// <summary>
    /// The first text is not valid JSON; the second is, but holds a null table and a null row. Both
    /// must end in zeros and nulls, not in an exception.
    /// </summary>
    [Theory]
    [InlineData("{ cut short")]
    [InlineData("""{"specMap":null,"specCollect":[null]}""")]
    public void Without_tables_every_lookup_answers_nothing(string builtIn)
    {
        using var game = new TableHost(builtIn);
        MapDataManager.InitMapDataList();
        GameDataManager.InitData();

        Assert.Equal((0, 0, 0, 0), (Tables.MaxLevel(), Tables.MaxCollect(), Tables.GetPassCount(Pass.Brisel), MapDataManager.GetLastGID()));
        Assert.Null(Tables.GetLastSpecChapter());
        Assert.Null(Tables.GetBriselPass(Pass.Winter, 1, PassType.Pay));
        Assert.Null(Tables.GetGoldTournamentReward(1, 1));
        Assert.Null(Tables.GetSpecProfile(ProfileType.Frame, 0));
        Assert.Null(MapDataManager.GetMapData(1));
        Assert.Null(GameDataManager.GetRandomMission(MissionType.Level));
    }

    [Fact]
    public void The_first_row_of_an_id_wins_but_the_last_row_of_a_pass_step()
    {
        using var game = new TableHost(new SpecData
        {
            specCollect = Deserialize<SpecCollect>("id,chapter,price\n1,1,10\n2,2,20\n1,1,30"),
            specBriselPasses = Deserialize<SpecBriselPass>(
                "pass,passNumber,passType,passGoal\n0,2,Free,1\n0,1,Pay,2\n0,2,Free,3\n1,1,Free,4"),
        });

        // The lookup by id finds the first row, priced 10, while the chapter list keeps both rows
        // of id 1.
        Assert.Equal(10, Tables.GetSpecCollect(1)!.price);
        Assert.Equal([10, 30], Tables.GetChapterSpecCollectList(1)!.Select(row => row.price));
        // Steps come in the order in which their numbers first appear, so 2 stands before 1. Step
        // 2 has two free rows, with goals 1 and 3, and the later one counts. Step 1 has only a
        // paid row, so its free lookup is null.
        Assert.Equal([2, 1], Tables.GetPassGroups(Pass.Brisel)!.Select(step => step.id));
        Assert.Equal(3, Tables.GetBriselPass(Pass.Brisel, 2, PassType.Free)!.passGoal);
        Assert.Null(Tables.GetBriselPass(Pass.Brisel, 1, PassType.Free));
    }

    [Fact]
    public void A_place_gets_the_prize_of_its_band_and_boards_count_from_one()
    {
        using var game = new TableHost(new SpecData
        {
            specGoldTournaments = Deserialize<SpecGoldTournamentReward>("group,grade\n1,10\n1,1\n2,2\n1,3"),
            specPickBoards = Deserialize<SpecPickBoard>("step\n7\n8"),
        });

        // A grade is the last place of its band, whatever the order of the rows: place 2 falls to
        // grade 3 and place 4 to grade 10. Place 99 lies beyond the bands and still gets the last
        // one.
        Assert.Equal([1, 3, 3, 10, 10], new[] { 1, 2, 3, 4, 99 }.Select(place => Tables.GetGoldTournamentReward(1, place)!.grade));
        // The argument is the row's position from one, not its step value, so 1 finds step 7, and
        // 0 and 3 find nothing.
        Assert.Equal([null, 7, 8, null], Enumerable.Range(0, 4).Select(step => Tables.GetSpecPick(step)?.step));
    }

    [Fact]
    public void A_reward_without_an_amount_counts_on_a_pass_but_not_in_the_shop()
    {
        // Heart has the amount 0, which a pass keeps and the shop drops. The Null reward is left
        // out by both despite its amount of 5, and the unfilled slots 3 and 4 do not stop slot 5
        // from being read.
        const string row = "rewardType1,rewardAmount1,rewardType2,rewardAmount2,rewardType5,rewardAmount5\nHeart,0,Null,5,Coin,9";

        Assert.Equal([RewardType.Heart, RewardType.Coin], Deserialize<SpecBriselPass>(row)[0].GetRewardDatas().Select(item => item.type));
        Assert.Equal([RewardType.Coin], Deserialize<SpecShopProduct>(row)[0].GetRewardDatas().Select(item => item.type));
    }

    [Fact]
    public void The_playable_stages_end_at_the_tables_last_row()
    {
        // The last row has gid 4, so stage 5 is cut off although it stands earlier in the table.
        // Of the two rows for gid 2, the first supplies the size.
        using var game = new TableHost(new SpecData { specMap = Deserialize<MapPacketData>("gid,size\n1\n2,6\n2,7\n3\n5\n4") });

        MapDataManager.InitMapDataList();

        Assert.Equal([1, 2, 3, 4], MapDataManager.GetAllLevelGIDList());
        Assert.Equal((4, 6), (MapDataManager.GetLastGID(), MapDataManager.GetMapData(2)!.size));
    }

    [Theory]
    [InlineData(MissionType.Level, new[] { 2, 3 })]
    [InlineData(MissionType.Gold, new[] { 5 })]
    public void The_last_repeating_mission_is_drawn_only_when_it_is_alone(MissionType type, int[] expected)
    {
        using var game = new TableHost(new SpecData
        {
            specMission = Deserialize<SpecMission>("id,missionType,repeat\n1,Level,1\n2,Level,3\n3,Level,2\n4,Level,5\n5,Gold,2"),
        });
        GameDataManager.InitData();

        // Mission 1 has a repeat of 1 and is not drawn; mission 4 is the last of its type with
        // more, so 2 and 3 remain. Mission 5 is alone and is drawn. A hundred draws make it all
        // but certain that both candidates turn up.
        Assert.Equal(expected, Enumerable.Range(0, 100).Select(_ => GameDataManager.GetRandomMission(type)!.id).Distinct().Order());
    }
}
