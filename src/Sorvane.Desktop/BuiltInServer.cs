using Microsoft.Extensions.Logging;
using Sorvane.Editor.Web;
using Sorvane.Platform.Hosting;
using Sorvane.Server;
using Sorvane.Server.Stages;

namespace Sorvane.Desktop;

/// <summary>
/// The game's own server, as the host's content host. It starts on another thread, and requests made meanwhile wait for it.
/// When it cannot start they fail, and the game goes on as it would with any server that is down. Its stage store asks for
/// a secret made for this run, which only this process's editor is told.
/// </summary>
public sealed class BuiltInServer : IDisposable
{
    readonly Task<GameServer> starting;

    public BuiltInServer(Host host, string dataDir)
    {
        var secret = new StageStoreSecret(EditorSecret.New());
        host.Services.Set(secret);
        starting = GameServer.StartAsync(new ServerOptions(dataDir, host.Content.Root)
        {
            Clock = host.Clock,
            Logger = host.Logger,
            EditorSecret = secret.Value,
        });
        host.ContentHost = AddressOnceStarted(host.Logger);
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }

    async Task<Uri> AddressOnceStarted(ILogger log)
    {
        try
        {
            var address = (await starting.ConfigureAwait(false)).Address;
            log.LogInformation("The built-in server is listening on {Address}", address);
            return address;
        }
        catch (Exception error)
        {
            log.LogError(error, "The built-in server cannot start");
            throw;
        }
    }
}
