using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Sorvane.Desktop.Sdl;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Services;
using Sorvane.Platform.Storage;

namespace Sorvane.Desktop;

/// <summary>The host of a real run: the system's clock, the files of a data folder and a window.</summary>
sealed partial class DesktopHost : Host
{
    readonly Task<IConfiguration> settings;

    public DesktopHost(LaunchOptions options, DataFolder folder, GameWindow window, Task<IConfiguration> settings)
    {
        // The editor is a player of its own, with its own save, cloud copy and journal. The settings and the server are shared.
        DataFolder = options.OpensEditor ? Directory.CreateDirectory(folder.PathOf("editor")).FullName : folder.FullPath;
        ShowsFrames = true;
        Logger = new FileLogger(folder.PathOf("sorvane.log"), TimeProvider.System);
        Device = new SdlDevice(window) { IsNetworkReachable = !options.IsOffline };
        Store = new FileStore(DataFolder);
        if (options.Server != null)
            ContentHost = Task.FromResult(options.Server);
        this.settings = settings;
        SceneSwitchMemory.LimitSkiaCache();
    }

    public override TimeProvider Clock => TimeProvider.System;
    public override RandomSource Random { get; } = new(System.Random.Shared.Next());
    public override KeyValueStore Store { get; }
    public override SdlDevice Device { get; }
    public override ILogger Logger { get; }
    /// <summary>Waits for the settings the first time. A damaged settings file ends the launch.</summary>
    public override IConfiguration Settings => settings.GetAwaiter().GetResult();
    public override string DataFolder { get; }

    /// <summary>Only one application runs in this process, so the pages that a switch has freed go back to the system.</summary>
    public override void ReleaseProcessMemory() => NativeHeap.Trim();

    /// <summary>Reading the settings loads a library of its own, which need not hold up the rest.</summary>
    public static Task<IConfiguration> StartReadingSettings(string dataFolder) => Task.Run(() => ReadSettings(dataFolder));

    static IConfiguration ReadSettings(string dataFolder)
    {
        try
        {
            return LoadSettings(ContentFolder.BesideProgram, dataFolder);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            string[] files = [Path.Combine(dataFolder, "settings.json"), ContentFolder.BesideProgram.PathOf("settings.json")];
            throw new LaunchException(SettingsFault(error, files), isShownInBox: true);
        }
    }

    /// <summary>
    /// Which settings file could not be read and why, with the line and column where the reader stopped. The reader counts
    /// both from 0, and a player from 1.
    /// </summary>
    internal static string SettingsFault(Exception error, IEnumerable<string> files)
    {
        var file = files.FirstOrDefault(path => error.Message.Contains(path, StringComparison.Ordinal));
        var reason = error.InnerException?.GetBaseException() ?? error;
        var why = ReaderPosition().Replace(reason.Message, "").Trim();
        var where = reason is JsonException { LineNumber: { } line, BytePositionInLine: { } column }
            ? $" at line {line + 1}, column {column + 1}"
            : "";
        var what = file == null ? "The settings cannot be read" : $"The settings file '{file}' cannot be read";
        return $"{what}{where}: {why} Mend the file or move it away, and start the game again.";
    }

    // The reader also writes where it stopped at the end of its message, in words meant for programmers.
    [GeneratedRegex(@"\s*(Path: \S*\s*\|\s*)?LineNumber: \d+ \| BytePositionInLine: \d+\.?\s*$")]
    private static partial Regex ReaderPosition();
}
