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
sealed class DesktopHost : Host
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

    static IConfiguration ReadSettings(string dataFolder)
    {
        try
        {
            return LoadSettings(ContentFolder.BesideProgram, dataFolder);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{error.Message} {error.InnerException?.GetBaseException().Message}");
        }
    }
}
