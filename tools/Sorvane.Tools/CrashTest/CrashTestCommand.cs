/*
 * Adds the crashtest command, which spreads the kills over up to four games running side by side,
 * each with a data folder of its own. The copies put outcomes and faults into shared concurrent
 * bags, which are printed once all have finished and decide the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Sorvane.Tools.CrashTest;

/// <summary>Kills the real game again and again while it saves, and checks what each next start finds.</summary>
public static class CrashTestCommand
{
    const int Copies = 4;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill it.", DefaultValueFactory = _ => 200 };
        var command = new Command("crashtest", "Kills the real game while it saves. Needs Linux or macOS, and a display.") { kills };
        command.SetAction(given => Run(given.GetValue(kills)));
        return command;
    }

    static int Run(int kills)
    {
        var outcomes = new ConcurrentBag<KillOutcome>();
        var faults = new ConcurrentBag<string>();
        Parallel.For(0, Math.Min(Copies, kills), copy =>
        {
            using var game = new DoomedGame(seed: copy);
            try
            {
                // Copies is also the stride, so no kill is done twice: of 10 kills, copy 0 takes
                // 0, 4 and 8, and copy 3 takes 3 and 7.
                for (var kill = copy; kill < kills; kill += Copies)
                    outcomes.Add(game.KillWhileSaving());
                game.QuitInGoodOrder();
            }
            catch (InvalidOperationException fault)
            {
                // A fault ends this copy and skips its remaining kills, while the others go on.
                faults.Add(fault.Message);
            }
        });

        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"crashtest: {outcomes.Count} kills, {outcomes.Count(outcome => outcome == KillOutcome.KeptTheOneBefore)} "
            + $"left the save before and {outcomes.Count(outcome => outcome == KillOutcome.KeptTheNewOne)} the new one, {faults.Count} faults");
        // A run without a single counted kill has shown nothing, so it fails too, as with --kills
        // 0.
        return faults.IsEmpty && !outcomes.IsEmpty ? 0 : 1;
    }
}
