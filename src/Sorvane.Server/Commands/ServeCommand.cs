/*
 * Defines the serve command: the constructor registers its three options and makes Serve the
 * action. Serve combines those options with an optional settings.json from the data folder, starts
 * a GameServer and then waits for cancellation. KeptSecret supplies the editor secret only when
 * the settings give none or an empty one.
 */
using System.CommandLine;
using Microsoft.Extensions.Configuration;
using Sorvane.Platform.Storage;
using Sorvane.Server.Stages;

namespace Sorvane.Server.Commands;

/// <summary>Runs the server until it is told to stop.</summary>
sealed class ServeCommand : Command
{
    readonly Option<string> urls = new("--urls")
    {
        Description = "Where to listen. http://0.0.0.0:5080 lets other machines in.",
        DefaultValueFactory = _ => "http://127.0.0.1:5080",
    };

    readonly Option<string> dataDir = new("--data-dir") { Description = "Where accounts and edited stages are kept.", Required = true };

    readonly Option<string> contentDir = new("--content-dir")
    {
        Description = "The tables and chapters to publish.",
        DefaultValueFactory = _ => ContentFolder.BesideProgram.Root,
    };

    public ServeCommand() : base("serve", "Serve players until Ctrl+C.")
    {
        Add(urls);
        Add(dataDir);
        Add(contentDir);
        SetAction(Serve);
    }

    async Task<int> Serve(ParseResult given, CancellationToken stop)
    {
        var folder = Path.GetFullPath(given.GetRequiredValue(dataDir));
        using var logging = LoggerFactory.Create(log => log.AddSimpleConsole());
        try
        {
            // A missing settings.json is accepted, but one that cannot be parsed throws, so the
            // catch below reports it and the exit code is 1.
            var settings = new ConfigurationBuilder().AddJsonFile(Path.Combine(folder, "settings.json"), optional: true).Build();
            using var server = await GameServer.StartAsync(new ServerOptions(folder, given.GetRequiredValue(contentDir))
            {
                Urls = given.GetRequiredValue(urls),
                EditorSecret = settings["EditorSecret"] is { Length: > 0 } set ? set : KeptSecret(folder),
                Logger = logging.CreateLogger("Sorvane.Server"),
            });
            // StartAsync completes only once the server is listening, so this address can be used
            // as soon as it is printed.
            Console.WriteLine($"Listening on {server.Address}");
            // Cancellation is the normal way out. Without SuppressThrowing it would raise an
            // exception here, and the catch would report a failure and return 1 instead of 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The server cannot run: {error.Message}");
            return 1;
        }
    }

    /// <summary>The secret of a server that was given none, which is named by its file and never printed.</summary>
    static string KeptSecret(string folder)
    {
        var (secret, path) = EditorSecret.KeptIn(folder);
        Console.WriteLine($"The stage store asks for the secret kept in {path}: the level editor's EditorUrl is editor/SECRET");
        return secret;
    }
}
