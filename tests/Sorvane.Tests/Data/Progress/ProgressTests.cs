/*
 * Checks the rules that move a player forward: which stage may start, how missions count and pay,
 * and how a streak of cleared stages is rewarded. The tests start from a save at a given stage,
 * act through the player's data and read the popups from the recorded screens. Expected amounts
 * come from the rows of SampleTables, so the two must change together.
 */
using Sorvane.Data;
using Sorvane.Data.Progress;
using Sorvane.Data.Tables;

namespace Sorvane.Tests.Data.Progress;

public sealed class ProgressTests : PlayerDataTest
{
    static UserSerialClear Streak => PlayerDataManager.GetSerialClear();

    static UserMissionData Missions => PlayerDataManager.GetMissionData();

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 2, false)]
    [InlineData(SampleTables.Stages, SampleTables.Stages + 1, false)]
    public void Stages_are_played_in_order_up_to_the_last(int lastCleared, int gid, bool starts)
    {
        StartAt(lastCleared);

        Assert.Equal(starts, Player.StartGame(gid));
        Assert.Equal(starts ? [$"stage {gid}"] : [], screens.Shown);
        // Starting a stage takes no heart by itself.
        Assert.Equal(5, PlayerDataManager.GetStaminaData().GetStamina);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 4 }, null)]
    [InlineData(new[] { 1, 2 }, "stage 2")]
    public void A_hole_in_the_stage_list_starts_nothing_and_a_table_that_came_late_replays_the_last_stage(int[] listed, string? shown)
    {
        // Must be set before StartAt, because start-up applies it before it builds the stage list.
        changeTables = tables => tables.specMap = SampleTables.StagesNumbered(listed);
        StartAt(2);
        // Start-up has already built its list. When that ended at 2, asking for stage 3 plays 2
        // again; when it ran 1, 2, 4, stage 3 is a hole and nothing starts.
        SpecDataManager.specData.specMap = SampleTables.StagesNumbered([1, 2, 3, 4]);

        Assert.Equal(shown != null, Player.StartGame(3));
        Assert.Equal(shown, screens.Shown.SingleOrDefault());
    }

    [Fact]
    public void Rank_points_count_from_stage_twenty_and_a_mission_carries_its_surplus_over()
    {
        StartAt(19);
        // Dropped, as the player is still at stage 19. Only the 130 points after the next clear
        // count.
        Player.AddRankPoint(500);
        Clear(1);
        Player.AddRankPoint(130);
        Restart();
        Assert.True(Missions.IsCompleteMission(MissionType.Rank));

        Missions.MissionComplete(MissionType.Rank);

        var next = Missions.GetMissionData(MissionType.Rank)!;
        // Mission 1 asks for 100, so 130 - 100 = 30 go on to mission 2. The player's own 130
        // points are not spent by this.
        Assert.Equal((2, 30, 150), (next.missionId, next.missionCount, next.missionMaxCount));
        Assert.Equal(["Coin 10, ItemUndo 1"], screens.Shown);
        Assert.Equal((130, 1), (Player.GetRankPoint(), PlayerDataManager.GetLogData().GetMissionCount(MissionType.Rank)));
    }

    [Fact]
    public void A_mission_without_a_successor_is_paid_once_and_runs_again_with_its_surplus()
    {
        StartAt(1);
        Assert.True(Missions.PlayMission(MissionType.Gold, 7));
        // The sample tables have no mission of this type, so there is nothing to advance.
        Assert.False(Missions.PlayMission(MissionType.Level, 5));

        Missions.MissionComplete(MissionType.Gold);

        Assert.Equal(["Coin 30"], screens.Shown);
        var next = Missions.GetMissionData(MissionType.Gold)!;
        // Mission 3 is the only one of its type and follows itself: 7 - 5 = 2 are carried over,
        // and the 3 played after the restart reach the goal of 5 again.
        Assert.Equal((3, 2, 5), (next.missionId, next.missionCount, next.missionMaxCount));
        Assert.False(Missions.IsCompleteMission(MissionType.Gold));
        Restart();
        Assert.True(Missions.PlayMission(MissionType.Gold, 3));
    }

    [Fact]
    public void Each_streak_step_is_rewarded_once_in_a_period_and_the_next_period_takes_the_next_row()
    {
        StartAt(29);
        Clear(3);
        Assert.True(Streak.IsSoonArriveReward());
        Clear(1);
        Assert.Equal(30, Streak.GetRankPoint());
        Streak.ReceiveSerialReward();

        // A second streak in the same period reaches step 3 again, but that step is already paid,
        // so it gives neither points nor a popup.
        Streak.ResetSerialClearCount();
        Restart();
        Clear(3);
        Assert.Equal(0, Streak.GetRankPoint());
        Streak.ReceiveSerialReward();

        Clear(4);
        // Seven clears in a row pass step 6. The streak is reset before the reward is fetched, and
        // Coin 26 must still be paid.
        Streak.ResetSerialClearCount();
        Streak.ReceiveSerialReward();
        Assert.True(Streak.IsMaxArrive);

        RestartAfter(TimeSpan.FromDays(1));
        Clear(3);
        Streak.ReceiveSerialReward();
        // The first period uses the second row (23, 26), and a day later the choice wraps round to
        // the first row (13).
        Assert.Equal(["Coin 23", "Coin 26", "Coin 13"], screens.Shown);
        // Asking uses up the answer: the first call gives true and the next one false.
        Assert.Equal([true, false], [Streak.IsOpenPopup(), Streak.IsOpenPopup()]);
    }

    static void Clear(int stages)
    {
        // The last stage is read anew in each round, so the stages are cleared in order without a
        // gap.
        for (var i = 0; i < stages; i++)
            PlayerDataManager.GetStage().ClearStage(Player.LastClearStage() + 1);
    }
}
