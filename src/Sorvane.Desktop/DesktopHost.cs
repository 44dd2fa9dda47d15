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
        // The editor is a player of its own, with its own save, cloud copy and journal. The settings and the server are shared.
        DataFolder = options.OpensEditor ? Directory.CreateDirectory(folder.PathOf("editor")).FullName : folder.FullPath;
        ShowsFrames = true;
        Logger = new FileLogger(folder.PathOf("sorvane.log"), TimeProvider.System);
        Device = new SdlDevice(window) { DeviceId = folder.DeviceId, IsNetworkReachable = !options.IsOffline };
        Store = new FileStore(DataFolder);
        if (options.Server != null)
            ContentHost = Task.FromResult(options.Server);

        try
        {
            Settings = LoadSettings(folder.FullPath);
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

    public override void ReleaseFreedMemory() => NativeHeap.Trim();
}
