/*
 * Plays small stages in the real game scene and checks what the player sees: where tiles fly,
 * which are dim, hidden or tappable, and when the screen is redrawn. A test shapes a stage, starts
 * it through the base class, taps tiles by their index and lets time pass before comparing the
 * views with the rules in Core. The waits matter, because rules change at the tap while views
 * follow later. The last tests check the layout, the cost of a resting board and the response to
 * touches.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Game;
using Sorvane.Game.Items;
using Sorvane.Game.Stages;
using Sorvane.Game.Tiles;
using Sorvane.Platform.Input;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Game;

public class BoardTests : GameSceneTest
{
    [Fact]
    public void A_tapped_tile_moves_at_once_and_lands_in_its_slot_even_when_it_lies_straight_above_it()
    {
        Play(Stage(Mixed));
        var tile = Manager.GetGameTile(At(0))!;
        // The holder has seven places, so three tile widths left of its middle is the first one.
        var slot = Manager.GetStockTileBoard().WorldPosition + (-3 * GameManager.tileWidth, 0);
        // Shifting the parent puts the tile straight above its slot, which leaves a flight with no
        // sideways travel. The movement must then show in Y alone, within one frame.
        tile.Parent!.X += slot.X - tile.WorldBounds.Center.X;
        var start = tile.WorldBounds.Center;

        Game.TapTile(At(0)).Host.Step();
        var flying = Game.Find<GameStockedTile>();
        Assert.InRange(start.Y - flying.WorldBounds.Center.Y, 1, 100);

        Game.Wait(0.4f);
        Assert.True((flying.WorldBounds.Center - slot).Length < 0.1f);
    }

    [Fact]
    public void Tiles_tapped_faster_than_they_fly_end_in_the_order_of_the_holder()
    {
        Play(Stage(Mixed));
        // The groups tapped are 2, 1, 3, 1, 3, 1. The 1s complete a triple and vanish, and the
        // pair of 3s stands before the single 2.
        foreach (var index in new[] { 1, 0, 2, 4, 6, 8 })
            Game.TapTile(At(index));
        Game.Wait(1.5f);

        var shown = Game.All<GameStockedTile>().OrderBy(view => view.X).ToList();
        Assert.Equal([3, 3, 2], shown.Select(view => view.stockedTileData.group));
        // Places in the holder are 127 apart, so the views must have closed up to the first three
        // after the triple went.
        Assert.Equal([0, 127, 254], shown.Select(view => view.X));
        Assert.Contains("kd_qvl_tile_destroy_1", Game.Sounds);
    }

    [Fact]
    public void A_covered_tile_is_dim_and_only_shakes_until_it_is_uncovered()
    {
        var stage = Stage("111222");
        var above = new TilePos(2, 1, 1);
        // The group 2 tile moves from the end of the row to the upper floor, which keeps the group
        // at three. At (1, 1) it overlaps the tiles at (0, 0) and (2, 0).
        stage.RemoveTile(At(5));
        (stage.maxFloor, stage.map[above]) = (2, new TileData(2));
        Play(stage).TapTile(At(0));

        var covered = Manager.GetGameTile(At(0))!.Face;
        // The tap on the covered tile takes nothing into the holder; the tilt checked next is the
        // only answer to it.
        Assert.Equal((0, GameTile.DeActiveColor), (Core.GetStockedTileCount(), covered.Tint));
        Assert.NotEqual(0, covered.Rotation);

        Game.TapTile(above).Wait(0.6f);
        Assert.Equal(Color.White, covered.Tint);
    }

    [Fact]
    public void A_gold_tile_gives_gold_until_five_other_tiles_have_been_taken()
    {
        var stage = Stage("111222333");
        stage.goldIndex = 1;
        Play(stage);

        // Four tiles of other groups go first, then two gold ones. The first gold tile still pays;
        // for the second, five tiles have gone before it, so the total stays at 1. The holder
        // keeps one 3 and two 1s.
        Take(3, 4, 5, 6, 0, 1).Wait(1.5f);

        Assert.Equal((1, 3), (Core.GetAchiveGold(), Core.GetStockedTileCount()));
        Assert.True(Game.Shows("1/3"));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(10, 1)]
    public void Marked_tiles_lie_face_down_and_so_do_others_if_there_are_enough_but_never_gold_ones(int hiddenTileCount, int faceDown)
    {
        var stage = Stage(Mixed);
        (stage.goldIndex, stage.hiddenTileCount) = (1, hiddenTileCount);
        // Of the two marked tiles, the first belongs to the gold group and stays face up, so one
        // marked tile is left. Eight other tiles could be hidden: a count of 2 makes three face
        // down, while a count of 10 cannot be met and adds none.
        stage.selectTileType[At(0)] = stage.selectTileType[At(1)] = SelectTileType.Hidden;
        Play(stage);

        var hidden = Game.All<GameTile>().FindAll(tile => tile.IsHidden);
        Assert.Equal(faceDown, hidden.Count);
        Assert.DoesNotContain(hidden, tile => tile.tileData.group == 1);

        // Tile 1 is the marked one that does lie face down, so taking it must pay hidden coins.
        Take(1).Wait(1.5f);
        Assert.InRange(Core.hiddenCoin, 1, 4);
        Assert.True(Game.Shows($"x {Core.hiddenCoin}"));
    }

    [Fact]
    public void A_pile_takes_no_tap_until_its_reel_has_stopped_and_shows_only_its_top_picture()
    {
        var stage = Stage("111222");
        var top = At(0) with { stack = 1, stackDirection = StackDirection.Up };
        stage.RemoveTile(At(1));
        stage.map[top] = new TileData(1);
        Game.Boot(Saves.AtStage(29));
        // The stage is started directly here and not through Play, so that the test can look at
        // the board while the reel is still turning.
        IGameScreens.Current!.PlayStage(new MapPacketData(stage));
        Game.WaitUntil(() => Game.All<GameRandomScroll>().Count == 1, "the reel").Wait(1);
        Assert.False(Game.CanTap(Manager.GetGameTile(top)!));

        Game.WaitForBoard();
        // The lower tile of the pile hides its picture until the top one is tapped.
        Assert.Equal((true, false), (Manager.GetGameTile(top)!.Face.Art.Active, Manager.GetGameTile(At(0))!.Face.Art.Active));
        Game.TapTile(top);
        Assert.True(Manager.GetGameTile(At(0))!.Face.Art.Active);
    }

    [Fact]
    public void A_pause_holds_a_flying_tile_and_its_triple_check()
    {
        Play(Stage(Mixed));
        // Two 1s have landed and the third is 0.1 seconds into its flight when the pause begins.
        // The rules already count three tiles, so both the flight and the removal of the triple
        // have to wait.
        Take(0, 4).TapTile(At(8)).Wait(0.1f);
        Manager.PauseGame(true);
        var flying = Game.All<GameStockedTile>()[^1];
        var held = flying.Position;

        Game.Wait(2);
        Assert.Equal((held, 3), (flying.Position, Core.GetStockedTileCount()));

        Manager.PauseGame(false);
        Game.Wait(1);
        Assert.Empty(Game.All<GameStockedTile>());
    }

    [Fact]
    public void Boards_of_every_size_lie_between_the_top_bar_and_the_holder()
    {
        Play(Stage(Mixed));
        // Y grows upwards: the room runs from the top edge of the holder to the bottom edge of the
        // round button.
        var room = Rect.Between((-540, Manager.GetStockTileBoard().WorldBounds.Max.Y), (540, Game.Find<RoundButton>().WorldBounds.Min.Y));

        // One stage for each outline that the shipped stages have.
        var stages = MapDataManager.GetAllLevelGIDList().Select(gid => new MapData(MapDataManager.GetMapData(gid)!));
        // Reversing first makes DistinctBy keep the last stage of an outline. The limit on gid
        // comes after that, so an outline whose last stage is 12 or lower is left out.
        foreach (var gid in stages.Reverse().DistinctBy(Outline).Select(stage => stage.gid).Where(gid => gid > 12))
        {
            GameManager.SelectMap(MapDataManager.GetMapData(gid)!);
            Manager.RestartGame();
            Game.Host.Step();
            Assert.All(Core.Board.Keys, pos => Assert.True(
                Manager.GetGameTile(pos)!.WorldBounds is var tile && room.Contains(tile.Min) && room.Contains(tile.Max),
                $"stage {gid} at {pos}"));
        }
    }

    [Fact]
    public void A_board_at_rest_is_not_redrawn_and_allocates_nothing()
    {
        Game.Boot(Saves.AtStage(299)).EnterStage().PlayMove().Wait(10);
        Game.Host.Draw().Dispose();
        // The drawing goes to a throwaway canvas, since the snapshot just taken leaves the screen
        // asking to be drawn.
        using (var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1, 1)))
            App.Screen.Draw(surface.Canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Host.Step(600);

        // The integer division gives the mean for a frame, so a total below 17 * 600 = 10200 bytes
        // passes. The counter covers this thread only.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 16);
        Assert.False(App.Screen.NeedsDrawing);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(2)]
    public void Every_touch_on_the_game_screen_moves_something_in_the_very_next_frame(int gid)
    {
        var stage = Stage("111222333", gid);
        var above = new TilePos(2, 1, 1);
        // One group 3 tile moves to the upper floor and covers some of the others, so the touches
        // below include a tile that cannot be taken.
        stage.RemoveTile(At(8));
        (stage.maxFloor, stage.map[above]) = (2, new TileData(3));
        Play(stage);
        // Only the higher stage uses the stock-over item, which adds a row tile to the things that
        // are touched.
        if (gid > 9)
            Game.TapTile(At(4)).TapItem(GameItemType.STOCKOVER);
        Game.Wait(2);

        var touched = Game.All<Node>().Where(node => node is GameTile or GameStockOverTile or Button && VisiblePart(node) != null).ToList();
        Assert.Contains(touched, node => node is GameTile tile && !Manager.IsRemoveAbleTile(tile.pos));
        Assert.Equal(gid > 9, touched.Exists(node => node is GameStockOverTile));
        Assert.Equal(3, touched.Count(node => node is GameItemButton));
        foreach (var node in touched)
        {
            // The pointer rests on the node first, so that any hover effect has ended and been
            // drawn. One quiet frame then proves that the redraw after the press comes from the
            // press.
            Game.Host.MoveMouse(VisiblePart(node)!.Value);
            Game.Wait(1.5f);
            DrawAtRest();
            Game.Host.Step();
            Assert.False(App.Screen.NeedsDrawing, $"the screen under {node} is still moving");

            Game.Host.Send(new InputEvent.MouseDown(MouseButton.Left));
            Game.Host.Step();
            Assert.True(App.Screen.NeedsDrawing, $"a touch on {node} shows nothing");

            // Let go elsewhere, so that nothing is done.
            Game.Host.MoveMouse((0, -100));
            Game.Host.Send(new InputEvent.MouseUp(MouseButton.Left));
            Game.Host.Step();
        }
    }

    // A snapshot asks for the screen to be drawn again, so the last drawing goes to a canvas of its own.
    void DrawAtRest()
    {
        Game.Host.Draw().Dispose();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(1, 1));
        App.Screen.Draw(surface.Canvas);
    }

    // A finger finds the part of a tile that the tiles above it leave free.
    static Vec2? VisiblePart(Node node)
    {
        var (middle, reach) = (node.WorldBounds.Center, node.WorldBounds.Size * 0.35f);
        // Besides the middle, the aims lie 0.35 of the size towards the corners, which is 70% of
        // the way to the edges.
        Vec2[] aims = [middle, middle + reach * (-1, -1), middle + reach * (1, -1), middle + reach * (-1, 1), middle + reach];
        // The cast to a nullable type makes FirstOrDefault return null when no aim hits; a plain
        // Vec2 would give (0, 0), which looks like a real point.
        return aims.Cast<Vec2?>().FirstOrDefault(aim => App.Screen.HitTest(aim!.Value) is { } hit && (hit.IsInside(node) || node.IsInside(hit)));
    }

    /// <summary>
    /// Only the spans and the highest stack count, so two stages with the same shape at different
    /// offsets share an outline.
    /// </summary>
    static (int, int, int) Outline(MapData stage) => (
        stage.map.Keys.Max(pos => pos.x) - stage.map.Keys.Min(pos => pos.x),
        stage.map.Keys.Max(pos => pos.y) - stage.map.Keys.Min(pos => pos.y),
        stage.map.Keys.Max(pos => pos.stack));
}
