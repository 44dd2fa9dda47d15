using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using SkiaSharp;
using Sorvane.Desktop.Sdl;
using Sorvane.Platform.Graphics;
using Sorvane.Platform.Hosting;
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
    }

    public override TimeProvider Clock => TimeProvider.System;
    public override RandomSource Random { get; } = new(System.Random.Shared.Next());
    public override KeyValueStore Store { get; }
    public override SdlDevice Device { get; }
    public override ILogger Logger { get; }
    /// <summary>Waits for the settings the first time. A damaged settings file ends the launch.</summary>
    public override IConfiguration Settings => settings.GetAwaiter().GetResult();
    public override string DataFolder { get; }

    /// <summary>
    /// Besides what the old scene let go, this drops what would otherwise pile up over a long session: the drawings of
    /// pictures that the lobby and a stage no longer show, and the glyphs of every size at which a text was rasterised.
    /// Skia counts only a part of what its glyphs hold, so its own limit lets them grow several times beyond it. Both are
    /// made again when next wanted. Only one application runs in this process, so no other is drawing them meanwhile.
    /// </summary>
    public override void ReleaseFreedMemory()
    {
        Sprite.ForgetDrawingsUnused(forScenes: 2);
        SKGraphics.PurgeFontCache();
        NativeHeap.Trim();
    }

    /// <summary>Reading the settings loads a library of its own, which need not hold up the rest.</summary>
    public static Task<IConfiguration> StartReadingSettings(string dataFolder) => Task.Run(() => ReadSettings(dataFolder));

    /// <summary>The <c>Drawing</c> setting, once the settings have been read; by itself when they cannot be.</summary>
    public static Drawing DrawingOf(Task<IConfiguration> settings)
    {
        string? given;
        try
        {
            given = settings.GetAwaiter().GetResult()["Drawing"];
        }
        catch (LaunchException)
        {
            // The title says what is wrong with the file.
            given = null;
        }
        return given?.ToLowerInvariant() switch
        {
            "opengl" => Drawing.OpenGl,
            "cpu" => Drawing.Cpu,
            _ => Drawing.Auto,
        };
    }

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
