/*
 * Runs the "stages" command, whose action picks one of three jobs: draw boards, make the stages,
 * or check the stored ones. Drawing and checking read the table from the content folder, which
 * making writes, so a table must exist before either can work. Each job ends in an exit code, 0
 * for success and 1 for failure, that a calling script can test.
 */
using System.CommandLine;

namespace Sorvane.Tools.Stages;

static class StagesCommand
{
    const int ShippedSeed = 1;
    /// <summary>
    /// The help text of --sheet spells this number out, so change both together.
    /// </summary>
    const int BoardsOnSheet = 100;

    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Check the stages and let the bot play them, instead of making them." };
        var sample = new Option<int?>("--sample") { Description = "With --check: let the bot play only so many stages." };
        var sheet = new Option<string>("--sheet") { Description = "Draw a hundred boards into this PNG file, instead of making them." };
        var from = new Option<int>("--from") { Description = "With --sheet: the first stage.", DefaultValueFactory = _ => 1 };
        // Nullable, so that a missing seed differs from a given 0 and each job can choose its own
        // default.
        var seed = new Option<int?>("--seed") { Description = $"Making uses {ShippedSeed} unless told otherwise; a check, a fresh one." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, 4) };
        var content = new Option<DirectoryInfo>("--content") { DefaultValueFactory = _ => new DirectoryInfo("content") };

        var command = new Command("stages", "Makes the stage table and the sample stage, checks them, or draws their boards.")
        {
            check, sample, sheet, from, seed, threads, content.AcceptExistingOnly(),
        };
        command.SetAction(args =>
        {
            var folder = args.GetRequiredValue(content).FullName;
            // Tested first, so --sheet wins when --check is given as well.
            if (args.GetValue(sheet) is { } file)
                return Draw(folder, file, args.GetValue(from));
            if (!args.GetValue(check))
                return Make(folder, args.GetValue(seed) ?? ShippedSeed, args.GetValue(threads));
            // A fresh seed varies the deals from run to run; pass --seed to repeat one.
            var dealSeed = args.GetValue(seed) ?? Random.Shared.Next();
            return StageCheck.Passes(StageTable.Read(folder), args.GetValue(sample), dealSeed, args.GetValue(threads)) ? 0 : 1;
        });
        return command;
    }

    static int Make(string folder, int seed, int threads)
    {
        var stages = new StageGenerator(seed).Generate(threads);
        var faults = StageDemands.Faults(stages);
        faults.ForEach(Console.WriteLine);
        // Any fault blocks the whole write, which leaves the existing table and sample untouched.
        if (faults.Count == 0)
            StageTable.Write(folder, stages);
        Console.WriteLine(faults.Count == 0 ? $"Wrote {stages.Count} stages." : $"Wrote nothing: {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    static int Draw(string folder, string file, int from)
    {
        // Fewer boards are drawn near the end of the table: with 1000 stages, --from 950 gives 51.
        var stages = StageTable.Read(folder).Where(stage => stage.gid >= from).Take(BoardsOnSheet).ToList();
        if (stages.Count > 0)
            ContactSheet.Write(file, stages);
        Console.WriteLine($"Drew {stages.Count} boards.");
        // A start beyond the last stage draws nothing, writes no image and counts as failure.
        return stages.Count > 0 ? 0 : 1;
    }
}
