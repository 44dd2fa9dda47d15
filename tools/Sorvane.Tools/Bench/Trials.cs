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
        using (var window = new GameWindow())
            window.Open("Is there a display?", Device.UsualScreenPixels);

        var root = SourceRoot();
        (this.stages, published) = (stages, Path.Combine(root, "artifacts", "bench"));
        Console.WriteLine("Publishing the game...");
        Finish(Start("publish", Path.Combine(root, "tools", "Sorvane.Tools"), "-c", "Release", "--use-current-runtime", "-o", published));
        scratch = Directory.CreateTempSubdirectory("sorvane-bench-");
    }

    /// <summary>What the trial measured, by name.</summary>
    public Dictionary<string, double> Run(string trial) => Finish(StartTrial(trial))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split('='))
        .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));

    /// <summary>The game's own program, started by a returning player, in milliseconds.</summary>
    public double TimeGameStart()
    {
        var folder = FolderOf("start");
        var store = Directory.CreateDirectory(Path.Combine(folder, "store")).FullName;
        File.WriteAllText(Path.Combine(store, "UserData"), Saves.AtStage(ReturningPlayerStage));
        return TimeFirstFrame(folder, () => Start(Path.Combine(published, "Sorvane.Desktop.dll"), "--data-dir", folder));
    }

    public double TimeBareStart() => TimeFirstFrame(FolderOf(Trial.Bare), () => StartTrial(Trial.Bare));

    public void Dispose() => scratch.Delete(recursive: true);

    static string SourceRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && folder.GetFiles("Sorvane.slnx") is [])
            folder = folder.Parent;
        return folder?.FullName ?? throw new TrialException("It has to run inside the project's folder.");
    }

    static double TimeFirstFrame(string dataFolder, Func<Process> start)
    {
        var log = Path.Combine(dataFolder, Trial.LogName);
        File.WriteAllText(log, "");
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));

        var watch = Stopwatch.StartNew();
        using var process = start();
        try
        {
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
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new TrialException($"'dotnet {string.Join(' ', process.StartInfo.ArgumentList)}' failed. {output}");
    }

    Process StartTrial(string trial) => Start(Path.Combine(published, "Sorvane.Tools.dll"), Trial.Verb, trial, FolderOf(trial), $"{stages}");

    string FolderOf(string trial) => scratch.CreateSubdirectory(trial).FullName;
}
