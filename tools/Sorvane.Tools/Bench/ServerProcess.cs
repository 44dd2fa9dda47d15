using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Sorvane.Tools.Bench;

/// <summary>
/// The server's own program, built beside the tools, serving a fresh data folder on a loopback port, as an operator runs
/// it. A process of its own keeps the callers' work and collections out of the server's answers.
/// </summary>
sealed class ServerProcess : IDisposable
{
    const int PortAttempts = 5;
    const string ListeningNote = "Listening on ";

    static readonly TimeSpan longestStart = TimeSpan.FromSeconds(30);

    readonly Process process;
    readonly DirectoryInfo folder;

    /// <param name="mostOpenFiles">A limit of open files to start it under, lower than this process has; none when null.</param>
    public ServerProcess(int? mostOpenFiles = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Sorvane.Server.exe" : "Sorvane.Server");
        if (!File.Exists(program))
            throw new TrialException($"The server's program is not beside the tools: {program}");
        folder = Directory.CreateTempSubdirectory("sorvane-crowd-");
        DataDir = Path.Combine(folder.FullName, "server");

        for (var attempt = 1; ; attempt++)
        {
            var address = new Uri($"http://127.0.0.1:{FreePort()}/");
            process = Start(program, address, mostOpenFiles);
            if (WaitUntilListening(process) is not { } failure)
            {
                Address = address;
                return;
            }
            process.Dispose();
            if (attempt == PortAttempts)
            {
                folder.Delete(recursive: true);
                throw new TrialException($"The server did not start. {failure}");
            }
        }
    }

    public Uri Address { get; }
    public string DataDir { get; }

    /// <summary>Whether it has stopped of itself.</summary>
    public bool HasExited => process.HasExited;

    /// <summary>The processor time that the server has taken so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        process.Dispose();
        folder.Delete(recursive: true);
    }

    Process Start(string program, Uri address, int? mostOpenFiles)
    {
        var start = new ProcessStartInfo(mostOpenFiles == null ? program : "/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The shell lowers the limit, then becomes the server, which keeps it.
        string[] arguments = mostOpenFiles is { } most ? ["-c", $"ulimit -n {most} && exec \"$0\" \"$@\"", program] : [];
        foreach (var argument in (string[])[.. arguments, "serve", "--urls", address.ToString().TrimEnd('/'), "--data-dir", DataDir])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new TrialException($"{program} cannot be started.");
    }

    /// <summary>Null once the server says that it listens, or else what it said before it stopped.</summary>
    static string? WaitUntilListening(Process process)
    {
        var listening = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Heard(object _, DataReceivedEventArgs line)
        {
            if (line.Data == null)
                return;
            said.Enqueue(line.Data);
            if (line.Data.StartsWith(ListeningNote, StringComparison.Ordinal))
                listening.TrySetResult();
        }
        process.OutputDataReceived += Heard;
        process.ErrorDataReceived += Heard;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var exited = process.WaitForExitAsync();
        var first = Task.WhenAny(listening.Task, exited, Task.Delay(longestStart)).GetAwaiter().GetResult();
        if (first == listening.Task)
            return null;
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        return string.Join(" ", said);
    }

    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
