using Sorvane.Platform.Hosting;
using Sorvane.Server;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Server;

/// <summary>Gives each test a server of its own, with nobody on it yet.</summary>
public abstract class ServerTest : IDisposable
{
    protected readonly HeadlessHost host = new();
    protected readonly LiveServer server;

    protected ServerTest() => server = new LiveServer(host, Configure);

    protected virtual ServerOptions Configure(ServerOptions options) => options;

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
