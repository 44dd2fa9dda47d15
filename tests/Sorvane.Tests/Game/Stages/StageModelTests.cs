/*
 * Checks the stage model without a running game: reading and writing its text record, and the
 * editing operations on size, floors and arts. A map entry reads floor:x:y:group, optionally
 * followed by stack and lean direction; a mark reads floor:x:y:type, optionally followed by stack.
 * Most tests build a small stage through TestStage.Of, change it, and compare positions in their
 * printed form or the record written back.
 */
using System.Text.Json;
using Sorvane.Game.Stages;

namespace Sorvane.Tests.Game.Stages;

public class StageModelTests
{
    [Fact]
    public void A_record_comes_back_from_the_model_unchanged()
    {
        // The map entries are deliberately out of floor order, so the round trip also shows that
        // the order of the text is kept.
        const string json = """
            {"gid":7,"difficulty":2,"size":9,"maxFloor":4,"rewardCoin":25,"goldIndex":3,"hiddenTileCount":5,"tileArts":"3,7,12",
            "groupMaxSetCount":"2,1,3","map":"2:1:1:2,1:0:0:1,2:1:1:0:1:4","selectTileTypes":"1:0:0:1,2:1:1:1:1","linkMap":0}
            """;

        var stage = new MapData(MapPacketData.FromJson(json));

        Assert.Equal((25, 3), (stage.rewardCoin, stage.goldIndex));
        Assert.Equal(StackDirection.Right, stage.map.Keys.Last().stackDirection);
        Assert.Equal(SelectTileType.Hidden, stage.selectTileType[stage.map.Keys.Last()]);
        // The raw string's line break is taken out, since ToJson writes a single line.
        Assert.Equal(json.ReplaceLineEndings(""), new MapPacketData(stage).ToJson());
    }

    /// <summary>
    /// In turn: a missing field, a letter, an empty entry after the comma, the same position twice,
    /// a number too big for an int, and a mark without its last fields. The fourth counts as a
    /// repeat although the leans differ, because lean is no part of a position.
    /// </summary>
    [Theory]
    [InlineData("""{"map":"1:0:0"}""")]
    [InlineData("""{"map":"1:0:0:x"}""")]
    [InlineData("""{"map":"1:0:0:1,"}""")]
    [InlineData("""{"map":"1:0:0:1:1:1,1:0:0:2:1:4"}""")]
    [InlineData("""{"tileArts":"1,99999999999"}""")]
    [InlineData("""{"selectTileTypes":"1:0"}""")]
    public void A_bad_text_fails_the_whole_read(string json) =>
        Assert.Throws<FormatException>(() => new MapData(MapPacketData.FromJson(json)));

    [Fact]
    public void Missing_texts_bad_counts_and_repeated_marks_are_forgiven()
    {
        Assert.Empty(new MapData(MapPacketData.FromJson("""{"map":null}""")).map);
        // An empty count reads as 0 and a short list is filled up with 0; a long one is cut to the
        // asked length.
        Assert.Equal([1, 0, 2, 0], MapPacketData.ParseGroupMaxSet("1,,2", 4));
        Assert.Equal([1, 2], MapPacketData.ParseGroupMaxSet("1,2,3,4", 2));
        // Unlike a repeated tile, a repeated mark is no error, and the first one stands.
        Assert.Equal([SelectTileType.Hidden], MapPacketData.ParseSelectTileType("1:0:0:1,1:0:0:0").Values);
        Assert.Throws<JsonException>(() => MapPacketData.FromJson("null"));
    }

    /// <summary>
    /// Growing from 8 to 9 or to 10 shifts tiles by one; 9 to 8 shifts nothing; 10 to 9 shifts back
    /// by one, which pushes the tile at 0,0 and its mark off the board.
    /// </summary>
    [Theory]
    [InlineData(8, 9, "1:1:1:1,1:2:2:2", "1:1:1:1")]
    [InlineData(8, 10, "1:1:1:1,1:2:2:2", "1:1:1:1")]
    [InlineData(9, 8, "1:0:0:1,1:1:1:2", "1:0:0:1")]
    [InlineData(10, 9, "1:0:0:2", "")]
    public void Resizing_moves_tiles_with_their_marks_and_drops_those_pushed_off(int from, int to, string tiles, string marks)
    {
        var stage = TestStage.Of("1:0:0:1,1:1:1:2");
        // Set directly, so that the tiles stay where they are until ChangeSize moves them.
        stage.size = from;
        stage.selectTileType[new TilePos(1, 0, 0)] = SelectTileType.Hidden;

        stage.ChangeSize(to);

        var record = new MapPacketData(stage);
        Assert.Equal(tiles.Split(','), record.map.Split(',').Order());
        Assert.Equal(marks, record.selectTileTypes);
    }

    [Fact]
    public void A_position_is_its_floor_x_y_and_stack_whatever_way_its_pile_leans()
    {
        var stage = TestStage.Of("1:4:4:1:1:4");

        // Same floor, x, y and stack as the tile already there, so the add changes nothing: the
        // first lean and group stay.
        stage.AddTile(new TilePos(1, 4, 4, 1, StackDirection.Left), new TileData(2));

        Assert.Equal((new TilePos(1, 4, 4, 1), StackDirection.Right, 1), (stage.map.Keys.Single(), stage.map.Keys.Single().stackDirection,
            stage.map.Values.Single().group));
        Assert.Equal(TilePos.EmptyPos, new TilePos(-1, -1, -1, 0, StackDirection.Down));
        Assert.True(new TilePos(-1, -1, -1, 0, StackDirection.Up).IsEmptyPos);
        // The nine overlapping cells on floor 5: corners, then sides, then the cell itself. The
        // stack of 2 is dropped.
        Assert.Equal(
            "f5,x3,y3,s0 f5,x5,y5,s0 f5,x5,y3,s0 f5,x3,y5,s0 f5,x4,y5,s0 f5,x4,y3,s0 f5,x3,y4,s0 f5,x5,y4,s0 f5,x4,y4,s0",
            string.Join(' ', MapData.GetRelatedTile(new TilePos(3, 4, 4, 2), 5).Select(pos => pos.PrintString())));
        Assert.Equal(new Vec2(-40, 0), MapData.GetStackDirectionPos(2, StackDirection.Left));
        Assert.Equal(new Vec2(0, 40), MapData.GetStackDirectionPos(2, StackDirection.None));
    }

    [Fact]
    public void Tiles_are_ordered_by_floor_then_pile_and_are_drawn_from_the_top_row_down()
    {
        TilePos[] tiles = [new(2, 1, 1), new(1, 0, 0, 1, StackDirection.Up), new(1, 4, 0), new(1, 2, 6), new(1, 0, 0)];

        var ordered = tiles.Order(Comparer<TilePos>.Create((a, b) => a.CompareOrder(b))).Select(pos => pos.PrintString());
        var drawn = tiles.Order(Comparer<TilePos>.Create((a, b) => a.CompareShowOrder(b))).Select(pos => pos.PrintString());

        // Both orders go by floor, then stack. Within these, this one takes y upwards and then x,
        // while the drawing order takes y downwards, so y6 comes before y0.
        Assert.Equal(["f1,x0,y0,s0", "f1,x4,y0,s0", "f1,x2,y6,s0", "f1,x0,y0,s1", "f2,x1,y1,s0"], ordered);
        Assert.Equal(["f1,x2,y6,s0", "f1,x0,y0,s0", "f1,x4,y0,s0", "f1,x0,y0,s1", "f2,x1,y1,s0"], drawn);
    }

    [Fact]
    public void Lowering_the_top_floor_drops_the_tiles_above_it_but_not_their_marks()
    {
        var stage = TestStage.Of("1:0:0:1,2:1:1:1,3:2:2:1");
        stage.selectTileType[new TilePos(3, 2, 2)] = SelectTileType.Hidden;

        // Raising the limit removes nothing; only the second call cuts floor 3.
        stage.ChangeMaxFloor(5);
        Assert.Equal(3, stage.map.Count);
        stage.ChangeMaxFloor(2);

        Assert.Equal(["f1,x0,y0,s0", "f2,x1,y1,s0"], stage.map.Keys.Select(pos => pos.PrintString()));
        Assert.Equal(SelectTileType.Hidden, stage.selectTileType[new TilePos(3, 2, 2)]);
        Assert.False(stage.IsValidPos(new TilePos(3, 2, 2)));
    }

    [Fact]
    public void The_triple_counts_stay_in_place_when_arts_come_and_go()
    {
        var stage = TestStage.Of("", "4,5,6");

        Assert.False(stage.AddTileArts(1));
        Assert.True(stage.RemoveTileArts(0));
        Assert.True(stage.AddTileArts(9));

        Assert.Equal([1, 2, 9], stage.tileArts);
        // Counts belong to places, not arts: removing art 0 drops the last count, 6, instead of
        // the first, and the art added afterwards starts with 0.
        Assert.Equal([4, 5, 0], stage.groupMaxSetCount);
    }
}
