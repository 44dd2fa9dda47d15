/*
 * Checks how stages saved through the editor address are stored, refused and published. Each test
 * posts forms to the server and then reads the workbook export as a game would, comparing stages
 * by their JSON. Two kinds of save are covered: editMap, which feeds the published map table and
 * raises its version, and editChallengeMap, which does neither. The content folder starts with
 * three stages in map.csv, so a new stage is number 4 unless a test leaves a gap.
 */
using System.Text.Json.Nodes;
using Sorvane.Data.Tables;
using Sorvane.Game.Stages;
using Sorvane.Server;

namespace Sorvane.Tests.Server;

public sealed class StageStoreTests : ServerTest
{
    /// <summary>
    /// Called from the base constructor, after host is set but before any constructor body of this
    /// class would run.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options)
    {
        var tables = Directory.CreateDirectory(Path.Combine(host.DataFolder, "tables")).FullName;
        File.WriteAllText(Path.Combine(tables, "version.csv"), "table_name,table_gid,table_version\nmap,7,4\n");
        File.WriteAllText(Path.Combine(tables, "map.csv"), """
            gid,size,maxFloor,tileArts,groupMaxSetCount,map,linkMap
            1,8,1,5,1,"1:0:0:0,1:2:0:0,1:4:0:0",0
            2,8,1,6,1,"1:0:2:0,1:2:2:0,1:4:2:0",0
            3,8,1,7,1,,1
            """);
        return options with { ContentDir = host.DataFolder, EditorSecret = "open-sesame" };
    }

    [Fact]
    public void A_saved_stage_outlives_the_server_and_is_published_under_a_higher_version()
    {
        var (version, shipped) = Published();
        Assert.Equal(shipped[1].ToJson(), Load("getMap", 2).ToJson());
        // Three stages are shipped, so this is 4, a number nobody has saved: loading it gives a
        // blank stage that carries only its gid.
        var added = shipped.Length + 1;
        Assert.Equal(new MapPacketData(new MapData { gid = added }).ToJson(), Load("getMap", added).ToJson());

        Assert.True(Save("editMap", Stage(added)));
        Assert.True(Save("editMap", Stage(2)));
        Assert.True(Save("editMap", Stage(2, coins: 77)));
        server.Stop();
        server.Start();

        var (raised, published) = Published();
        // The last save of stage 2 replaces the shipped one in its place, and stage 4 goes to the
        // end.
        MapPacketData[] expected = [shipped[0], Stage(2, coins: 77), .. shipped[2..], Stage(added)];
        // Three saves raise the version by three, though two of them were of the same stage.
        Assert.Equal(version + 3, raised);
        Assert.Equal(expected.Select(stage => stage.ToJson()), published.Select(stage => stage.ToJson()));
        Assert.Equal(77, Load("getMap", 2).rewardCoin);
    }

    [Fact]
    public void A_stage_saved_beyond_a_gap_is_kept_and_published_once_the_gap_is_filled()
    {
        Assert.True(Save("editMap", Stage(5)));
        // Stage 5 is stored, but publishing stops at the missing 4, so the table still ends at 3.
        Assert.Equal([1, 2, 3], Published().Stages.Select(stage => stage.gid));

        Assert.True(Save("editMap", Stage(4)));
        Assert.Equal([1, 2, 3, 4, 5], Published().Stages.Select(stage => stage.gid));
    }

    [Fact]
    public void The_challenge_set_is_kept_apart_and_never_published()
    {
        var (version, shipped) = Published();
        Assert.Equal("", Load("getChallengeMap", 1).map);

        Assert.True(Save("editChallengeMap", Stage(1)));

        Assert.Equal(Stage(1).ToJson(), Load("getChallengeMap", 1).ToJson());
        Assert.Equal(shipped[0].ToJson(), Load("getMap", 1).ToJson());
        Assert.Equal(version, Published().Version);
    }

    [Fact]
    public void A_stage_that_could_not_be_played_is_refused()
    {
        (string Field, string Value)[] faults =
        [
            ("mathod", "dropMap"), ("gid", "0"), ("gid", "1; DROP TABLE stages"), ("difficulty", "4"), ("size", "2000000000"),
            ("maxFloor", "1"), ("tileArts", ""), ("tileArts", "20"), ("tileArts", "3\"\n9"), ("groupMaxSetCount", "2"), ("map", ""),
            ("map", "1:0:0:0,1:2:0:0"), ("map", "1:0:0:0,1:0:0:0,1:2:0:0"), ("map", new string('1', 300_000)), ("selectTileTypes", "1:2"),
        ];
        var version = Published().Version;

        Assert.All(faults, fault =>
        {
            // Each fault overwrites one field of a form that is otherwise complete, so that field
            // alone explains the refusal. The map of two entries, for one, fails where the three
            // distinct entries of Stage pass.
            var reply = Post(Editor, new(Form("editMap", Stage(1))) { [fault.Field] = fault.Value });
            Assert.False((bool)reply["success"]!);
            Assert.NotEmpty((string)reply["error"]!);
        });
        Assert.Equal(version, Published().Version);
    }

    const string Editor = "editor/open-sesame";

    static MapPacketData Stage(int gid, int coins = 5) => new()
    {
        gid = gid,
        size = 8,
        maxFloor = 2,
        rewardCoin = coins,
        tileArts = "3",
        groupMaxSetCount = "1",
        map = "1:0:0:0,1:2:0:0,2:1:0:0",
        selectTileTypes = "1:2:0:1",
    };

    /// <summary>
    /// Turns each JSON property of the stage into a form field of the same name, a null becoming
    /// empty text. The action goes under the key mathod, whose spelling the server relies on.
    /// </summary>
    static Dictionary<string, string> Form(string action, MapPacketData stage) =>
        new(JsonNode.Parse(stage.ToJson())!.AsObject().ToDictionary(field => field.Key, field => $"{field.Value}")) { ["mathod"] = action };

    bool Save(string action, MapPacketData stage) => (bool)Post(Editor, Form(action, stage))["success"]!;

    MapPacketData Load(string action, int gid) =>
        MapPacketData.FromJson(Post(Editor, new() { ["mathod"] = action, ["gid"] = $"{gid}" })["data"]!.ToJsonString());

    JsonNode Post(string path, Dictionary<string, string> form, params (string Name, string Value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new FormUrlEncodedContent(form) };
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
        return JsonNode.Parse(server.FetchText(request))!;
    }

    (int Version, MapPacketData[] Stages) Published()
    {
        // Goes through the version table at gid 0 to find the map table, as its row gives both the
        // version and the gid to fetch, here 7. Single fails the test if the row is missing or
        // doubled.
        var row = Tab<SpecDataVersion>("0").Single(row => row.table_name == "map");
        return (row.table_version, Tab<MapPacketData>(row.table_gid));
    }

    T[] Tab<T>(string gid) => CSVSerializer.Deserialize<T>(server.FetchText($"workbook/any/export?gid={gid}"));
}
