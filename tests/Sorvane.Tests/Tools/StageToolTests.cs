/*
 * Exercises the stage tools on three levels: StageDemands on the shipped stage table, BotTable's
 * win rate on the sample map, and what BoardView lets a bot see of a board. The first test must
 * find the table faultless before it spoils some stages in memory, so that the faults found
 * afterwards stem from the spoiling.
 */
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Storage;
using Sorvane.Tests.Game.Stages;
using Sorvane.Tools.Bots;
using Sorvane.Tools.Stages;

namespace Sorvane.Tests.Tools;

public class StageToolTests
{
    [Fact]
    public void The_shipped_stages_meet_every_demand_and_spoiled_ones_are_named()
    {
        var stages = StageTable.Read(ContentFolder.BesideProgram.Root);
        Assert.Empty(StageDemands.Faults(stages));

        // The array counts from 0 and the messages from 1, so stages[0] is reported as stage 1 and
        // stages[99] as stage 100.
        stages[0].map[new TilePos(1, 8, 4)] = default;
        // One shared map causes two of the faults below: stages 40 and 41 have the same board, and
        // stage 41 repeats a family.
        stages[40].map = stages[39].map;
        stages[99].AddTile(new TilePos(1, 7, 30), default);

        var faults = StageDemands.Faults(stages);
        Assert.Contains("Stage 1 lacks the three free preset tiles of its tutorial", faults);
        Assert.Contains("Stages 40, 41 share a board", faults);
        Assert.Contains("Stage 41 repeats a family", faults);
        Assert.Contains("Stage 100: does not fit the screen", faults);
    }

    [Fact]
    public void The_sample_stage_can_be_won()
    {
        using var table = new BotTable(seed: 1);
        var sample = new MapData(MapPacketData.FromJson(App.Content.ReadText("SampleMap.json")!));

        Assert.NotEmpty(sample.map);
        Assert.InRange(table.WinRate(sample, deals: 20), 90, 100);
    }

    [Fact]
    public void The_bot_sees_neither_buried_tiles_nor_the_face_of_hidden_ones_or_of_covered_piles()
    {
        using var host = new HeadlessHost().Start();
        var core = new GameCore();
        const string coveredPile = "1:12:0:1,1:12:0:2:1:1,2:13:1:3";
        core.InitGame(TestStage.Of("1:1:0:1,2:0:0:2,2:2:0:3,1:3:1:4,1:8:0:5,1:8:0:6:1:1," + coveredPile, "1,1,1,1,1,1"));

        var view = new BoardView(core, isFaceDown: pos => pos == new TilePos(2, 0, 0));

        // Nine entries go in and six tiles are expected back. Order sorts by group and puts false
        // before true, so the order in which the view lists its tiles does not matter.
        Assert.Equal(
            [(0, false), (0, true), (3, true), (3, true), (4, false), (6, true)],
            view.Tiles.Select(tile => (tile.Group, tile.IsFree)).Order());
    }
}
