using System.Collections.Concurrent;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;
using Sorvane.Platform.Services;
using Sorvane.Tools.Bots;

namespace Sorvane.Tools.Stages;

/// <summary>
/// Makes all stages from one seed. For each planned stage it builds many boards of the family, takes the one nearest to the plan,
/// and lets the bot play it with more or fewer groups until it is as hard as planned.
/// </summary>
sealed class StageGenerator(int seed)
{
    const int BoardsPerStage = 400;

    // When none of those boards will do, as many are built again with one more floor.
    const int Attempts = 4;
    const int MostTiles = 213;
    const int FewestGroups = 6;
    const int DealsPerRound = 20;
    const int TuningRounds = 10;

    // About how many points of the win rate one more group costs.
    const double PointsPerGroup = 14;

    public List<MapData> Generate(int threads)
    {
        // Only the stages of one family can clash, so the families are made side by side and the result is still the seed's alone.
        var families = StageSchedule.Plan(new RandomSource(seed)).GroupBy(plan => plan.Family).ToList();
        var generated = Partitioner.Create(families, loadBalance: true)
            .AsParallel().WithDegreeOfParallelism(threads)
            .SelectMany(GenerateFamily);
        return [.. Lessons.Read(), .. generated.OrderBy(stage => stage.gid)];
    }

    List<MapData> GenerateFamily(IGrouping<string, StagePlan> plans)
    {
        var stages = new List<MapData>();
        foreach (var plan in plans)
        {
            using var table = new BotTable(unchecked(seed * 7919 + plan.Gid));
            var fresh = Enumerable.Range(0, Attempts)
                .SelectMany(attempt => Boards(plan with { Floors = plan.Floors + attempt }, App.Random))
                .Where(board => !stages.Exists(stage => HasBoard(stage, board)));
            stages.Add(fresh.Select(board => Tune(plan, board, table)).FirstOrDefault(stage => stage != null)
                ?? throw new InvalidOperationException($"No {plan.Family} board makes stage {plan.Gid} {plan.Difficulty}."));
        }
        Console.WriteLine($"{plans.Key}: {stages.Count} stages");
        return stages;
    }

    static bool HasBoard(MapData stage, List<TilePos> board) => stage.map.Count == board.Count && board.TrueForAll(stage.IsTileExist);

    static IEnumerable<List<TilePos>> Boards(StagePlan plan, RandomSource random)
    {
        var builders = Drawing.Shapes[plan.Family].Select(ground => new BoardBuilder(ground, random)).ToList();
        return Enumerable.Range(0, BoardsPerStage)
            .Select(_ => BuildBoard(plan, random.Pick(builders), random))
            .Where(board => board.Count is > 0 and <= MostTiles && board.Count % GameSettings.tilesInSet == 0 && BoardLayout.Fits(board))
            .OrderBy(board => Misfit(plan, board))
            .DistinctBy(board => string.Join(' ', board));
    }

    // Beside size and height, looks count: a board should spread over the screen and show its floors as terraces,
    // not hide them under one flat lid.
    static double Misfit(StagePlan plan, List<TilePos> board)
    {
        var floors = board.Max(pos => pos.floor);
        double ground = board.Count(pos => pos.floor == 1 && pos.stack == 0);
        var lid = board.Count(pos => !board.Exists(other => Covers(other, pos))) / ground;
        return 100.0 * Math.Abs(board.Count - plan.Tiles) / plan.Tiles
            + 5 * Math.Abs(floors - plan.Floors)
            + 10 * Math.Max(board.Count / ground - 3, 0)
            + (plan.Floors == 1 ? 50 * (floors - 1) : 80 * Math.Max(lid - 0.4, 0));
    }

    static bool Covers(TilePos above, TilePos pos) =>
        (above.floor > pos.floor || above.stack > pos.stack) && Math.Abs(above.x - pos.x) <= 1 && Math.Abs(above.y - pos.y) <= 1;

    static List<TilePos> BuildBoard(StagePlan plan, BoardBuilder builder, RandomSource random)
    {
        var board = builder.Build(Math.Clamp(plan.Floors + random.Range(-1, 3), 1, BoardBuilder.MostFloors));
        return plan.HasPiles ? builder.AddPiles(board) : board;
    }

    /// <summary>Null when no number of groups gives this board the planned difficulty.</summary>
    static MapData? Tune(StagePlan plan, List<TilePos> board, BotTable table)
    {
        var aim = WinBand.Of(plan.Gid, plan.Difficulty).Core;
        var tried = new HashSet<int>();
        var mostGroups = Math.Max(StagePlan.MostGroups(board), FewestGroups);
        var groups = Math.Min(plan.Groups, mostGroups);
        while (tried.Add(groups))
        {
            var stage = plan.ToStage(board, groups);
            var rate = Measure(stage, aim, table);
            if (aim.Holds(rate))
                return stage;
            var miss = rate - (aim.Min + aim.Max) / 2;
            var step = Math.Sign(miss) * Math.Max((int)(Math.Abs(miss) / PointsPerGroup), 1);
            groups = Math.Clamp(groups + step, FewestGroups, mostGroups);
        }
        return null;
    }

    // Stops early when the rate is further from the aim than chance would explain.
    static double Measure(MapData stage, WinBand aim, BotTable table)
    {
        var rate = 0.0;
        for (var rounds = 1; rounds <= TuningRounds; rounds++)
        {
            rate += (table.WinRate(stage, DealsPerRound) - rate) / rounds;
            var standardError = Math.Sqrt(aim.Min * (100 - aim.Min) / (rounds * DealsPerRound));
            if (!aim.Widened(0.8 * standardError).Holds(rate))
                break;
        }
        return rate;
    }
}
