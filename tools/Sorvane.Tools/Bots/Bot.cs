using Sorvane.Game.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Tools.Bots;

/// <summary>
/// Plays like an attentive player without items: it goes for the triple in sight that leaves the fewest stray tiles in the holder,
/// and digs where the board is highest when it sees none. It remembers nothing and never looks under a tile.
/// </summary>
public sealed class Bot
{
    readonly BoardView view;

    Bot(BoardView view) => this.view = view;

    /// <summary>The free tile to tap next; null when there is none.</summary>
    public static TilePos? Choose(BoardView view) => new Bot(view).ChooseTile();

    TilePos? ChooseTile()
    {
        var tile = BestPlan()?[0] ?? BestGamble();
        return tile < 0 ? null : view.Tiles[tile].Pos;
    }

    List<int>? BestPlan()
    {
        var room = GameSettings.gameOverStockCount - view.Holder.Length;
        var groups = Enumerable.Range(0, view.Tiles.Count).ToLookup(tile => view.Tiles[tile].Group);
        (List<int>? Plan, int Cost) best = (null, int.MaxValue);
        foreach (var group in groups)
        {
            var needed = GameSettings.tilesInSet - Held(group.Key) % GameSettings.tilesInSet;
            if (group.Key == 0 || group.Count() < needed)
                continue;
            var plan = Plan([.. group], needed);
            var strays = plan.Count - needed;
            var cost = strays * 100 + needed * 20 - plan.Max(Height);
            if (plan.Count <= room && cost < best.Cost)
                best = (plan, cost);
        }
        return best.Plan;
    }

    /// <summary>The shortest run of taps found that takes so many of the given tiles.</summary>
    List<int> Plan(List<int> candidates, int needed)
    {
        var plan = new List<int>();
        for (var taken = 0; taken < needed; taken++)
        {
            var next = candidates.MinBy(tile => ExtraTaps(tile, plan) * 100 - Height(tile));
            candidates.Remove(next);
            Uncover(next, plan);
        }
        return plan;
    }

    int ExtraTaps(int tile, List<int> plan)
    {
        var before = plan.Count;
        Uncover(tile, plan);
        var extra = plan.Count - before;
        plan.RemoveRange(before, extra);
        return extra;
    }

    // Adds the tile to the plan, after everything that is seen to lie on it.
    void Uncover(int tile, List<int> plan)
    {
        if (plan.Contains(tile))
            return;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var above = view.TileOnQuarter(tile, quarter);
            if (above != tile)
                Uncover(above, plan);
        }
        plan.Add(tile);
    }

    int BestGamble() => Enumerable.Range(0, view.Tiles.Count).Where(tile => view.Tiles[tile].IsFree).DefaultIfEmpty(-1).MaxBy(Promise);

    // A tile is worth the risk when it has company, in the holder or on the board, and when it may uncover others.
    int Promise(int tile)
    {
        if (tile < 0)
            return 0;
        var group = view.Tiles[tile].Group;
        var company = group == 0 ? 0 : view.Tiles.Count(other => other.Group == group) - 1;
        return Held(group) * 6 + Math.Min(company, 2) * 2 + Height(tile);
    }

    int Held(int group) => view.Holder.Count(group);

    int Height(int tile) => view.Tiles[tile].Pos.floor + view.Tiles[tile].Pos.stack;
}
