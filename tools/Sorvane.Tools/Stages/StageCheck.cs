using Sorvane.Game.Stages;
using Sorvane.Tools.Bots;

namespace Sorvane.Tools.Stages;

/// <summary>Checks every stage against <see cref="StageDemands"/>, and the bot's wins against <see cref="WinBand"/>.</summary>
static class StageCheck
{
    const int Deals = 100;

    // A hundred deals miss the true rate by five points as a rule. A stage outside its band is therefore played longer,
    // and fails only when it stays clearly outside.
    const int SecondLookDeals = 500;
    const int Slack = 5;

    /// <param name="sample">How many stages the bot plays, evenly spread; null for all.</param>
    public static bool Passes(List<MapData> stages, int? sample, int seed, int threads)
    {
        var faults = StageDemands.Faults(stages);
        if (faults.Count == 0)
        {
            var count = Math.Clamp(sample ?? stages.Count, 1, stages.Count);
            var results = Sample(stages, count).AsParallel().WithDegreeOfParallelism(threads).Select(stage => Play(stage, seed)).ToList();
            PrintTable(results);
            faults.AddRange(results.Where(result => !result.Band.Widened(Slack).Holds(result.SettledRate)).Select(result =>
                $"Stage {result.Stage.gid}: the bot wins {result.SettledRate:0}%, not {result.Band.Min} to {result.Band.Max}%"));
            Console.WriteLine($"{stages.Count} stages in {StageDemands.CountFamilies(stages)} families; {count} played with seed {seed}.");
        }
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The stages pass." : $"The stages fail: {faults.Count} faults.");
        return faults.Count == 0;
    }

    // A stride that shares no factor with the length of a wave meets every difficulty.
    static List<MapData> Sample(List<MapData> stages, int count) =>
        [.. stages.OrderBy(stage => (stage.gid - 1) * 617 % stages.Count).Take(count)];

    static Result Play(MapData stage, int seed)
    {
        using var table = new BotTable(unchecked(seed + stage.gid));
        var band = WinBand.Of(stage.gid, stage.difficulty);
        var rate = table.WinRate(stage, Deals);
        return new Result(stage, band, rate, band.Holds(rate) ? rate : table.WinRate(stage, SecondLookDeals));
    }

    static void PrintTable(List<Result> results)
    {
        Console.WriteLine($"{"",-8} {"stages",6} {"tiles",8} {"aim %",8} {"mean %",7} {"range %",8} {"in band",8} {"on a second look",17}");
        foreach (var rows in results.GroupBy(result => result.Band).OrderByDescending(rows => rows.Key.Min))
        {
            var band = rows.Key;
            var tiles = $"{rows.Min(row => row.Stage.map.Count)}-{rows.Max(row => row.Stage.map.Count)}";
            var range = $"{rows.Min(row => row.Rate)}-{rows.Max(row => row.Rate)}";
            Console.WriteLine(
                $"{band.Name,-8} {rows.Count(),6} {tiles,8} {$"{band.Min}-{band.Max}",8} {rows.Average(row => row.Rate),7:0.0} {range,8} "
                + $"{rows.Count(row => band.Holds(row.Rate)),8} {rows.Count(row => band.Holds(row.SettledRate)),17}");
        }
    }

    sealed record Result(MapData Stage, WinBand Band, double Rate, double SettledRate);
}
