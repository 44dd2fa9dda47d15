using Sorvane.Desktop.Sdl;
using Sorvane.Desktop.StandIns;
using Sorvane.Platform.Services;
using Sorvane.Platform.Text;

namespace Sorvane.Desktop;

/// <summary>One run of the game, from taking the data folder to the last save.</summary>
static class DesktopGame
{
    public const string FirstFrameNote = "The first frame is on the screen";

    const string Icon = "title/icon";
    const int IconPixels = 128;

    /// <summary>The title's pictures as pixels, which are quicker to read than to rasterise.</summary>
    const string KeptPixels = "pixels";

    public static void Run(LaunchOptions options) => Run(options, loop => loop.Run());

    /// <param name="play">Turns the frame loop for as long as the game is to run.</param>
    public static void Run(LaunchOptions options, Action<FrameLoop> play)
    {
        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow();

        // Preparing the title and opening the window take about as long as each other, so they happen side by side. The
        // system's fonts take a while to find, and the driver to ready its programs, so that happens while they wait.
        var language = options.Language ?? SdlDevice.PreferredLanguage;
        _ = Task.Run(Font.For(language).Prepare);
        var title = Task.Factory.StartNew(() => PrepareTitle(options, folder, window, language), TaskCreationOptions.LongRunning);
        window.Open(GameDefine.gameName, Device.UsualScreenPixels);
        if (!title.IsCompleted)
            window.Warm();
        using var application = title.GetAwaiter().GetResult().MoveToThisThread();
        var host = (DesktopHost)application.Host;
        host.Device.FollowWindow();
        application.Screen.FollowWindow();
        application.Screen.Gpu = window.Gpu;
        application.Screen.Draw(window.BeginFrame());
        window.ShowFrame();
        Log.Info(FirstFrameNote);

        // The title needs none of what follows, so it has not been kept waiting for it.
        NativeHeap.Tune();
        window.SetIcon(Sprite.Load(Icon).ToBitmap(IconPixels));
        using var server = options is { Server: null, IsOffline: false } ? new BuiltInServer(host, folder.PathOf("server")) : null;
        using var audio = new AudioOutput(application.Audio, host.Logger);
        Log.Info($"Version {host.Device.AppVersion}, drawing {(window.Gpu == null ? "on the CPU" : "with OpenGL")}, "
            + (application.Audio.HasDevice ? "with sound" : "without an audio device"));

        using var loop = new FrameLoop(application, window, host.Device, audio);
        play(loop);
        application.Quit();
    }

    static Application PrepareTitle(LaunchOptions options, DataFolder folder, GameWindow window, SystemLanguage language)
    {
        var host = new DesktopHost(options, folder, window);
        host.Device.Language = language;
        StandInServices.Register(host);
        var application = new Application(host);
        SorvaneGame.Start(options.OpensEditor);
        application.Screen.Prepare(folder.PathOf(KeptPixels));
        return application;
    }
}
