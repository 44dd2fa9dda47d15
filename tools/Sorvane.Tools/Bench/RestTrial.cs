using System.Diagnostics;
using SDL;
using Sorvane.Game;
using Sorvane.Tools.Driving;
using static SDL.SDL3;

namespace Sorvane.Tools.Bench;

/// <summary>Leaves the game alone in its own loop: in the lobby, on the board and minimised.</summary>
static class RestTrial
{
    const int PlayerStage = 60;
    const float SettlingSeconds = 8, WatchedSeconds = 15, MinimisedSeconds = 2;

    public static void Run(string dataFolder) => WindowedGame.Play(dataFolder, PlayerStage, game =>
    {
        Trial.Report("lobby", PercentOfCore(game));
        game.Hands.EnterStage(WindowedGame.LargestStage).FollowTutorials();
        Trial.Report("board", PercentOfCore(game));

        game.Hands.TapTile(GameManager.Instance.core.GetRemoveAblePosList()[0]);
        Minimise();
        var shownBefore = game.Window.FramesShown;
        LeaveAlone(game, MinimisedSeconds);
        Trial.Report("minimised", game.Window.FramesShown - shownBefore);
    });

    static double PercentOfCore(WindowedGame game)
    {
        LeaveAlone(game, SettlingSeconds);
        var before = Environment.CpuUsage.TotalTime;
        LeaveAlone(game, WatchedSeconds);
        return (Environment.CpuUsage.TotalTime - before).TotalSeconds / WatchedSeconds * 100;
    }

    static void LeaveAlone(WindowedGame game, float seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
            game.Loop.Turn();
    }

    // A virtual screen has no window manager to ask, so its notice is sent by hand.
    static unsafe void Minimise()
    {
        var notice = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL_PushEvent(&notice);
    }
}
