using System.Collections.Concurrent;
using Sorvane.Platform.Audio;
using Sorvane.Platform.Graphics;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Input;
using Sorvane.Platform.Net;
using Sorvane.Platform.Routines;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Tweening;

namespace Sorvane.Platform;

/// <summary>
/// One run of a game: the node tree, its frame loop and all process-wide state. It belongs to the thread that made it,
/// and its <see cref="Hosting.Host"/> steps it.
/// </summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    static Application? running;

    readonly ConcurrentQueue<Action> posted = new();
    internal float TimeScale = 1;

    public Application(Host host)
    {
        running = this;
        Host = host;
        Http = new HttpService(this);

        // Nodes report their changes to the screen, so it comes before the first of them.
        Screen = new Screen(this);
        Scenes = new SceneManager();
        Screen.FollowWindow();
    }

    public static Application Current => running ?? throw new InvalidOperationException("No application runs on this thread.");
    internal static Application? Running => running;

    public Host Host { get; }
    public HttpService Http { get; }
    public SceneManager Scenes { get; }
    public Screen Screen { get; }
    public InputState Input { get; } = new();
    public Mixer Audio { get; } = new();
    public bool IsQuitRequested { get; private set; }
    public bool IsPaused { get; private set; }

    internal StaticValues Statics { get; } = new();
    internal LifeCycle LifeCycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal float FrameSeconds { get; private set; }
    internal double GameSeconds { get; private set; }
    internal long FrameCount { get; private set; }

    /// <summary>Hands work to the main thread, for the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Takes over an application that was made on a thread which has since ended.</summary>
    public Application MoveToThisThread() => running = this;

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs one frame. Drawing is the host's business.</summary>
    public void Step(float seconds)
    {
        FrameCount++;
        FrameSeconds = seconds;
        GameSeconds += seconds * TimeScale;

        Screen.FollowWindow();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        Scenes.Step();
        LifeCycle.RunFirstFrames();

        // As on a phone, the game hears one resume at start-up.
        if (FrameCount == 1)
            Scenes.Root.Broadcast(behaviour => behaviour.OnApplicationPause(false));

        Input.Step();
        LifeCycle.RunUpdates();
        Tweens.Step();
        Routines.Step();
        LifeCycle.RunFirstFrames();
        LifeCycle.RunLateUpdates();
        Screen.Arrange();
        Routines.EndFrame();
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Scenes.Root.Broadcast(behaviour => behaviour.OnApplicationPause(paused));
    }

    /// <summary>Gives the game its last word. Disposing without it is what a killed process looks like.</summary>
    public void Quit() => Scenes.Root.Broadcast(behaviour => behaviour.OnApplicationQuit());

    public void Dispose()
    {
        Http.Dispose();
        Screen.ReleasePixels();
        if (running == this)
            running = null;
    }

    /// <summary>Runs game code so that an exception in it does not end the frame.</summary>
    internal static void Guard(Action? action) => Guard(action, static run => run?.Invoke());

    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception) when (Current.Host.SurvivesExceptions)
        {
            Log.Error("Unhandled exception", exception);
        }
    }
}
