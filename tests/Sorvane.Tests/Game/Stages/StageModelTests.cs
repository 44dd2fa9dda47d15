using System.Text.Json;
using Sorvane.Game.Stages;

namespace Sorvane.Tests.Game.Stages;

public class StageModelTests
{
    [Fact]
    public void A_record_comes_back_from_the_model_unchanged()
    {
        const string json = """
            {"gid":7,"difficulty":2,"size":9,"maxFloor":4,"rewardCoin":25,"goldIndex":3,"hiddenTileCount":5,"tileArts":"3,7,12",
            "groupMaxSetCount":"2,1,3","map":"2:1:1:2,1:0:0:1,2:1:1:0:1:4","selectTileTypes":"1:0:0:1,2:1:1:1:1","linkMap":0}
            """;

        var stage = new MapData(MapPacketData.FromJson(json));

        Assert.Equal((25, 3), (stage.rewardCoin, stage.goldIndex));
        Assert.Equal(StackDirection.Right, stage.map.Keys.Last().stackDirection);
        Assert.Equal(SelectTileType.Hidden, stage.selectTileType[stage.map.Keys.Last()]);
        Assert.Equal(json.ReplaceLineEndings(""), new MapPacketData(stage).ToJson());
    }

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
        Assert.Equal([1, 0, 2, 0], MapPacketData.ParseGroupMaxSet("1,,2", 4));
        Assert.Equal([1, 2], MapPacketData.ParseGroupMaxSet("1,2,3,4", 2));
        Assert.Equal([SelectTileType.Hidden], MapPacketData.ParseSelectTileType("1:0:0:1,1:0:0:0").Values);
        Assert.Throws<JsonException>(() => MapPacketData.FromJson("null"));
    }

    [Theory]
    [InlineData(8, 9, "1:1:1:1,1:2:2:2", "1:1:1:1")]
    [InlineData(8, 10, "1:1:1:1,1:2:2:2", "1:1:1:1")]
    [InlineData(9, 8, "1:0:0:1,1:1:1:2", "1:0:0:1")]
    [InlineData(10, 9, "1:0:0:2", "")]
    public void Resizing_moves_tiles_with_their_marks_and_drops_those_pushed_off(int from, int to, string tiles, string marks)
    {
        var stage = TestStage.Of("1:0:0:1,1:1:1:2");
        stage.size = from;
        stage.selectTileType[new TilePos(1, 0, 0)] = SelectTileType.Hidden;

        stage.ChangeSize(to);

        var record = new MapPacketData(stage);
        Assert.Equal(tiles.Split(','), record.map.Split(',').Order());
        Assert.Equal(marks, record.selectTileTypes);
    }

    [Fact]
    public void The_triple_counts_stay_in_place_when_arts_come_and_go()
    {
        var stage = TestStage.Of("", "4,5,6");

        Assert.False(stage.AddTileArts(1));
        Assert.True(stage.RemoveTileArts(0));
        Assert.True(stage.AddTileArts(9));

        Assert.Equal([1, 2, 9], stage.tileArts);
        Assert.Equal([4, 5, 0], stage.groupMaxSetCount);
    }
}
