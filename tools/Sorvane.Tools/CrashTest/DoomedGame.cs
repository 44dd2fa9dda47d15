using System.Diagnostics;
using System.Runtime.InteropServices;
using Sorvane.Data.Save;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Storage;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.CrashTest;

enum KillOutcome
{
    KeptTheOneBefore,
    KeptTheNewOne,
}

/// <summary>
/// The real program on a data folder of its own. Asked to quit, it saves; that write is the one that is cut short.
/// Whatever is wrong afterwards is thrown as an <see cref="InvalidOperationException"/>.
/// </summary>
sealed class DoomedGame : IDisposable
{
    const int Coins = 4321, TerminateSignal = 15, KilledExitCode = 137;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sorvane-crash-");

    // Reading a save takes an application, for its clock.
    readonly HeadlessHost reader = new HeadlessHost().Start();
    readonly FileStore store;
    readonly Random random;

    public DoomedGame(int seed)
    {
        random = new Random(seed);
        store = new FileStore(folder.FullName);
        store.Set(SaveStore.Key, Saves.AtStage(4, save => save.commonData.coin = Coins));
    }

    string Save => store.Get(SaveStore.Key) ?? throw new InvalidOperationException("The save is gone.");

    public KillOutcome KillWhileSaving()
    {
        // On a busy machine the game can be gone before the kill reaches it. Such a run does not count.
        while (true)
        {
            var (outcome, exitCode) = RunOnce(isKilled: true);
            if (exitCode == KilledExitCode)
                return outcome;
        }
    }

    /// <summary>Shows that what the last kill left is loaded too.</summary>
    public void QuitInGoodOrder()
    {
        if (RunOnce(isKilled: false) != (KillOutcome.KeptTheNewOne, 0))
            throw new InvalidOperationException("The game did not quit and save after the last kill.");
    }

    public void Dispose()
    {
        reader.Dispose();
        folder.Delete(recursive: true);
    }

    (KillOutcome Outcome, int ExitCode) RunOnce(bool isKilled)
    {
        var before = Save;
        var (journal, saveWritten) = (WriteTime("analytics.jsonl"), LastSaveWrite());
        var program = Path.Combine(AppContext.BaseDirectory, "Sorvane.Desktop.dll");
        using var game = Process.Start("dotnet", [program, "--offline", "--data-dir", folder.FullName]);
        try
        {
            // The first analytics event of a run follows the loading of the save.
            Await(game, "start", () => WriteTime("analytics.jsonl") != journal, pause: () => Thread.Sleep(20));
            _ = kill(game.Id, TerminateSignal);
            if (isKilled)
            {
                Await(game, "save", () => LastSaveWrite() != saveWritten, pause: () => Thread.SpinWait(20));

                // From the first byte to a little after the rename.
                Thread.SpinWait(1 << random.Next(8, 20));
                game.Kill();
            }
            game.WaitForExit(patience);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        return (Judge(before, Save), game.ExitCode);
    }

    KillOutcome Judge(string before, string after)
    {
        if (File.ReadLines(Path.Combine(folder.FullName, "sorvane.log")).FirstOrDefault(line => line.Contains(" Error: ")) is { } error)
            throw new InvalidOperationException($"The game logged: {error}");
        if (after == before)
            return KillOutcome.KeptTheOneBefore;

        // A run that loaded the save before it remembers that one's last visit as its previous visit.
        return SaveJson.TryRead(before, out var old) && SaveJson.TryRead(after, out var now) && now.commonData.coin == Coins
            && now.loginData.GetPrevAccessTime() == old.loginData.GetLastAccessTime()
                ? KillOutcome.KeptTheNewOne
                : throw new InvalidOperationException($"The save is neither the last one nor the one before: {after}");
    }

    (DateTime Temporary, DateTime Final) LastSaveWrite() =>
        (WriteTime($"store-previous/{SaveStore.Key}.writing"), WriteTime($"store/{SaveStore.Key}"));

    DateTime WriteTime(string path) => File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, path));

    static void Await(Process game, string what, Func<bool> condition, Action pause)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); pause())
        {
            if ((game.HasExited && !condition()) || clock.Elapsed > patience)
                throw new InvalidOperationException($"The game did not {what}.");
        }
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
