/*
 * Defines the `playtest` command, which runs either one career or a batch of monkeys and turns the
 * faults found into the exit code. `Create` declares and validates the options, then hands over to
 * `PlayCareer` or `LooseMonkeys`. Both let `FindFault` play the run, print each fault with the
 * arguments that replay it, and end with a summary and the popups met and missed.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Sorvane.Tools.Playtest;

/// <summary>Plays the whole game without a window, as a player would or as a monkey would, and fails on whatever goes wrong.</summary>
static class PlaytestCommand
{
    public static Command Create()
    {
        var stages = new Option<int>("--stages") { Description = "Let a bot play a new save through so many stages." };
        var monkey = new Option<int>("--monkey") { Description = "Give the game so many random inputs." };
        // Rolled when not given; the summary prints it, so an unseeded run can be repeated too.
        var seed = new Option<int>("--seed") { Description = "Replays a run.", DefaultValueFactory = _ => Random.Shared.Next(1_000_000) };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, 4) };

        var command = new Command("playtest", "Plays the game by input alone, and fails on any exception, logged error or dead end.")
        {
            stages, monkey, seed, threads,
        };
        command.Validators.Add(args =>
        {
            // Compares two truths, so it objects when both numbers are above 0 or neither is: 5
            // and 5 fails, 0 and 0 fails, 0 and 5 passes.
            if (args.GetValue(stages) > 0 == args.GetValue(monkey) > 0)
                args.AddError("Give a number above 0 for either --stages or --monkey.");
        });
        // Validation has left exactly one number above 0, so testing the stages settles the mode.
        // `--threads` has no effect on a career.
        command.SetAction(args => args.GetValue(stages) > 0
            ? PlayCareer(args.GetValue(stages), args.GetValue(seed))
            : LooseMonkeys(args.GetValue(monkey), args.GetValue(seed), args.GetValue(threads)));
        return command;
    }

    static int PlayCareer(int stages, int seed)
    {
        using var career = new Career(seed, stages);
        // Plays the entire run; the popups, deeds and stage count below are filled by it and must
        // be read afterwards.
        var fault = career.FindFault();
        ReportPopups(career.PopupsMet);
        Console.WriteLine($"Done: {string.Join(", ", career.Deeds.Select(deed => $"{deed.Key} {deed.Value}"))}");
        if (fault != null)
            Console.WriteLine($"{fault}\nReplay: playtest --stages {stages} --seed {seed}");
        Console.WriteLine($"playtest (seed {seed}): {career.Cleared} of {stages} stages, {(fault == null ? 0 : 1)} faults");
        return fault == null ? 0 : 1;
    }

    // Many short runs rather than one long one: each starts from another save, and replays in seconds.
    static int LooseMonkeys(int inputs, int firstSeed, int threads)
    {
        var popupsMet = new HashSet<E_Popup>();
        int given = 0, returns = 0, faults = 0;
        // Rounds the number of runs up: 2000 inputs make 1 run, 2001 make 2, 4500 make 3. Without
        // buffering, a thread fetches one run at a time, so no run waits behind a slow one while
        // another thread is idle.
        var runs = Partitioner.Create(Enumerable.Range(0, (inputs - 1) / Monkey.InputsInRun + 1), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = threads }, run =>
        {
            // With 4500 inputs the runs get 2000, 2000 and 500. Since run 0 uses the first seed
            // unchanged, replaying with a run's own share and seed plays that run alone.
            var (seed, share) = (firstSeed + run, Math.Min(Monkey.InputsInRun, inputs - run * Monkey.InputsInRun));
            // Created, played and disposed within one body, as a playthrough must stay on its
            // thread.
            using var monkey = new Monkey(seed, share);
            var fault = monkey.FindFault();
            // The lock on the set also guards the three totals and keeps each fault's report in
            // one piece.
            lock (popupsMet)
            {
                popupsMet.UnionWith(monkey.PopupsMet);
                (given, returns, faults) = (given + monkey.InputsGiven, returns + monkey.ReturnsToLobby, faults + (fault == null ? 0 : 1));
                if (fault != null)
                    Console.WriteLine($"{fault}\nReplay: playtest --monkey {share} --seed {seed}\n");
            }
        });

        ReportPopups(popupsMet);
        Console.WriteLine($"playtest (seed {firstSeed}): {given} of {inputs} inputs, {returns} returns to the lobby, {faults} faults");
        // Any fault makes the command exit with 1, so a calling script can tell.
        return faults == 0 ? 0 : 1;
    }

    static void ReportPopups(HashSet<E_Popup> met)
    {
        // Types for which the popup list holds nothing are left out, as no run could meet them.
        var missed = Enum.GetValues<E_Popup>().Where(type => Popups.PopupList.GetPopup(type) != null).Except(met).ToList();
        Console.WriteLine($"Met {met.Count} popups: {string.Join(", ", met.Order())}");
        Console.WriteLine($"Never met {missed.Count}: {string.Join(", ", missed)}");
    }
}
