using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Platform.Hosting;

namespace Sorvane.Tools.Bots;

/// <summary>Lets the bot play stages on the rules engine alone, in an application of its own on the calling thread.</summary>
public sealed class BotTable(int seed) : IDisposable
{
    // One long frame lands the tile that was taken.
    const float SecondsPerTap = 0.5f;

    readonly HeadlessHost host = new HeadlessHost(seed) { WaitsForNetwork = false }.Start();

    /// <summary>The share of so many deals that the bot wins, in percent.</summary>
    public double WinRate(MapData stage, int deals) => 100.0 * Enumerable.Range(0, deals).Count(_ => Wins(stage)) / deals;

    public void Dispose() => host.Dispose();

    bool Wins(MapData stage)
    {
        var core = new GameCore();
        core.InitGame(stage);
        var faceDown = TurnFaceDown(stage, core);
        while (!core.isGameEnd && Bot.Choose(new BoardView(core, faceDown.Contains)) is { } pos && core.TouchTile(pos))
            host.Step(secondsEach: SecondsPerTap);
        core.Abandon();
        return core.IsClear();
    }

    // As the game scene does: the marked tiles and so many others at random, but never a gold one.
    static HashSet<TilePos> TurnFaceDown(MapData stage, GameCore core)
    {
        var plain = core.Board.Where(tile => !core.IsGoldTile(tile.Value.group)).Select(tile => tile.Key).ToList();
        var unmarked = plain.FindAll(pos => !stage.selectTileType.ContainsKey(pos));
        App.Random.Shuffle(unmarked);
        var marked = plain.Where(pos => stage.selectTileType.GetValueOrDefault(pos) == SelectTileType.Hidden);
        return [.. marked, .. unmarked.Take(stage.hiddenTileCount)];
    }
}
