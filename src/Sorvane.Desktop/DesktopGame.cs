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
        NativeHeap.ShareHeaps();
        using var window = new GameWindow();
        var language = options.Language ?? SdlDevice.PreferredLanguage;

        // Preparing the title and opening the window take about as long as each other, so they happen side by side, and
        // the window is begun before anything else. The driver readies its programs while the title is still on its way.
        var title = Task.Factory.StartNew(() => PrepareTitle(options, window, language), TaskCreationOptions.LongRunning);
        OpenBeside(window, title);
        if (!title.IsCompleted)
            window.Warm();
        var (folder, prepared) = title.GetAwaiter().GetResult();
        using var heldFolder = folder;
        using var application = prepared.MoveToThisThread();
        var host = (DesktopHost)application.Host;
        host.Device.FollowWindow();
        application.Screen.FollowWindow();
        application.Screen.Gpu = window.Gpu;
        application.Screen.Draw(window.BeginFrame());
        window.ShowFrame();
        Log.Info(FirstFrameNote);

        // The title needs none of what follows, so it has not been kept waiting for it.
        NativeHeap.Tune(drawsWithGl: window.Gpu != null);
        window.SetIcon(Sprite.Load(Icon).ToBitmap(IconPixels));
        using var server = options is { Server: null, IsOffline: false } ? new BuiltInServer(host, folder.PathOf("server")) : null;
        using var audio = new AudioOutput(application.Audio, host.Logger);
        Log.Info($"Version {host.Device.AppVersion}, drawing {(window.Gpu == null ? "on the CPU" : "with OpenGL")}, "
            + (application.Audio.HasDevice ? "with sound" : "without an audio device"));

        using var loop = new FrameLoop(application, window, host.Device, audio);
        play(loop);
        application.Quit();
    }

    /// <summary>When neither the window nor the data folder can be had, the folder is what the player is told of.</summary>
    static void OpenBeside(GameWindow window, Task<(DataFolder, Application)> title)
    {
        try
        {
            window.Open(GameDefine.gameName, Device.UsualScreenPixels);
        }
        catch (LaunchException)
        {
            var (folder, _) = title.GetAwaiter().GetResult();
            folder.Dispose();
            throw;
        }
    }

    static (DataFolder, Application) PrepareTitle(LaunchOptions options, GameWindow window, SystemLanguage language)
    {
        // The system's fonts take a while to find, so that starts first.
        _ = Task.Run(Font.For(language).Prepare);
        var folder = new DataFolder(options.DataFolder);
        try
        {
            var host = new DesktopHost(options, folder, window);
            host.Device.Language = language;
            StandInServices.Register(host);
            var application = new Application(host);
            SorvaneGame.Start(options.OpensEditor);
            application.Screen.Prepare(folder.PathOf(KeptPixels));

            // A damaged settings file ends the launch here, not in the middle of play.
            _ = host.Settings;
            return (folder, application);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }
}
