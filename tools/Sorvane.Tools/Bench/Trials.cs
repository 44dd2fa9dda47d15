/*
 * Publishes the game and the tools into one folder, then runs them from there as separate
 * processes to collect figures. Run waits for a trial to end and parses the lines it printed,
 * while the two start timings watch the log for the first frame and then kill the process. Each
 * pair of trial and way of drawing has a data folder under a scratch folder, which Dispose
 * deletes; the published files stay.
 */
using System.Diagnostics;
using System.Globalization;
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;
using Sorvane.Platform.Services;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Bench;

sealed class TrialException(string message) : Exception(message);

/// <summary>Publishes the game as <c>play.sh</c> does, with the tools beside it, and starts each trial as a fresh process.</summary>
sealed class Trials : IDisposable
{
    const int ReturningPlayerStage = 60;

    static readonly TimeSpan longestStart = TimeSpan.FromMinutes(1);

    readonly string published;
    readonly int stages;
    readonly DirectoryInfo scratch;

    public Trials(int stages)
    {
        // Comes before the publishing, so that an exception from opening the window ends the
        // constructor before the slow work begins.
        using (var window = new GameWindow())
            window.Open("Is there a display?", Device.UsualScreenPixels, () => (Drawing.Cpu, "to look for a display"));

        var root = SourceRoot();
        (this.stages, published) = (stages, Path.Combine(root, "artifacts", "bench"));
        Console.WriteLine("Publishing the game...");
        Finish(Start("publish", Path.Combine(root, "tools", "Sorvane.Tools"), "-c", "Release", "--use-current-runtime", "-o", published));
        // Created last: Dispose does not run for a constructor that throws, so a failed publish
        // leaves no scratch folder behind.
        scratch = Directory.CreateTempSubdirectory("sorvane-bench-");
    }

    /// <summary>What the trial measured, by name.</summary>
    /// <exception cref="TrialException">The game drew in another way than the one asked for.</exception>
    public Dictionary<string, double> Run(string trial, Drawing drawing)
    {
        // The trial may print nothing but name=value lines, each name once; a repeated name or a
        // line without a number throws here.
        var seen = Finish(StartTrial(trial, drawing))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        // Reads as (reported == 1) != (OpenGL was asked for), so a mismatch in either direction
        // throws.
        if (seen[Trial.DrawsWithOpenGl] == 1 != (drawing == Drawing.OpenGl))
            throw new TrialException($"The {trial} trial was to draw {NameOf(drawing)}, and the game could not.");
        return seen;
    }

    /// <summary>The game's own program, started by a returning player, in milliseconds.</summary>
    public double TimeGameStart(Drawing drawing)
    {
        var folder = FolderOf("start", drawing);
        var store = Directory.CreateDirectory(Path.Combine(folder, "store")).FullName;
        // Written before every start, because the folder is used again and an earlier run may have
        // changed the save.
        File.WriteAllText(Path.Combine(store, "UserData"), Saves.AtStage(ReturningPlayerStage));
        return TimeFirstFrame(folder, () => Start(Path.Combine(published, "Sorvane.Desktop.dll"), "--data-dir", folder));
    }

    public double TimeBareStart(Drawing drawing) => TimeFirstFrame(FolderOf(Trial.Bare, drawing), () => StartTrial(Trial.Bare, drawing));

    public static string NameOf(Drawing drawing) => drawing == Drawing.OpenGl ? "with OpenGL" : "on the CPU";

    public void Dispose() => scratch.Delete(recursive: true);

    static string SourceRoot()
    {
        // Climbs from the program's own folder to the nearest one that holds the solution file;
        // folder becomes null above the drive's root.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && folder.GetFiles("Sorvane.slnx") is [])
            folder = folder.Parent;
        return folder?.FullName ?? throw new TrialException("It has to run inside the project's folder.");
    }

    static double TimeFirstFrame(string dataFolder, Func<Process> start)
    {
        var log = Path.Combine(dataFolder, Trial.LogName);
        // Empties what an earlier run logged in this folder, whose first-frame note would end the
        // wait at once. It also makes sure that the file exists for the reader to open.
        File.WriteAllText(log, "");
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));

        // Runs from before the process is started, so the time includes loading the .NET runtime.
        var watch = Stopwatch.StartNew();
        using var process = start();
        try
        {
            // Each read returns only what was added since the last, so the text is gathered up and
            // a note split between two reads is still found.
            for (var logged = ""; !logged.Contains(DesktopGame.FirstFrameNote); logged += reader.ReadToEnd())
            {
                if (process.HasExited || watch.Elapsed > longestStart)
                    throw new TrialException($"No frame was shown. {logged}");
                Thread.Sleep(1);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Waiting after the kill lets the process let go of its files before the folder is
            // used again or deleted.
            process.Kill();
            process.WaitForExit();
        }
    }

    static Process Start(params string[] arguments) => Process.Start(new ProcessStartInfo("dotnet", arguments)
    {
        RedirectStandardOutput = true,

        // A device that plays nothing: the music is decoded and mixed all the same, also on a machine without sound.
        Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    static string Finish(Process started)
    {
        using var process = started;
        // Read to the end before waiting: a process that fills the pipe while nobody reads would
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new TrialException($"'dotnet {string.Join(' ', process.StartInfo.ArgumentList)}' failed. {output}");
    }

    /// <summary>
    /// The arguments after the verb keep the order of Trial.RunHere's parameters. Every trial is
    /// given the stage count, though only the memory trial uses it.
    /// </summary>
    Process StartTrial(string trial, Drawing drawing) =>
        Start(Path.Combine(published, "Sorvane.Tools.dll"), Trial.Verb, trial, FolderOf(trial, drawing), $"{stages}", $"{drawing}");

    /// <summary>A data folder of the trial's own, whose settings ask for one way of drawing, as a player's would.</summary>
    string FolderOf(string trial, Drawing drawing)
    {
        // Frames with OpenGL gets "frames-opengl". The same pair gets the same folder again, with
        // its other files left in place and the settings rewritten.
        var folder = scratch.CreateSubdirectory($"{trial}-{drawing}".ToLowerInvariant()).FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{ "Drawing": "{{drawing.ToString().ToLowerInvariant()}}" }""");
        return folder;
    }
}
