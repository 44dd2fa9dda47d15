/*
 * Builds the bench command, runs the chosen groups and turns their figures into console lines and
 * an exit code. The groups are lazy sequences: nothing is measured until the loop in Run asks for
 * the next figure, so figures printed before a failure stay on the console. Drawn groups share one
 * Trials, made on first demand and disposed by Run, and are repeated for each way of drawing.
 */
using System.CommandLine;
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;

namespace Sorvane.Tools.Bench;

/// <summary>Measures the published game against a bare SDL and Skia loop, and holds each figure to its target.</summary>
public static class BenchCommand
{
    /// <summary>
    /// Odd, so that Median, which takes the element at half the count, lands on the true middle:
    /// index 4 of 9.
    /// </summary>
    const int Starts = 9;

    /// <summary>
    /// Each drawn group is measured once for each way of drawing. The server's figures need neither the published game nor
    /// a display.
    /// </summary>
    static readonly (string Name, Func<Func<Trials>, Drawing, IEnumerable<Figure>> Measure, bool IsDrawn)[] groups =
    [
        ("start", (trials, way) => Start(trials(), way), true), ("frames", (trials, way) => Frames(trials(), way), true),
        ("rest", (trials, way) => Rest(trials(), way), true), ("memory", (trials, way) => Memory(trials(), way), true),
        ("ranking", (_, _) => [RankingLoad.Measure()], false), ("crowd", (_, _) => CrowdLoad.Measure(), false),
    ];

    /// <summary>
    /// The keys are also the values that --drawing accepts, so the lookup in the command's action
    /// finds an entry for each accepted value.
    /// </summary>
    static readonly Dictionary<string, Drawing[]> drawings = new()
    {
        ["both"] = [Drawing.OpenGl, Drawing.Cpu],
        ["opengl"] = [Drawing.OpenGl],
        ["cpu"] = [Drawing.Cpu],
    };

    public static Command Create()
    {
        var stages = new Option<int>("--stages") { Description = "How many stages the memory is watched over.", DefaultValueFactory = _ => 200 };
        var drawing = new Option<string>("--drawing") { Description = "With OpenGL, on the CPU, or each in turn.", DefaultValueFactory = _ => "both" };
        drawing.AcceptOnlyFromAmong([.. drawings.Keys]);
        var names = new Argument<string[]>("GROUP") { Description = "Only these figures." };
        names.AcceptOnlyFromAmong([.. groups.Select(group => group.Name)]);

        var command = new Command("bench", "Measures the game's speed and memory. It needs a display.") { stages, drawing, names };
        command.SetAction(given => Run(given.GetValue(names)!, given.GetValue(stages), drawings[given.GetValue(drawing)!]));
        return command;
    }

    /// <summary>
    /// Returns 0 when all targets are met, 1 when one is missed and 2 when a launch or trial fails.
    /// Without names every group runs; otherwise the order is that of the groups table, and a name
    /// given twice counts once.
    /// </summary>
    static int Run(string[] names, int stages, Drawing[] ways)
    {
        List<Figure> figures = [];
        Trials? trials = null;
        try
        {
            // Called only from the drawn groups, so asking for just the ranking or the crowd makes
            // no Trials.
            Trials Made() => trials ??= new Trials(stages);
            var measured = groups
                .Where(group => names is [] || names.Contains(group.Name))
                .SelectMany(group => group.IsDrawn
                    ? ways.SelectMany(way => Drawn(group.Measure(Made, way), way))
                    : group.Measure(Made, default));
            // This loop does the measuring, so it has to stay inside the try: the catch and the
            // disposal depend on it.
            foreach (var figure in measured)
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

    /// <summary>
    /// The groups leave Drawing empty; the name is put on a copy of each figure as it passes.
    /// </summary>
    static IEnumerable<Figure> Drawn(IEnumerable<Figure> figures, Drawing drawing) =>
        figures.Select(figure => figure with { Drawing = Trials.NameOf(drawing) });

    static IEnumerable<Figure> Start(Trials trials, Drawing drawing)
    {
        // Game and bare window start in turn, so that a change in the machine's load touches both.
        // The list is needed because the medians read it twice; without it each would launch
        // everything again, 36 starts in place of 18.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: trials.TimeGameStart(drawing), Bare: trials.TimeBareStart(drawing))).ToList();
        var (game, bare) = (starts.Select(start => start.Game).Median(), starts.Select(start => start.Bare).Median());
        yield return new("Start to first frame", game / bare, 1.25, "x", $"{game:F0} ms, bare window {bare:F0} ms");
    }

    static IEnumerable<Figure> Frames(Trials trials, Drawing drawing)
    {
        var seen = trials.Run(Trial.Frames, drawing);
        yield return Compared("Frame of the largest stage", seen["stage"], seen["bareStage"], $", {seen["tiles"]} tiles");
        yield return Compared("Frame of the lobby, swiping", seen["lobby"], seen["bareLobby"]);
        // The factor 3 matches the one FrameTrial counts slow frames by, so this target is missed
        // just when that count is above zero.
        yield return new("Slowest frame of play", seen["slowest"] / seen["median"], 3, "x",
            $"{seen["slowest"]:F1} ms, median {seen["median"]:F2} ms; {seen["slow"]} of {seen["frames"]} frames are over");
        yield return new("Allocated in a frame of play", seen["allocated"], 1023, " B", $"mean of {seen["frames"]} frames, all threads");

        static Figure Compared(string name, double game, double bare, string more = "") =>
            new(name, game / bare, 2, "x", $"{game:F2} ms, bare loop {bare:F2} ms{more}");
    }

    static IEnumerable<Figure> Rest(Trials trials, Drawing drawing)
    {
        var seen = trials.Run(Trial.Rest, drawing);
        yield return new("Still lobby", seen["lobby"], 2, "%", "of a core, all threads, music playing");
        yield return new("Still board", seen["board"], 2, "%", "of a core, all threads, music playing");
        yield return new("Frames drawn while minimised", seen["minimised"], 0, "", "minimised in the middle of a move");
    }

    static IEnumerable<Figure> Memory(Trials trials, Drawing drawing)
    {
        var (bare, game) = (trials.Run(Trial.Bare, drawing)["peak"], trials.Run(Trial.Memory, drawing));
        var (early, late) = (game["earlyPeak"], game["peak"]);
        yield return new("Peak memory above the bare window", late - bare, 120, " MB", $"{late:F0} MB, bare window {bare:F0} MB");
        // From 200 MB to 208 MB is a growth of 4%, which meets the target. The early peak is read
        // after a tenth of the stages, but at least one: 20 of the usual 200.
        yield return new("Growth of the peak", (late / early - 1) * 100, 5, "%",
            $"{early:F0} MB after {game["earlyStages"]} stages, {late:F0} MB after {game["stages"]}");
    }
}
