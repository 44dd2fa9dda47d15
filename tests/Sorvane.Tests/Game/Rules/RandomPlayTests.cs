/*
 * Plays random games against GameCore and checks after each move that the tiles still add up.
 * CsCheck supplies a seed and a list of moves; Play starts a headless host, builds a crowded
 * stage, and hands each move to Make, which turns it into a call on the core. The event handlers
 * record matched tiles and tiles moved to the stock-over row, and the checks add these to what the
 * core still holds. At the end the board is emptied by matching, so a stuck tile shows up as a
 * leftover.
 */
using CsCheck;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Game.Rules;

public class RandomPlayTests
{
    /// <summary>
    /// Each group gets two triples, so a stage holds 6 * 2 * 3 = 36 tiles, the 6 * Groups that
    /// CrowdedStage fills up to.
    /// </summary>
    const int Groups = 6;

    enum Move
    {
        Tap,
        Wait,
        Undo,
        Hint,
        Shuffle,
        StockOver,
        TapRow,
        Pause,
        Revive,
    }

    [Fact]
    public void No_play_loses_or_doubles_a_tile_or_lets_the_free_list_drift()
    {
        // The weights sum to 14, and the 9 is shared by the nine moves. Tap therefore comes up 4
        // times in 14, Wait 3 times, and each other move once.
        var moves = Gen.Frequency((3, Gen.Const(Move.Tap)), (2, Gen.Const(Move.Wait)), (9, Gen.Enum<Move>()));
        // One thread, because the plays draw from the static App.Random.
        Gen.Select(Gen.Int, moves.Array[0, 200]).Sample(Play, iter: 400, threads: 1);
    }

    static void Play(int seed, Move[] moves)
    {
        using var host = new HeadlessHost(seed).Start();
        var stage = CrowdedStage();
        var core = new GameCore();
        var matched = new List<StockedTileData>();
        var mixedTriples = 0;
        // Starts with None so that Pick has something to choose before the first stock-over. Tiles
        // are not removed again, so TapRow also tries ones that have since left the row.
        var everInRow = new List<StockedTileData> { StockedTileData.None };
        core.matchStockTileEvent += triple =>
        {
            matched.AddRange(triple);
            mixedTriples += triple.DistinctBy(tile => tile.group).Count() == 1 ? 0 : 1;
        };
        core.onStockOverTileEvent += (_, tile) => everInRow.Add(tile);
        core.InitGame(stage);

        foreach (var move in moves)
        {
            // Both picks are drawn for each move, used or not. The position comes from the stage's
            // map rather than the board, so its tile may be covered or gone.
            Make(move, core, host, App.Random.Pick(everInRow), App.Random.Pick([.. stage.map.Keys]));

            var offBoard = core.GetStockedTiles().Concat(core.StockOverTiles).Concat(matched).Select(tile => tile.tileData);
            var counts = core.Board.Values.Concat(offBoard).CountBy(tile => tile.group).OrderBy(count => count.Key);
            // With two sets, each group must count 6 over board, stock, stock-over row and
            // matches. A group that vanished altogether would shorten the sequence and fail too.
            Assert.Equal(stage.groupMaxSetCount.Select(sets => 3 * sets), counts.Select(count => count.Value));
            // Compares the core's own list with one worked out afresh by IsFree; sorting takes the
            // list's order out of the comparison.
            Assert.Equal(Sorted(core.Board.Keys.Where(pos => IsFree(pos, core))), Sorted(core.GetRemoveAblePosList()));
            Assert.All(core.Board.Keys, pos => Assert.True(stage.IsTileExist(pos.Cell)));
            Assert.Equal(0, mixedTriples);
        }

        // Whatever happened, every tile can still be reached.
        while (core.GetRemoveAblePosList() is [var free, ..])
            core.MagicMatch(free);
        // The loop stops when nothing is free, which is not the same as an empty board: tiles that
        // block each other would remain here.
        Assert.Empty(core.Board);
    }

    /// <summary>
    /// Undo with an empty stock, and Revive before the game has ended, match no case and do
    /// nothing.
    /// </summary>
    static void Make(Move move, GameCore core, HeadlessHost host, StockedTileData rowTile, TilePos anywhere)
    {
        switch (move)
        {
            case Move.Tap:
                core.TouchTile(App.Random.Pick([anywhere, .. core.GetRemoveAblePosList()]));
                break;
            case Move.Wait:
                host.Step(secondsEach: App.Random.Range(0.1f, 0.5f));
                break;
            case Move.Undo when core.GetStockedTiles() is [.., var last]:
                Undo(core, last);
                break;
            case Move.Hint:
                core.MagicMatch(App.Random.Pick([anywhere, .. core.GetSameGroupPosList(core.GetRandomTileGoup())]));
                break;
            case Move.Shuffle:
                core.SuffleTiles();
                break;
            case Move.StockOver:
                core.AddStockOverTile();
                break;
            case Move.TapRow:
                core.ClickStockOverTile(rowTile);
                break;
            case Move.Pause:
                // Pauses one time in four and otherwise resumes, so that most of the play is not
                // spent paused.
                core.SetGamePause(App.Random.Range(0, 4) == 0);
                break;
            case Move.Revive when core.isGameEnd:
                core.ReviveGame();
                break;
        }
    }

    // An undone tile lands right above the highest tile left in its cell, or at the cell's foot when none is left.
    static void Undo(GameCore core, StockedTileData last)
    {
        var cell = last.originPos.Cell;
        // Read before the undo changes the board. With stacks 0 and 1 left the tile must land on
        // 2; with none left, -1 + 1 gives 0.
        var left = core.Board.Keys.Where(pos => pos.Cell == cell).Select(pos => pos.stack).DefaultIfEmpty(-1).Max();
        var landed = new List<TilePos>();
        core.moveStockToMapEvent += Heard;
        Assert.True(core.UndoTile(last.id, last.originPos));
        core.moveStockToMapEvent -= Heard;
        Assert.Equal(cell with { stack = left + 1 }, Assert.Single(landed));
        Assert.Equal(last.tileData, core.Board[landed[0]]);

        void Heard(StockedTileData tile, TilePos pos, TileData data) => landed.Add(pos);
    }

    // Piles of up to four on three small floors, so that most piles lie under or over something.
    static MapData CrowdedStage()
    {
        var stage = new MapData { tileArts = [.. Enumerable.Range(0, Groups)], groupMaxSetCount = [.. Enumerable.Repeat(2, Groups)] };
        // A drawn cell may already hold tiles, and adding to a taken position does not raise the
        // count, so this loops on the count and not on a number of piles.
        while (stage.map.Count < 6 * Groups)
        {
            var cell = new TilePos(App.Random.Range(1, 4), App.Random.Range(0, 5), App.Random.Range(0, 5));
            for (int stack = 0, height = App.Random.Range(1, 5); stack < height && stage.map.Count < 6 * Groups; stack++)
                stage.AddTile(cell with { stack = stack }, default);
        }
        return stage;
    }

    // Worked out from the places alone: what is above a tile in its pile, or on a higher floor and overlapping it, covers it.
    static bool IsFree(TilePos pos, GameCore core) => !core.Board.Keys.Any(other => other.floor > pos.floor
        ? Math.Abs(other.x - pos.x) <= 1 && Math.Abs(other.y - pos.y) <= 1
        : other.Cell == pos.Cell && other.stack > pos.stack);

    static List<string> Sorted(IEnumerable<TilePos> positions) => [.. positions.Select(pos => pos.PrintString()).Order()];
}
