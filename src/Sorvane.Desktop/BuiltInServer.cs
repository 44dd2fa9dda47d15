using Microsoft.Extensions.Logging;
using Sorvane.Platform.Hosting;
using Sorvane.Server;

namespace Sorvane.Desktop;

/// <summary>
/// The game's own server, as the host's content host. It starts on another thread, and requests made meanwhile wait for it.
/// When it cannot start they fail, and the game goes on as it would with any server that is down.
/// </summary>
public sealed class BuiltInServer : IDisposable
{
    readonly Task<GameServer> starting;

    public BuiltInServer(Host host, string dataDir)
    {
        var options = new ServerOptions(dataDir, host.Content.Root);
        starting = GameServer.StartAsync(options with { Clock = host.Clock, Logger = host.Logger });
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
