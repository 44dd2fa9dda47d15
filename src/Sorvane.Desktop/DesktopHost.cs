using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Sorvane.Desktop.Sdl;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Services;
using Sorvane.Platform.Storage;

namespace Sorvane.Desktop;

/// <summary>The host of a real run: the system's clock, the files of a data folder and a window.</summary>
sealed class DesktopHost : Host
{
    public DesktopHost(LaunchOptions options, DataFolder folder, GameWindow window)
    {
        DataFolder = folder.FullPath;
        ShowsFrames = true;
        Logger = new FileLogger(folder.PathOf("sorvane.log"), TimeProvider.System);
        Device = new SdlDevice(window) { DeviceId = folder.DeviceId, IsNetworkReachable = !options.IsOffline };

        // Playing stages in the editor spends hearts and earns coins, which must not be the player's own.
        Store = new FileStore(options.OpensEditor ? folder.PathOf("editor") : DataFolder);
        if (options.Server != null)
            ContentHost = Task.FromResult(options.Server);

        try
        {
            Settings = LoadSettings(DataFolder);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{error.Message} {error.InnerException?.GetBaseException().Message}");
        }
    }

    public override TimeProvider Clock => TimeProvider.System;
    public override RandomSource Random { get; } = new(System.Random.Shared.Next());
    public override KeyValueStore Store { get; }
    public override SdlDevice Device { get; }
    public override ILogger Logger { get; }
    public override IConfiguration Settings { get; }
    public override string DataFolder { get; }
}
