/*
 * Drives the level editor through simulated taps, keys, drags and pastes, and compares the stage
 * it holds with the text form of its tiles. Each test starts from an emptied board, and those that
 * need tiles paste a board of size 8 with three floors. Tiles and Record rebuild that text from
 * the live stage, so a check sees what a save would contain. Where it matters, the number of drawn
 * tiles is compared as well.
 */
using Sorvane.Data.Tables;
using Sorvane.Editor;
using Sorvane.Editor.Board;
using Sorvane.Editor.Controls;
using Sorvane.Editor.Panels;
using Sorvane.Game.Stages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Editor;

public sealed class DrawingStagesTests : EditorTest
{
    /// <summary>
    /// A tile reads floor:x:y:group, and a piled one adds :stack:direction. These three tiles of
    /// group 0 make one full set, two on floor 1 and one on floor 2.
    /// </summary>
    const string Triple = "1:0:0:0,1:2:0:0,2:5:4:0";

    public DrawingStagesTests() => game.BootEditor().TapTool("Everything");

    [Fact]
    public void Dragging_paints_a_whole_tile_apart_and_only_pile_mode_takes_a_pile_down()
    {
        // A tile covers two cells each way, so dragging from 0 to 5 paints at x 0, 2 and 4. The
        // clicks at 1,1 and 15,4 add nothing, and the right click removes the middle tile.
        game.Host.Drag(game.CellPoint(0, 0), game.CellPoint(5, 0), frames: 20);
        game.ClickCell(1, 1).ClickCell(15, 4).ClickCell(2, 0, MouseButton.Right);
        Assert.Equal("3:0:0:0,3:4:0:0", Tiles);

        // Two clicks with the left direction on raise the pile to three levels. Pressing A again
        // turns it off, and the right click then removes nothing.
        game.Press(Key.W).Press(Key.A).ClickCell(0, 0).ClickCell(0, 0).Press(Key.A).ClickCell(0, 0, MouseButton.Right);
        Assert.Equal((4, 3), (Stage.map.Count, Tool.maxStack));
        Assert.All(Stage.map.Keys.Where(pos => pos.stack > 0), pos => Assert.Equal(StackDirection.Left, pos.stackDirection));

        // With the direction on again, two right clicks take off the two upper levels and leave
        // the ground tile.
        game.Press(Key.A).ClickCell(0, 0, MouseButton.Right).ClickCell(0, 0, MouseButton.Right);
        Assert.Equal(("3:0:0:0,3:4:0:0", 1, 2), (Tiles, Tool.maxStack, game.All<MapToolTile>().Count));
    }

    [Fact]
    public void The_pile_filter_regroups_one_level_and_adds_or_removes_nothing()
    {
        Paste("3:0:0:0,3:0:0:0:1:1,3:0:0:0:2:1,3:4:0:0");
        // Control stays down while the wheel turns, so the wheel moves the pile filter and the
        // floor stays at 3. Two notches reach level 1, whose tile alone goes from group 0 to group
        // 1.
        game.SelectGroup(1).Host.Send(new InputEvent.KeyDown(Key.LeftControl));
        game.Host.Scroll(game.CellPoint(8, 8), -1);
        game.Host.Scroll(game.CellPoint(8, 8), -1);

        game.ClickCell(0, 0).ClickCell(4, 0).ClickCell(8, 8).ClickCell(0, 0, MouseButton.Right);

        Assert.Equal("3:0:0:0,3:0:0:1:1:1,3:0:0:0:2:1,3:4:0:0", Tiles);
        Assert.Equal((3, 3), (Tool.Floor, game.All<MapToolTile>().Count));
    }

    /// <summary>
    /// On a board of size 8 the last tile position is 2 * 8 - 2 = 14. Across maps x to 14 - x, so 5
    /// becomes 9; Turn maps x,y to 14 - y,x, so 5,4 becomes 10,5.
    /// </summary>
    [Theory]
    [InlineData("Across", 2, "1:14:0:0,1:12:0:0,2:9:4:0", "2:9:4:1")]
    [InlineData("Up-down", 2, "1:0:14:0,1:2:14:0,2:5:10:0", "2:5:10:1")]
    [InlineData("Turn", 4, "1:14:0:0,1:14:2:0,2:10:5:0", "2:10:5:1")]
    public void Mirrors_and_turns_carry_the_marks_and_come_full_circle(string button, int times, string once, string marks)
    {
        Paste(Triple, marks: "2:5:4:1");
        var before = Record;

        game.TapTool(button);
        Assert.Equal((once, marks), (Tiles, new MapPacketData(Stage).selectTileTypes));

        for (var i = 1; i < times; i++)
            game.TapTool(button);
        Assert.Equal(before, Record);
    }

    [Fact]
    public void Tiles_lost_to_fewer_floors_or_a_smaller_board_are_reported_and_block_the_play_test()
    {
        Paste(Triple, marks: "2:5:4:1");
        // Cutting to one floor drops the tile on floor 2. Two tiles remain, which is no multiple
        // of 3, so the tap on play leaves the editor open.
        game.Enter(game.Find<MapToolMaxFloor>(), "1").Tap<MapToolButtonPlay>();

        Assert.Equal((1, E_SCENE.MapTool, ""), (Tool.Floor, game.Scene, new MapPacketData(Stage).selectTileTypes));
        Assert.Contains("타일 수가 3의 배수가 아닙니다.", Tool.GetErrorText());

        // The lost tile's mark went with it.
        game.TapTool("plus", game.Find<MapToolMaxFloor>()).Host.Scroll(game.CellPoint(0, 0), 1);
        game.ClickCell(5, 4);
        Assert.Equal(SelectTileType.Normal, Tool.IsHidden(new TilePos(2, 5, 4)));

        game.ClickCell(5, 4, MouseButton.Right);
        Assert.Equal((2, Stage.map.Count), (Tool.Floor, game.All<MapToolTile>().Count));

        game.TapTool("minus", game.Find<MapToolBoardSize>());
        // Shrinking the board leaves a count of zero, so the tiles at 0,0 and 2,0 go too, although
        // they lie far from the outer edge.
        Assert.True(game.Shows("타일 수 : 0\n세트 수 : 1 / 0.0"));
    }

    [Fact]
    public void What_cannot_be_read_or_drawn_leaves_the_stage_as_it_was()
    {
        Paste(Triple);
        var before = Record;
        // The first three are no stage record at all. The others are whole records with one value
        // spoiled: a huge board, a huge number of floors, and a tile lacking its y and group.
        string[] pasted =
        [
            "tiles", "null", "{}",
            before.Replace("\"size\":8", "\"size\":99999"),
            before.Replace("\"maxFloor\":3", "\"maxFloor\":2000000000"),
            before.Replace("2:5:4:0", "2:5"),
        ];
        foreach (var text in pasted)
        {
            game.Host.Device.Clipboard = text;
            game.Press(Key.LeftControl, Key.V).ConfirmNotice("Paste Fail");
        }

        foreach (var panel in game.All<NumberPanel>().Where(panel => panel is not MapToolStageNum))
            game.Enter(panel, "0").Enter(panel, "5000");

        Assert.Equal(before, Record);
        Assert.False(game.Shows("5000"));
    }

    [Fact]
    public void Keys_in_a_field_and_clicks_on_a_popup_or_an_open_list_leave_the_board_alone()
    {
        // D and R are shortcuts for a pile direction and a tile mark on the board. Typed into a
        // focused field they must set neither, as the last assertion checks.
        game.Tap(game.Find<MapToolBoardSize>().FindAll<NumberField>()[0]).Press(Key.D).Press(Key.R).Press(Key.Return);
        game.Press(Key.LeftControl, Key.S).ConfirmNotice("에러를 해결하고 저장하세요");

        // A quick click goes down and up within one frame, and has closed the list by the time the board looks.
        game.Tap<MapToolDropDownDifficulty>().Host.MoveMouse(game.CellPoint(4, 4));
        game.Host.Send(new InputEvent.MouseDown(MouseButton.Left));
        game.Host.Send(new InputEvent.MouseUp(MouseButton.Left));
        // This drag begins on the floor slider and ends over the board, and must paint nothing
        // there.
        game.Wait(0.1f).Host.Drag(game.Find<MapToolFloorSlider>().WorldBounds.Center, game.CellPoint(8, 8));

        Assert.Equal(("", StackDirection.None, SelectTileType.Normal), (Tiles, Tool.stackDirection, Tool.nowSelectTileType));
    }

    [Fact]
    public void The_group_list_follows_the_arts()
    {
        game.TapArt(3).TapArt(7).TapArt(12).TapTool("minus", game.GroupRow(1));

        // Removing group 1 takes art 3 away and moves art 7 into its row. The list then has three
        // rows, one more than there are arts.
        Assert.Equal([7, 12], Stage.tileArts);
        Assert.Equal(3, game.All<MapToolGroupUI>().Count);
        Assert.Contains(game.GroupRow(1).FindAll<Picture>(), picture => picture.Sprite == MapToolManager.tileSkinSet.GetTileIcon(7));
    }

    [Fact]
    public void Every_shipped_stage_opens_on_the_board_with_no_error_listed()
    {
        Assert.NotEmpty(SpecDataManager.specData.specMap);
        foreach (var record in SpecDataManager.specData.specMap)
        {
            Tool.MapOpen(new MapData(record));
            Tool.PlayEvent(EventType.Map_Save);

            Assert.Equal((record.gid, ""), (Stage.gid, Tool.GetErrorText()));
            // A tile is two cells wide, so its position may be at most 2 * size - 2, or it would
            // hang over the edge.
            Assert.DoesNotContain(Stage.map.Keys, pos => Math.Max(pos.x, pos.y) > 2 * Stage.size - 2);
        }
    }
}
