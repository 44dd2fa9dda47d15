using System.CommandLine;
using Sorvane.Desktop;

namespace Sorvane.Tools.Bench;

/// <summary>Measures the published game against a bare SDL and Skia loop, and holds each figure to its target.</summary>
public static class BenchCommand
{
    const int Starts = 9;

    // The server's figures need neither the published game nor a display.
    static readonly (string Name, Func<Func<Trials>, IEnumerable<Figure>> Measure)[] groups =
    [
        ("start", trials => Start(trials())), ("frames", trials => Frames(trials())), ("rest", trials => Rest(trials())),
        ("memory", trials => Memory(trials())), ("ranking", _ => [RankingLoad.Measure()]), ("crowd", _ => CrowdLoad.Measure()),
    ];

    public static Command Create()
    {
        var stages = new Option<int>("--stages") { Description = "How many stages the memory is watched over.", DefaultValueFactory = _ => 200 };
        var names = new Argument<string[]>("GROUP") { Description = "Only these figures." };
        names.AcceptOnlyFromAmong([.. groups.Select(group => group.Name)]);

        var command = new Command("bench", "Measures the game's speed and memory. It needs a display.") { stages, names };
        command.SetAction(given => Run(given.GetValue(names)!, given.GetValue(stages)));
        return command;
    }

    static int Run(string[] names, int stages)
    {
        List<Figure> figures = [];
        Trials? trials = null;
        try
        {
            var chosen = groups.Where(group => names is [] || names.Contains(group.Name));
            foreach (var figure in chosen.SelectMany(group => group.Measure(() => trials ??= new Trials(stages))))
            {
                Console.WriteLine(figure);
                figures.Add(figure);
            }
        }
        catch (Exception error) when (error is LaunchException or TrialException)
        {
            Console.WriteLine($"bench: cannot measure. {error.Message}");
            return 2;
        }
        finally
        {
            trials?.Dispose();
        }

        Console.WriteLine($"bench: {figures.Count(figure => figure.IsMet)} of {figures.Count} targets met");
        return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
    }

    static IEnumerable<Figure> Start(Trials trials)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: trials.TimeGameStart(), Bare: trials.TimeBareStart())).ToList();
        var (game, bare) = (starts.Select(start => start.Game).Median(), starts.Select(start => start.Bare).Median());
        yield return new("Start to first frame", game / bare, 1.25, "x", $"{game:F0} ms, bare window {bare:F0} ms");
    }

    static IEnumerable<Figure> Frames(Trials trials)
    {
        var seen = trials.Run(Trial.Frames);
        yield return Compared("Frame of the largest stage", seen["stage"], seen["bareStage"], $", {seen["tiles"]} tiles");
        yield return Compared("Frame of the lobby, swiping", seen["lobby"], seen["bareLobby"]);
        yield return new("Slowest frame of play", seen["slowest"] / seen["median"], 3, "x",
            $"{seen["slowest"]:F1} ms, median {seen["median"]:F2} ms; {seen["slow"]} of {seen["frames"]} frames are over");
        yield return new("Allocated in a frame of play", seen["allocated"], 1023, " B", $"mean of {seen["frames"]} frames, all threads");

        static Figure Compared(string name, double game, double bare, string more = "") =>
            new(name, game / bare, 2, "x", $"{game:F2} ms, bare loop {bare:F2} ms{more}");
    }

    static IEnumerable<Figure> Rest(Trials trials)
    {
        var seen = trials.Run(Trial.Rest);
        yield return new("Still lobby", seen["lobby"], 2, "%", "of a core, all threads, music playing");
        yield return new("Still board", seen["board"], 2, "%", "of a core, all threads, music playing");
        yield return new("Frames drawn while minimised", seen["minimised"], 0, "", "minimised in the middle of a move");
    }

    static IEnumerable<Figure> Memory(Trials trials)
    {
        var (bare, game) = (trials.Run(Trial.Bare)["peak"], trials.Run(Trial.Memory));
        var (early, late) = (game["earlyPeak"], game["peak"]);
        yield return new("Peak memory above the bare window", late - bare, 120, " MB", $"{late:F0} MB, bare window {bare:F0} MB");
        yield return new("Growth of the peak", (late / early - 1) * 100, 10, "%",
            $"{early:F0} MB after {game["earlyStages"]} stages, {late:F0} MB after {game["stages"]}");
    }
}
