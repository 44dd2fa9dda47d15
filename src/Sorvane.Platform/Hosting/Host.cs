using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Sorvane.Platform.Services;
using Sorvane.Platform.Storage;

namespace Sorvane.Platform.Hosting;

/// <summary>Everything that differs between a real window and a test: time, chance, files, network and device.</summary>
public abstract class Host
{
    public abstract TimeProvider Clock { get; }
    public abstract RandomSource Random { get; }
    public abstract KeyValueStore Store { get; }
    public abstract Device Device { get; }
    public abstract ILogger Logger { get; }
    public abstract IConfiguration Settings { get; }
    public abstract string DataFolder { get; }

    public ContentFolder Content { get; init; } = ContentFolder.BesideProgram;
    public ServiceRegistry Services { get; } = new();

    /// <summary>
    /// The base address that relative requests go to, once it is known. The first address parsed costs a few milliseconds,
    /// so the stand-in for a host that gives none is only made when it is asked for, which the title never does.
    /// </summary>
    public Task<Uri> ContentHost { get => field ??= Task.FromResult(new Uri("http://content.invalid/")); set; }

    /// <summary>Takes the place of the real network.</summary>
    public HttpMessageHandler? Network { get; set; }

    /// <summary>Stretches the time-outs of requests, which run on the real clock even where the game does not.</summary>
    public float TimeoutScale { get; set; } = 1;

    /// <summary>
    /// The last step of what a scene switch lets go of (<see cref="Scenes.SceneSwitchMemory"/>): what concerns the whole
    /// process, such as handing freed pages back to the system. A host that shares its process with other applications,
    /// as tests do, leaves it alone.
    /// </summary>
    public virtual void ReleaseProcessMemory()
    {
    }

    /// <summary>Whether an exception in game code is logged, or left to end the run.</summary>
    public virtual bool SurvivesExceptions => true;

    /// <summary>Whether anyone watches the frames go by. If not, nothing is loaded or captured for the sake of motion.</summary>
    public bool ShowsFrames { get; set; }

    /// <summary>The shipped settings, overlaid by the settings file of a data folder.</summary>
    protected IConfiguration LoadSettings(string? dataFolder) => LoadSettings(Content, dataFolder);

    protected static IConfiguration LoadSettings(ContentFolder content, string? dataFolder)
    {
        var settings = new ConfigurationBuilder().AddJsonFile(content.PathOf("settings.json"), optional: true);
        if (dataFolder != null)
            settings.AddJsonFile(Path.GetFullPath(Path.Combine(dataFolder, "settings.json")), optional: true);
        return settings.AddInMemoryCollection().Build();
    }
}
