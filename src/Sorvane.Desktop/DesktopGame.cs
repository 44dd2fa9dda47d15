using Microsoft.Extensions.Configuration;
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

        // Of all that the title needs, the system's fonts take longest to find, so that starts first. Whatever the language,
        // the title's first face is a Latin one.
        _ = Task.Factory.StartNew(() => Font.Latin.Prepare(), TaskCreationOptions.LongRunning);
        var language = Task.Run(() => options.Language ?? SdlDevice.PreferredLanguage);
        using var window = new GameWindow();
        var settings = DesktopHost.StartReadingSettings(Path.GetFullPath(options.DataFolder));

        // Preparing the title takes longer than opening the window, so it is begun first, and the two happen side by side.
        // The driver readies its programs while the title is still on its way.
        var title = Task.Factory.StartNew(() => PrepareTitle(options, window, settings, language), TaskCreationOptions.LongRunning);
        var drawing = new DrawingChoice(options.DataFolder);
        OpenBeside(window, title, () => drawing.Choose(settings));
        if (!title.IsCompleted)
            window.Warm();
        var (folder, prepared) = title.GetAwaiter().GetResult();
        using var heldFolder = folder;
        if (window.FoundSoftware is { } found)
            drawing.Remember(found);
        using var application = prepared.MoveToThisThread();
        var host = (DesktopHost)application.Host;
        host.Device.FollowWindow();
        application.Screen.FollowWindow();
        (application.Screen.Gpu, application.Screen.AfterEachDrawing) = (window.Gpu, window.AfterEachDrawing);
        application.Screen.Draw(window.BeginFrame());
        window.ShowFrame();
        Log.Info(FirstFrameNote);

        // The title needs none of what follows, so it has not been kept waiting for it.
        NativeHeap.Tune(drawsWithGl: window.Gpu != null);
        window.SetIcon(Sprite.Load(Icon).ToBitmap(IconPixels));
        using var server = options is { Server: null, IsOffline: false } ? new BuiltInServer(host, folder.PathOf("server")) : null;
        using var audio = new AudioOutput(application.Audio, host.Logger);
        if (drawing.Warning is { } warning)
            Log.Warning(warning);
        Log.Info($"Version {host.Device.AppVersion}, drawing {window.DrawingNote}, "
            + (application.Audio.HasDevice ? "with sound" : "without an audio device"));

        using var loop = new FrameLoop(application, window, host.Device, audio);
        play(loop);
        application.Quit();
    }

    /// <summary>When neither the window nor the data folder can be had, the folder is what the player is told of.</summary>
    static void OpenBeside(GameWindow window, Task<(DataFolder, Application)> title, Func<(Drawing, string)> drawing)
    {
        try
        {
            window.Open(GameDefine.gameName, Device.UsualScreenPixels, drawing);
        }
        catch (LaunchException)
        {
            var (folder, _) = title.GetAwaiter().GetResult();
            folder.Dispose();
            throw;
        }
    }

    static (DataFolder, Application) PrepareTitle(
        LaunchOptions options, GameWindow window, Task<IConfiguration> settings, Task<SystemLanguage> language)
    {
        var folder = new DataFolder(options.DataFolder);
        try
        {
            var keptPixels = new RasterFiles(folder.PathOf(KeptPixels));
            var host = new DesktopHost(options, folder, window, settings);
            host.Device.Language = language.GetAwaiter().GetResult();
            StandInServices.Register(host);
            var application = new Application(host);
            SorvaneGame.Start(options.OpensEditor);
            application.Screen.Prepare(keptPixels);

            // Read beside the title, and wanted by nothing before the first frame.
            host.Device.DeviceId = folder.DeviceId;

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
