using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sorvane.Desktop.Sdl;

/// <summary>Steps the application at its frame rate and draws it when it has changed, until it is asked to quit.</summary>
sealed unsafe class FrameLoop : IDisposable
{
    // After a stall the game goes on from where it was, rather than jumping ahead.
    const double LongestFrame = 0.1;
    const int BackgroundWaitMilliseconds = 250;

    // Waking up is most of what a still screen costs, so after a while its frames come less often. Any input ends the wait.
    const double StillAfterSeconds = 0.5;
    const int StillWaitMilliseconds = 66;

    readonly Application application;
    readonly GameWindow window;
    readonly SdlDevice device;
    readonly AudioOutput audio;
    readonly PosixSignalRegistration[] signals;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, nextFrame, lastActivity;

    public FrameLoop(Application application, GameWindow window, SdlDevice device, AudioOutput audio)
    {
        (this.application, this.window, this.device, this.audio) = (application, window, device, audio);
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    public GameWindow Window => window;

    public void Run()
    {
        while (!application.IsQuitRequested)
            Turn();
    }

    /// <summary>One frame and the wait for the next or, in the background, only a wait.</summary>
    public void Turn()
    {
        HandleEvents();
        if (application.IsPaused)
        {
            SDL_WaitEventTimeout(null, BackgroundWaitMilliseconds);
            return;
        }

        var now = clock.Elapsed.TotalSeconds;
        application.Step((float)Math.Min(now - lastFrame, LongestFrame));
        lastFrame = now;
        if (application.Screen.NeedsDrawing)
        {
            application.Screen.Draw(window.BeginFrame());
            window.ShowFrame();
            lastActivity = now;
        }

        if (now - lastActivity > StillAfterSeconds)
            SDL_WaitEventTimeout(null, StillWaitMilliseconds);
        else
            WaitForNextFrame();
    }

    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            lastActivity = clock.Elapsed.TotalSeconds;
        }
    }

    public void WaitForNextFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        nextFrame = Math.Max(now, nextFrame + 1.0 / (device.TargetFrameRate > 0 ? device.TargetFrameRate : device.RefreshRate));
        SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                application.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                application.Screen.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                device.FollowWindow();
                break;
            default:
                SdlInput.Translate(happened, window, application.Input.Events);
                break;
        }
    }

    void SetBackground(bool isInBackground)
    {
        audio.SetPaused(isInBackground);
        application.SetPaused(isInBackground);
        application.Screen.Invalidate();
    }

    // A signal is taken like the close button, so that the game saves before it goes.
    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !application.IsQuitRequested;
        application.RequestQuit();
    });
}
