using Microsoft.Extensions.Configuration;
using Sorvane.Platform.Scenes;
using Sorvane.Platform.Services;
using Sorvane.Platform.Storage;

namespace Sorvane.Platform.Hosting;

/// <summary>
/// A host without a window, stepped frame by frame by a test or a tool. Its store, clock and data folder outlive
/// an application, so calling <see cref="Start"/> again is starting the game again on the same device.
/// </summary>
public sealed partial class HeadlessHost : Host, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly Lazy<DirectoryInfo> dataFolder = new(() => Directory.CreateTempSubdirectory("sorvane-"));
    MemoryStore store = new();
    Application? application;
    Action? runBorrowedFrame;

    public HeadlessHost(int seed = 1)
    {
        Random = new RandomSource(seed);
        Settings = LoadSettings(dataFolder: null);
        SceneSwitchMemory.LimitSkiaCache();
    }

    public override ManualClock Clock { get; } = new();
    public override RandomSource Random { get; }
    public override MemoryStore Store => store;
    public override HeadlessDevice Device { get; } = new();
    public override MemoryLogger Logger { get; } = new();
    public override IConfiguration Settings { get; }
    public override string DataFolder => dataFolder.Value.FullName;
    public override bool SurvivesExceptions => false;

    /// <summary>Whether each frame first waits for open requests, so that an answer always comes on the next frame.</summary>
    public bool WaitsForNetwork { get; set; } = true;

    public Application Application => application ?? throw new InvalidOperationException("The host has not been started.");

    /// <summary>Starts a fresh application on this thread, quitting the one before it.</summary>
    /// <param name="otherStore">Takes the place of the store from now on.</param>
    public HeadlessHost Start(MemoryStore? otherStore = null)
    {
        application?.Quit();
        Kill();
        store = otherStore ?? store;
        application = new Application(this);
        return this;
    }

    /// <summary>Lends its gestures and waits to an application under another host, whose frames the action runs.</summary>
    public void Drive(Application other, Action runFrame) => (application, runBorrowedFrame) = (other, runFrame);

    /// <summary>Ends the application without telling it.</summary>
    public void Kill()
    {
        application?.Dispose();
        application = null;
    }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            WaitForAnswers();
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            if (runBorrowedFrame != null)
                runBorrowedFrame();
            else
                Application.Step(secondsEach);
        }
    }

    /// <summary>Lets the server answer the open requests, so that what happens next cannot race with it.</summary>
    public void WaitForAnswers()
    {
        if (WaitsForNetwork)
            application?.Http.WaitForAnswers();
    }

    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false when it still does not after that much game time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Goes to the background, lets the time pass and comes back.</summary>
    public void Background(TimeSpan absence)
    {
        Application.SetPaused(true);
        WaitForAnswers();
        Clock.Advance(absence);
        Application.SetPaused(false);
    }

    public void Dispose()
    {
        Kill();
        if (dataFolder.IsValueCreated && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
