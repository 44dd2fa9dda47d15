using Sorvane.Desktop.Sdl;
using Sorvane.Desktop.StandIns;

namespace Sorvane.Desktop;

/// <summary>One run of the game, from taking the data folder to the last save.</summary>
static class DesktopGame
{
    const string Icon = "skins/1/00_strawberry";
    const int IconPixels = 128;

    public static void Run(LaunchOptions options) => Run(options, loop => loop.Run());

    /// <param name="play">Turns the frame loop for as long as the game is to run.</param>
    public static void Run(LaunchOptions options, Action<FrameLoop> play)
    {
        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow();
        var host = new DesktopHost(options, folder, window);
        StandInServices.Register(host);
        using var server = options is { Server: null, IsOffline: false } ? new BuiltInServer(host, folder.PathOf("server")) : null;
        using var application = new Application(host);

        // The first SVG of a process is slow to read, so that happens while the window opens.
        Sprite icon = Icon;
        Sprite.Preload([icon, "title/logo"]).ContinueWith(_ => application.Post(() => window.SetIcon(icon.ToBitmap(IconPixels))));

        window.Open(GameDefine.gameName, host.Device.ScreenPixels);
        host.Device.FollowWindow();
        host.Device.Language = options.Language ?? SdlDevice.PreferredLanguage;
        application.Screen.Gpu = window.Gpu;
        using var audio = new AudioOutput(application.Audio, host.Logger);
        Log.Info($"Version {host.Device.AppVersion}, drawing {(window.Gpu == null ? "on the CPU" : "with OpenGL")}, "
            + (application.Audio.HasDevice ? "with sound" : "without an audio device"));

        using var loop = new FrameLoop(application, window, host.Device, audio);
        SorvaneGame.Start(options.OpensEditor);
        play(loop);
        application.Quit();
    }
}
