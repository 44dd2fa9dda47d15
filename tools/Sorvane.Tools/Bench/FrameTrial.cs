using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Sorvane.Game.Stages;
using Sorvane.Tools.Driving;
using static SDL.SDL3;

namespace Sorvane.Tools.Bench;

/// <summary>Times the frames of the largest stage and of the lobby's pages, at the pace of the real loop.</summary>
sealed class FrameTrial(WindowedGame game)
{
    const int PlayerStage = 60, WatchedMoves = 90, ComparedMoves = 20, SwipeRounds = 2;
    const string SchedulerFile = "/proc/thread-self/schedstat";

    readonly List<Frame> frames = new(capacity: 10_000);
    readonly List<double> bareFrames = [];
    long allocatedByHands, handsFrom;

    TestGame Hands => game.Hands;

    /// <summary>How long this thread has been ready to run while other programs had the cores, where the system tells.</summary>
    static double QueuedMilliseconds =>
        File.Exists(SchedulerFile) ? double.Parse(File.ReadAllText(SchedulerFile).Split(' ')[1], CultureInfo.InvariantCulture) / 1e6 : 0;

    public static void Run(string dataFolder) => WindowedGame.Play(dataFolder, PlayerStage, game => new FrameTrial(game).Run());

    void Run()
    {
        var stage = WindowedGame.LargestStage;
        Trial.Report("tiles", new MapData(stage).map.Count);
        Compare("lobby", "bareLobby", Swipe);

        // The first stage of the process, so that whatever is loaded on first use is loaded here.
        Hands.EnterStage(stage).FollowTutorials();
        WatchPlay();

        Hands.EnterStage(stage);
        Compare("stage", "bareStage", () => Play(ComparedMoves));
    }

    void Play(int moves)
    {
        for (var move = 0; move < moves; move++)
            Hands.PlayMoveSafely();
    }

    // From the home page to the last, back to the first and home again.
    void Swipe()
    {
        int[] directions = [-1, -1, 1, 1, 1, 1, -1, -1];
        foreach (var direction in Enumerable.Repeat(directions, SwipeRounds).SelectMany(round => round))
        {
            Hands.Host.Drag((-350 * direction, 0), (350 * direction, 0), frames: 20);
            Hands.Wait(0.4f);
        }
    }

    void WatchPlay()
    {
        (game.RunFrame, allocatedByHands, handsFrom) = (TimeFrame, 0, GC.GetAllocatedBytesForCurrentThread());
        frames.Clear();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        Play(WatchedMoves);
        allocatedByHands += GC.GetAllocatedBytesForCurrentThread() - handsFrom;
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore - allocatedByHands;
        game.RunFrame = game.Loop.Turn;

        // Nothing is loaded or collected while the window system shows a frame, but that time swings with all else on the machine.
        var showing = frames.Select(frame => frame.Showing).Median();
        var lengths = frames.ConvertAll(frame => frame.Working - frame.Queued + showing);
        var median = lengths.Median();
        Trial.Report("frames", frames.Count);
        Trial.Report("median", median);
        Trial.Report("slowest", lengths.Max());
        Trial.Report("slow", lengths.Count(length => length > median * 3));
        Trial.Report("allocated", (double)allocated / frames.Count);
    }

    // Game and bare loop take turns frame by frame, so that both meet the same pictures and the same load on the machine.
    void Compare(string name, string bareName, Action play)
    {
        var turn = 0;
        frames.Clear();
        bareFrames.Clear();
        game.RunFrame = () => (turn++ % 2 == 0 ? (Action)TimeFrame : TimeBareFrame)();
        play();
        game.RunFrame = game.Loop.Turn;
        Trial.Report(name, frames.Select(frame => frame.Working + frame.Showing).Median());
        Trial.Report(bareName, bareFrames.Median());
    }

    void TimeFrame()
    {
        var queuedBefore = QueuedMilliseconds;
        allocatedByHands += GC.GetAllocatedBytesForCurrentThread() - handsFrom;
        var start = Stopwatch.GetTimestamp();
        var isDrawn = game.Step();
        if (isDrawn)
        {
            App.Screen.Draw(game.Window.BeginFrame());
            game.Window.Gpu?.Flush();
        }
        var working = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        handsFrom = GC.GetAllocatedBytesForCurrentThread();
        var queued = Math.Min(QueuedMilliseconds - queuedBefore, working);

        start = Stopwatch.GetTimestamp();
        if (isDrawn)
        {
            game.Window.ShowFrame();
            frames.Add(new Frame(working, queued, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }
        game.Loop.WaitForNextFrame();
    }

    // The bare loop is handed the frame as a finished Skia picture whose textures are all in place.
    void TimeBareFrame()
    {
        if (game.Step())
        {
            using var recorder = new SKPictureRecorder();
            App.Screen.Draw(recorder.BeginRecording(SKRect.Create(game.Window.PixelSize)));
            using var picture = recorder.EndRecording();
            game.Window.Gpu?.Flush();

            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            game.Window.BeginFrame().DrawPicture(picture);
            game.Window.ShowFrame();
            bareFrames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        game.Loop.WaitForNextFrame();
    }

    /// <summary>In milliseconds: stepping and drawing, the part of that spent waiting for a core, and showing the result.</summary>
    readonly record struct Frame(double Working, double Queued, double Showing);
}
