/*
 * Tests the rules of the game on GameCore alone, with no scene or views: the deal, covering, the
 * order of the holder, triples, pause, revive, the row and undo. Stages are written as text and
 * built by TestStage.Of; Take lays out a simple row and taps it, and Letters turns groups into
 * letters for short comparisons. The core raises its events into the list heard, in order.
 * Triples, defeat and clearing are settled only after a delay, so tests advance the host before
 * reading them.
 */
using Sorvane.Game.Items;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Platform.Hosting;
using Sorvane.Tests.Game.Stages;

namespace Sorvane.Tests.Game.Rules;

public sealed class GameCoreTests : IDisposable
{
    /// <summary>
    /// An entry reads floor:x:y:group, with a stack and a direction after it for the upper members
    /// of a pile. Group 0 leaves the choice to the deal.
    /// </summary>
    const string PileOfThree = "1:0:0:1,1:0:0:2:1:4,1:0:0:3:2:4";

    readonly HeadlessHost host = new HeadlessHost().Start();
    readonly GameCore core = new();
    readonly List<string> heard = [];

    /// <summary>
    /// The handlers are attached before a stage is dealt, so outcomes are heard from the first tap
    /// on. A test may add more of them.
    /// </summary>
    public GameCoreTests()
    {
        core.matchStockTileEvent += _ => heard.Add("triple");
        core.gameOverEvent += () => heard.Add("lost");
        core.gameClearEvent += () => heard.Add("cleared");
    }

    string Holder => Letters(core.GetStockedTiles());

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_deal_fills_every_group_keeps_presets_and_frees_at_least_a_pair()
    {
        // Sixteen tiles below and five above make 21, which is the seven sets of three in the
        // second argument. Tile 5, at (2, 2), is preset to group 2; the others are open.
        var ground = Enumerable.Range(0, 16).Select(i => $"1:{i % 4 * 2}:{i / 4 * 2}:{(i == 5 ? 2 : 0)}");
        var stage = TestStage.Of(string.Join(',', ground) + ",2:1:1:0,2:5:1:0,2:1:5:0,2:5:5:0,2:3:3:0", "1,2,1,1,1,1");
        stage.goldIndex = 2;

        var artOrders = new HashSet<string>();
        // The deal is random, so the rules are checked over 50 deals of one stage.
        for (var deal = 0; deal < 50; deal++)
        {
            core.InitGame(stage);

            Assert.Equal([3, 6, 3, 3, 3, 3], Enumerable.Range(1, 6).Select(group => core.GetSameGroupPosList(group).Count));
            Assert.Equal(2, core.Board[new TilePos(1, 2, 2)].group);
            // Two free tiles of one group must be on offer at the start, whatever the deal.
            Assert.Contains(core.GetRemoveAblePosList().CountBy(pos => core.Board[pos]), each => each.Value >= 2);
            artOrders.Add(string.Join(',', Enumerable.Range(1, 6).Select(core.GetTileArtNum)));
        }
        Assert.True(artOrders.Count > 1);
        // The pictures change places between groups, but the set of pictures remains that of the
        // stage.
        Assert.All(artOrders, order => Assert.Equal(stage.tileArts, order.Split(',').Select(int.Parse).Order()));
        Assert.Equal(-1, core.GetTileArtsNum(7));
        // The 20 open tiles of the stage still have group 0 after 50 deals: the core fills in its
        // own board and leaves the stage as it was, so it can be dealt again.
        Assert.Equal(20, stage.map.Values.Count(tile => tile.group == 0));
        Assert.Equal(new Vec2(7, 7), core.mapSize);
        // The gold group has two sets, so seven asked for is cut to its six tiles.
        Assert.Equal(6, core.AchiveGold(7));
    }

    [Fact]
    public void Preset_tiles_stay_put_at_the_deal_but_the_shuffle_mixes_them_too()
    {
        var stage = TestStage.Of("1:0:0:1,1:2:0:2,1:4:0:3,1:6:0:1,1:8:0:2,1:10:0:3,1:12:0:1,1:14:0:2,1:16:0:3", "1,1,1");
        var shuffled = new List<IReadOnlyDictionary<TilePos, TileData>>();
        core.shuffleEvent += shuffled.Add;
        var dealt = new HashSet<string>();
        var reshuffled = new HashSet<string>();

        for (var deal = 0; deal < 20; deal++)
        {
            core.InitGame(stage);
            dealt.Add(Groups());
            core.SuffleTiles();
            reshuffled.Add(Groups());
        }

        // Twenty deals give one and the same order, because all nine tiles are preset. The shuffle
        // may change that order but has to keep three of each group.
        Assert.Equal(["123123123"], dealt);
        Assert.True(reshuffled.Count > 1);
        Assert.All(reshuffled, groups => Assert.Equal("111222333", string.Concat(groups.Order())));
        Assert.Equal(20, shuffled.Count);

        string Groups() => string.Concat(core.Board.Values.Select(tile => tile.group));
    }

    /// <summary>
    /// The lower tile lies at (4, 4) and a tile is 2 units wide. A tile above covers it if both
    /// distances are below 2: (3, 3) and (4, 5) do, while (2, 4) only touches its edge.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(4, 5, false)]
    [InlineData(5, 4, false)]
    [InlineData(4, 4, false)]
    [InlineData(2, 4, true)]
    [InlineData(6, 6, true)]
    public void A_tile_is_covered_by_any_tile_a_floor_up_that_overlaps_it(int x, int y, bool isFree)
    {
        var ground = new TilePos(1, 4, 4);
        core.InitGame(TestStage.Of($"1:4:4:1,2:{x}:{y}:1,1:12:12:1", "1"));
        Assert.Equal(isFree, core.IsContainRemoveAbleTile(ground));

        Assert.True(core.TouchTile(new TilePos(2, x, y)));

        Assert.True(core.IsContainRemoveAbleTile(ground));
        Assert.Equal(0, core.GetStackTileCount(ground));
    }

    /// <summary>
    /// In the first stage the single set has three tiles, one of them preset, so there is room for
    /// 2 but three tiles are open. The second stage presets a group that it has no set for.
    /// </summary>
    [Theory]
    [InlineData("1:0:0:0,1:2:0:0,1:4:0:0,1:6:0:1", "room for 2")]
    [InlineData("1:0:0:2", "has group 2")]
    public void A_stage_that_cannot_be_dealt_is_refused_before_anything_changes(string map, string reason)
    {
        Take("AB");

        var refusal = Assert.Throws<StageDealException>(() => core.InitGame(TestStage.Of(map, "1")));

        Assert.Contains("Stage 7", refusal.Message);
        Assert.Contains(reason, refusal.Message);
        // The holder of the game before is intact, so the check must come before the core clears
        // its state.
        Assert.Equal("AB", Holder);
    }

    /// <summary>
    /// The second tile of a group brings the pair to the front, behind pairs formed earlier: ABCC
    /// becomes CCAB, and the next A makes it CCAAB. A full holder loses only if it has no triple:
    /// AABCDEA also reaches seven tiles, but the As go and BCDE remains.
    /// </summary>
    [Theory]
    [InlineData("ABCB", "BBAC", "")]
    [InlineData("ABCCA", "CCAAB", "")]
    [InlineData("ABAAA", "AB", "triple")]
    [InlineData("ABABAB", "", "triple triple cleared")]
    [InlineData("ABCDEFG", "ABCDEFG", "lost")]
    [InlineData("AABCDEA", "BCDE", "triple")]
    public void Tiles_taken_in_one_go_settle_in_the_holder(string taken, string holder, string events)
    {
        Take(taken);
        // Nothing is settled at 0.3 seconds and everything by 0.4, so a change of this delay has
        // to be matched here and in the other waits.
        host.Advance(0.3f);
        Assert.Empty(heard);

        host.Advance(0.1f);

        Assert.Equal(holder, Holder);
        Assert.Equal(events, string.Join(' ', heard));
    }

    [Fact]
    public void A_pause_refuses_taps_and_holds_back_the_triple()
    {
        // The third A is in the holder but its triple is not settled yet when the pause begins.
        // Two seconds, far beyond the delay, must not set it off.
        Take("AAAB", count: 3);
        core.SetGamePause(true);
        host.Advance(2);
        Assert.False(core.TouchTile(new TilePos(1, 6, 0)));
        Assert.Empty(heard);

        core.SetGamePause(false);
        host.Advance(0.4f);

        Assert.Equal(["triple"], heard);
        // Three of the four tiles are gone and the rate reads 75, so it rises as the board
        // empties.
        Assert.Equal(75, core.GetRemainTileRate());
    }

    [Fact]
    public void A_revived_stage_goes_on_and_is_cleared_only_with_an_empty_row()
    {
        Take("AABBCCDABCDD", count: 7);
        host.Advance(1);
        core.ReviveGame();
        core.AddStockOverTile();
        // The holder was AABBCCD. The last three tiles leave it from the right, which is why the
        // row starts with D.
        Assert.Equal("DCC", Letters(core.StockOverTiles));

        // The tiles left are A, B, C, D, D. The first two complete the As and the Bs, and C, D, D
        // stay in the holder. The board is empty then, but the three tiles in the row hold back
        // the clearing.
        foreach (var pos in core.Board.Keys.ToList())
        {
            core.TouchTile(pos);
            host.Advance(0.4f);
        }
        Assert.Equal(["lost", "triple", "triple"], heard);

        // The row gives the missing D and the two Cs, so both triples close and the stage is
        // cleared. The copy is needed because a click removes a tile from the list.
        foreach (var tile in core.StockOverTiles.ToList())
            core.ClickStockOverTile(tile);
        host.Advance(0.4f);
        Assert.Equal("cleared", heard[^1]);
    }

    [Fact]
    public void A_pile_under_another_tile_becomes_free_and_is_covered_again_by_an_undo()
    {
        core.InitGame(TestStage.Of(PileOfThree + ",2:1:1:1", "1,1,1"));
        core.tileRemoveAbleEvent += pos => heard.Add(pos.PrintString());
        core.stockTileEvent += (_, _, _) => heard.Add("held");
        core.tileClickEvent += free => heard.Add($"{free.Count} free");
        core.tileDisappearEvent += _ => heard.Add("gone");

        core.TouchTile(new TilePos(2, 1, 1));
        // The order matters to listeners: the click is reported while nothing is free yet, and the
        // uncovered tile follows once the upper one has gone. Only the top of the pile, stack 2,
        // is announced.
        Assert.Equal(["held", "0 free", "gone", "f1,x0,y0,s2"], heard);

        Undo();
        Assert.Equal([new TilePos(2, 1, 1)], core.GetRemoveAblePosList());
        // The count covers the whole pile, even when it is asked for by a middle member.
        Assert.Equal(3, core.GetStackTileCount(new TilePos(1, 0, 0, 1)));
    }

    [Fact]
    public void Row_tiles_come_back_once_by_tap_or_hint_and_only_into_a_holder_with_room()
    {
        // The first three tiles go to the holder and then to the row, which reads C, B, A.
        Take("ABCDEFGAB", count: 3);
        core.AddStockOverTile();
        var (c, b, a) = (core.StockOverTiles[0], core.StockOverTiles[1], core.StockOverTiles[2]);

        core.MagicMatch(b.originPos);
        core.ClickStockOverTile(c);
        // The second click on the same tile and the hint for a place without a tile both change
        // nothing.
        core.ClickStockOverTile(c);
        core.MagicMatch(new TilePos(3, 0, 0));

        Assert.Equal("BC", Holder);
        Assert.Equal([a], core.StockOverTiles);
        // A tile that comes back from the row gets a new id, so an id kept from before is no
        // longer valid. Its first place on the board stays with it, which the undo relies on.
        Assert.DoesNotContain(core.GetStockedTiles(), tile => tile.id == b.id || tile.id == c.id);
        Assert.Equal([b.originPos, c.originPos], core.GetStockedTiles().Select(tile => tile.originPos));

        // Five more tiles bring the holder to seven, so the last row tile is refused and keeps its
        // place in the row.
        foreach (var pos in core.Board.Keys.Take(5).ToList())
            Assert.True(core.TouchTile(pos));
        core.ClickStockOverTile(a);

        Assert.Equal(7, core.GetStockedTileCount());
        Assert.Equal([a], core.StockOverTiles);
    }

    // Taps and hints take tiles of a pile of three on floor 2, over a tile of floor 1, and undos bring them all back, each
    // right above the highest member left. A tile that was taken from under the pile's top comes back above it.
    [Theory]
    [InlineData(new[] { 2, 1 }, "0:1 1:2 2:3")]
    [InlineData(new[] { 2, 1, 0 }, "0:1 1:2 2:3")]
    [InlineData(new[] { 1, 2 }, "0:1 1:3 2:2")]
    [InlineData(new[] { 0, 1, 2 }, "0:3 1:2 2:1")]
    [InlineData(new[] { 0 }, "1:2 2:3 3:1")]
    [InlineData(new[] { 0, 1 }, "2:3 3:2 4:1")]
    [InlineData(new[] { 1 }, "0:1 2:3 3:2")]
    public void Undone_tiles_land_right_above_what_is_left_of_their_pile_and_cover_what_lies_under_it(int[] taken, string stacksAndGroups)
    {
        // With 0, 1, 2 taken, the holder has groups 1, 2, 3 and gives them back from the end, so
        // the 3 becomes the foot: 0:3 1:2 2:1. With only 0 taken, stacks 1 and 2 remain and the 1
        // lands at 3; the gap at the foot is not filled.
        var under = new TilePos(1, 0, 0);
        core.InitGame(TestStage.Of("2:1:1:1,2:1:1:2:1:4,2:1:1:3:2:4,1:0:0:1", "1,1,1"));
        var landed = new List<TilePos>();
        core.moveStockToMapEvent += (_, pos, _) => landed.Add(pos);

        foreach (var stack in taken)
        {
            core.MagicMatch(new TilePos(2, 1, 1, stack));
            // The tile below becomes free only when it is the last on the board, that is, when no
            // member of the pile is left.
            Assert.Equal(core.Board.Count == 1, core.IsPossibleTouchTile(under));
        }
        while (core.GetStockedTileCount() > 0)
        {
            // An empty pile counts as -1, so the first tile to come back lands at stack 0.
            var highestLeft = core.Board.Keys.Where(pos => pos.floor == 2).Select(pos => pos.stack).DefaultIfEmpty(-1).Max();
            Assert.True(Undo());
            Assert.Equal(new TilePos(2, 1, 1, highestLeft + 1), landed[^1]);
            Assert.Equal([landed[^1]], core.GetRemoveAblePosList());
            Assert.False(core.TouchTile(under));
        }

        var pile = core.Board.Where(tile => tile.Key.floor == 2).OrderBy(tile => tile.Key.stack);
        Assert.Equal(stacksAndGroups, string.Join(' ', pile.Select(tile => $"{tile.Key.stack}:{tile.Value.group}")));
        // The direction is checked on its own, because the positions expected above name none.
        Assert.Equal(StackDirection.Right, Assert.Single(core.GetRemoveAblePosList()).stackDirection);
    }

    // A pile A, B, C with two more As and the Bs and Cs beside it, on floor 1 or on floor 2 over a row of Ds. One A is
    // tapped and the hint takes the other two, the pile's foot among them; the top C is tapped and at once undone.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tile_undone_after_a_hint_took_its_piles_foot_goes_back_on_top(int floor)
    {
        var pile = new TilePos(floor, 1, 1);
        var beside = "1:6:0:1,1:8:0:1,1:10:0:2,1:12:0:2,1:14:0:3,1:16:0:3";
        // The three Ds at (0, 0), (2, 2) and (0, 2) overlap the pile at (1, 1), so they are
        // covered while any member of it stands.
        var beneath = floor == 2 ? ",1:0:0:4,1:2:2:4,1:0:2:4" : "";
        core.InitGame(TestStage.Of($"{floor}:1:1:1,{floor}:1:1:2:1:1,{floor}:1:1:3:2:1,{beside}{beneath}", "1,1,1,1"));
        var landed = new List<TilePos>();
        core.moveStockToMapEvent += (_, pos, _) => landed.Add(pos);

        Assert.True(core.TouchTile(new TilePos(1, 6, 0)));
        Assert.True(new GameItem_Hint().UseItem(core));
        host.Advance(0.6f);
        Assert.Equal(["triple"], heard);
        Assert.False(core.IsMapExistTile(pile));

        // The C leaves stack 2 while B still stands at stack 1, so the undo must bring it back to
        // 2 and not to the empty foot.
        Assert.True(core.TouchTile(pile with { stack = 2 }));
        host.Advance(0.4f);
        Assert.True(new GameItem_Undo().UseItem(core));

        Assert.Equal(pile with { stack = 2 }, Assert.Single(landed));
        Assert.Equal(3, core.Board[pile with { stack = 2 }].group);
        Assert.True(core.IsContainRemoveAbleTile(pile with { stack = 2 }));
        Assert.False(core.IsContainRemoveAbleTile(pile with { stack = 1 }));
        // On floor 2 the three Ds must still count as covered although the foot of the pile is
        // gone. On floor 1 there are no Ds, hence 0.
        Assert.Equal(floor == 2 ? 3 : 0, core.Board.Count(tile => tile.Value.group == 4 && !core.IsContainRemoveAbleTile(tile.Key)));
    }

    /// <summary>
    /// Group 1 is A, group 2 is B and so on, the reverse of what Take does.
    /// </summary>
    static string Letters(IEnumerable<StockedTileData> tiles) => string.Concat(tiles.Select(tile => (char)('A' + tile.group - 1)));

    // Lays the letters out in a row of free tiles and taps the first of them.
    void Take(string letters, int count = int.MaxValue)
    {
        // Neighbours are 2 units apart on one floor, so they do not overlap and can all be tapped.
        // There are seven groups of one set, which allows the letters A to G.
        core.InitGame(TestStage.Of(string.Join(',', letters.Select((letter, i) => $"1:{2 * i}:0:{letter - 'A' + 1}")), "1,1,1,1,1,1,1"));
        // The keys are copied first, because a tap removes the tile from the board that is being
        // walked through.
        foreach (var pos in core.Board.Keys.Take(count).ToList())
            Assert.True(core.TouchTile(pos));
    }

    /// <summary>
    /// Takes back the last tile of the holder, which need not be the last one tapped, since pairs
    /// move to the front.
    /// </summary>
    bool Undo() => core.UndoTile(core.GetStockedTiles()[^1].id, core.GetStockedTiles()[^1].originPos);
}
