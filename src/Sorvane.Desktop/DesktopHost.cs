using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Sorvane.Desktop.Sdl;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Scenes;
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
            throw new LaunchException($"{error.Message} {error.InnerException?.GetBaseException().Message}");
        }
    }
}
