using Sorvane.Data.Save;
using Sorvane.Data.Tables;
using Sorvane.Desktop;
using Sorvane.Desktop.Sdl;
using Sorvane.Game.Stages;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Services;
using Sorvane.Platform.Storage;
using Sorvane.Tools.Driving;
using Sorvane.Tools.Playtest;
using static SDL.SDL3;

namespace Sorvane.Tools.Bench;

/// <summary>The desktop game as a player has it, with window, sound, files and built-in server, in the hands of a <see cref="TestGame"/>.</summary>
sealed class WindowedGame
{
    WindowedGame(FrameLoop loop)
    {
        (Loop, RunFrame) = (loop, loop.Turn);
        Hands.Host.WaitsForNetwork = false;
        Hands.Host.Drive(Application.Current, () => RunFrame());
    }

    public static MapPacketData LargestStage => SpecDataManager.specData.specMap.MaxBy(stage => new MapData(stage).map.Count)!;

    public TestGame Hands { get; } = new();
    public FrameLoop Loop { get; }
    public GameWindow Window => Loop.Window;

    /// <summary>What happens whenever the hands let a frame pass. At first it is the loop's own turn.</summary>
    public Action RunFrame { get; set; }

    /// <summary>Starts the game for a player who has cleared so many stages, and hands it over in the lobby.</summary>
    public static void Play(string dataFolder, int lastCleared, Action<WindowedGame> play)
    {
        new FileStore(dataFolder).Set(SaveStore.Key, Saves.AtStage(lastCleared));
        DesktopGame.Run(new LaunchOptions(dataFolder, Server: null, IsOffline: false, SystemLanguage.English, OpensEditor: false), loop =>
        {
            // Waiting for the display would make every frame as long as every other.
            SDL_GL_SetSwapInterval(0);
            Trial.ReportDrawing(loop.Window.Gpu);
            var game = new WindowedGame(loop);
            game.Hands.WaitForScene(E_SCENE.Lobby).GoHome();
            play(game);
        });

        // The real host logs an exception and goes on, and the figures of a broken game are worth nothing.
        if (File.ReadLines(Path.Combine(dataFolder, Trial.LogName)).FirstOrDefault(line => line.Contains(" Error: ")) is { } error)
            throw new TrialException($"The game logged: {error}");
    }

    /// <summary>The part of a turn that comes before the drawing; answers whether there is anything to draw.</summary>
    public bool Step()
    {
        Loop.HandleEvents();
        Application.Current.Step(HeadlessHost.FrameSeconds);
        return App.Screen.NeedsDrawing;
    }
}
