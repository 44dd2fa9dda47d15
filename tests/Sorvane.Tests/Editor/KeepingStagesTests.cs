/*
 * Follows a stage through its storage: drawn, saved, loaded, copied, play tested and finally met
 * by a player. Some tests run against the real server, while others swap in FixedStore, which
 * gives the same reply to each POST and records what it was sent. A failed load, a failed save or
 * a play test must leave the stage being edited as it was. The last test covers the converter that
 * links repeated boards in a CSV table.
 */
using System.Net;
using System.Text.Json.Nodes;
using Sorvane.Data;
using Sorvane.Editor.Converters;
using Sorvane.Editor.Panels;
using Sorvane.Game;
using Sorvane.Game.Stages;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Editor;

public sealed class KeepingStagesTests : EditorTest
{
    [Fact]
    public void A_stage_that_is_drawn_and_saved_reaches_the_player_whose_save_is_untouched()
    {
        game.GoOnline();
        game.Boot(Saves.AtStage(4)).BootEditor().OpenStage(5).TapTool("Everything").TapArt(2).TapArt(6);
        // Group 1 gets two sets and group 2 one, which is three sets and so nine tiles. The nine
        // drawn below are three of group 2 and six of group 0.
        game.Enter(game.GroupRow(1), "2").TapTool("plus", game.GroupRow(2)).TapTool("Gold", game.GroupRow(2));
        game.Enter(game.Find<MapToolMaxFloor>(), "2").Press(Key.E).ClickCell(5, 7).ClickCell(7, 7).ClickCell(9, 7);
        game.Host.Scroll(game.CellPoint(0, 0), -1);
        // Group 0 is selected here: the drag paints x 4, 6 and 8, and the three clicks at 4,2 then
        // build a pile. The click after R marks its top tile, kept as 1:4:2:1:2 with the stack
        // level last.
        game.Press(Key.F).Host.Drag(game.CellPoint(4, 6), game.CellPoint(8, 6));
        game.Press(Key.D).ClickCell(4, 2).ClickCell(4, 2).ClickCell(4, 2).Press(Key.R).ClickCell(4, 2);
        game.Tap<MapToolButtonPlay>().ClearStage().TapText("Play_Test_Editor").WaitForScene(E_SCENE.MapTool);
        game.Press(Key.LeftControl, Key.S).ConfirmNotice("Save Sucess");
        Assert.Equal(StackDirection.None, Tool.stackDirection);

        game.Boot();
        // The play test cleared stage 5, yet the save still ends at stage 4 with its stamina at 5.
        Assert.Equal((4, 5), (game.Player.LastClearStage(), PlayerDataManager.GetStaminaData().stamina));

        game.EnterStage();
        var played = GameManager.selectedMap!;
        Assert.Equal("2:5:7:2,2:7:7:2,2:9:7:2,1:4:6:0,1:6:6:0,1:8:6:0,1:4:2:0,1:4:2:0:1:4,1:4:2:0:2:4", played.map);
        Assert.Equal((5, "2,6", "2,1", 2), (played.gid, played.tileArts, played.groupMaxSetCount, played.goldIndex));
        Assert.Equal("1:4:2:1:2", played.selectTileTypes);
    }

    [Fact]
    public void The_challenge_set_is_apart_a_stage_may_lose_its_gold_and_the_next_start_opens_the_last_stage()
    {
        game.BootEditor().OpenStage(120);
        var shipped = Record;
        // The copy is taken before the switch, since the challenge set has its own stage 120,
        // which starts out empty.
        game.Tap<MapToolButtonCopy>().ConfirmNotice("Copy Success").Tap<MapToolChallengeMode>().WaitForStageStore();
        Assert.Equal((120, ""), (Stage.gid, Tiles));

        // Gold is tapped on the group that already has it, which takes it away and leaves
        // goldIndex at -1.
        game.Tap<MapToolButtonPaste>().Press(Key.E).TapTool("Gold", game.GroupRow(Stage.goldIndex));
        game.Tap<MapToolButtonSave>().ConfirmNotice("Save Sucess").BootEditor();
        // The restart opens stage 120 of the normal set again, unchanged by the save made in the
        // challenge set.
        Assert.Equal(shipped, Record);

        game.Tap<MapToolChallengeMode>().WaitForStageStore();
        Assert.Equal((new MapData(MapPacketData.FromJson(shipped)).map.Count, -1), (Stage.map.Count, Stage.goldIndex));
    }

    [Fact]
    public void A_play_test_needs_no_heart_has_free_items_and_every_way_out_keeps_the_stage()
    {
        game.GoOnline();
        game.Boot(Saves.AtStage(0, save => save.commonData.coin = 0), openEditor: true).WaitForStageStore().OpenStage(40);
        game.Press(Key.LeftShift, Key.W);
        // With no stamina and no coins, a play test can start and use items only if it charges for
        // neither.
        PlayerDataManager.GetStaminaData().stamina = 0;
        var edited = Record;
        Action[] waysOut =
        [
            () => game.Back(),
            () => game.Tap<RoundButton>(),
            () => game.LoseStage().TapText("Play_Test_Again").Wait(0.1f).LoseStage().Back(),
            () =>
            {
                // Six uses in one play test show that UNDO does not run out there, although the
                // save has no coins to buy more.
                for (var use = 0; use < 6; use++)
                    game.TakeStrayTile().TapItem(GameItemType.UNDO).Wait(1);

                Assert.Equal(6, GameManager.Instance.GetUsedItemCount(GameItemType.UNDO));
                game.Back();
            },
        ];
        foreach (var leave in waysOut)
        {
            game.Tap<MapToolButtonPlay>().WaitForBoard();
            leave();
            game.WaitForScene(E_SCENE.MapTool);
            // Leaving must also bring the window back to the editor's 1280 by 720, besides keeping
            // the unsaved edit.
            Assert.Equal((edited, new Vec2(1280, 720)), (Record, game.Host.Device.ScreenPixels));
        }

        // No rule forbids an empty board, but it cannot be dealt.
        game.TapTool("Everything").TapArt(0).Tap<MapToolButtonPlay>().WaitForScene(E_SCENE.Game);
        game.TapText("Popup_Confirm").WaitForScene(E_SCENE.MapTool);
        Assert.Equal([0], Stage.tileArts);
    }

    /// <summary>
    /// A reply counts only when both the status and the body say so: the first two rows are OK
    /// without a success field, and the last reports success under a failing status.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, "<html>Sign in</html>")]
    [InlineData(HttpStatusCode.OK, "{}")]
    [InlineData(HttpStatusCode.BadGateway, """{"success":true}""")]
    public void A_bad_reply_fails_the_load_and_the_save_and_the_stage_stays(HttpStatusCode status, string reply)
    {
        var store = BootOn(new FixedStore(status, reply));
        Paste("1:0:0:0,1:2:0:0,1:4:0:0");

        game.OpenStage(7).ConfirmNotice("LoadFail");
        Assert.Equal("http://stages.example/app mathod=getMap&gid=7", store.LastPost);

        game.Tap<MapToolButtonSave>().ConfirmNotice("Save Fail");
        Assert.Equal(3, Stage.map.Count);

        // The stage has no number, but it is drawn, and a play test comes back to it without asking again.
        var posts = store.Posts;
        game.Tap<MapToolButtonPlay>().WaitForBoard().Back().WaitForScene(E_SCENE.MapTool);
        Assert.Equal((posts, 3, false), (store.Posts, Stage.map.Count, game.All<PopupNotice>().Exists(notice => notice.IsOpen)));
    }

    [Fact]
    public void A_save_sends_the_twelve_fields_in_the_order_of_the_record_and_the_clipboard_keeps_it()
    {
        var store = BootOn(new FixedStore(HttpStatusCode.OK, "{}"));
        Paste("1:0:0:0,1:2:0:0,1:4:0:0", marks: "1:2:0:1");

        game.Tap<MapToolButtonSave>().ConfirmNotice("Save Fail");

        (string Name, string Value)[] form =
        [
            ("mathod", "editMap"), ("gid", "0"), ("difficulty", "0"), ("size", "8"), ("maxFloor", "3"), ("rewardCoin", "0"),
            ("goldIndex", "0"), ("hiddenTileCount", "0"), ("tileArts", "0"), ("groupMaxSetCount", "1"),
            ("map", "1:0:0:0,1:2:0:0,1:4:0:0"), ("selectTileTypes", "1:2:0:1"), ("linkMap", "0"),
        ];
        // LastPost is the address, a space and the form body. The body is URL-encoded and holds no
        // bare space, so the second piece is the whole form.
        var sent = store.LastPost.Split(' ')[1].Split('&').Select(pair => pair.Split('='));
        Assert.Equal(form, sent.Select(pair => (pair[0], Uri.UnescapeDataString(pair[1]))));
        // Dropping mathod, which names the request, leaves the twelve fields whose order must
        // equal that of the JSON record.
        var record = form.Skip(1).Select(field => field.Name);
        Assert.Equal(record, JsonNode.Parse(Record)!.AsObject().Select(member => member.Key));
    }

    [Theory]
    [InlineData("""{"success":true}""")]
    [InlineData("""{"success":true,"data":null}""")]
    [InlineData("""{"success":true,"data":{"gid":1,"size":8,"maxFloor":1,"map":"1:x"}}""")]
    public void A_reply_without_a_readable_record_fails_the_load(string reply)
    {
        BootOn(new FixedStore(HttpStatusCode.OK, reply));

        // The third reply carries gid 1 with a broken tile, so a stage number of 0 shows that
        // nothing of a bad record is taken over.
        Assert.Equal(0, Stage.gid);
    }

    [Fact]
    public void The_linking_converter_points_a_repeated_board_at_its_first_use()
    {
        game.Host.Start();
        // Row 3 repeats the board of row 1, so it keeps an empty map and links to gid 1. Rows 4
        // and 5 are both empty and keep link 0, because empty boards are not treated as repeats.
        App.Scenes.Root.Add(new MapDataConvert("gid,map\n1,\"A,a\"\n2,B\n3,\"A,a\"\n4,\n5,\n"));
        game.Host.Step();

        string[] expected = ["gid,linkedMapGid,map", "1,0,\"A,a\"", "2,0,\"B\"", "3,1,\"\"", "4,0,\"\"", "5,0,\"\""];
        Assert.Equal(expected, File.ReadAllLines(Path.Combine(App.DataFolder, "Data", "data.csv")));
    }

    /// <summary>
    /// Network and address must be set before Boot, as the editor asks for a stage while opening.
    /// The stores used here all give unusable replies, so the LoadFail notice is confirmed before
    /// the test goes on.
    /// </summary>
    FixedStore BootOn(FixedStore store)
    {
        (game.Host.Network, game.Host.Device.IsNetworkReachable) = (store, true);
        game.Host.Settings["EditorUrl"] = FixedStore.Address;
        game.Boot(openEditor: true).ConfirmNotice("LoadFail");
        return store;
    }

    sealed class FixedStore(HttpStatusCode status, string reply) : HttpMessageHandler
    {
        public const string Address = "http://stages.example/app";

        public string LastPost { get; private set; } = "";

        public int Posts { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Other methods get a 404 and are not recorded, so Posts and LastPost describe the
            // editor's store requests alone.
            if (request.Method != HttpMethod.Post)
                return new(HttpStatusCode.NotFound);

            Posts++;
            LastPost = $"{request.RequestUri} {await request.Content!.ReadAsStringAsync(cancellationToken)}";
            return new(status) { Content = new StringContent(reply) };
        }
    }
}
