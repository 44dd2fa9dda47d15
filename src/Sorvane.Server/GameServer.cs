using Sorvane.Server.Content;
using Sorvane.Server.Players;
using Sorvane.Server.Stages;
using Sorvane.Server.Storage;
using Sorvane.Server.Web;

namespace Sorvane.Server;

/// <summary>
/// The game server, content host, workbook and stage store behind one address. The <c>serve</c> command runs one by itself;
/// the desktop game and the tests run one inside their own process.
/// </summary>
public sealed class GameServer : IDisposable
{
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);

    readonly Database db;
    readonly WebServer web;

    GameServer(ServerOptions options)
    {
        db = new Database(options.DataDir);
        web = new WebServer(options.Logger, options.SenderTimeout, options.MostConnections ?? DescriptorLimit.MostConnections());

        var tables = new TableFolder(options.ContentDir);
        var stages = new StageStore(db, tables);
        var workbook = new Workbook(tables, stages);
        new GameEndpoints(web, db, workbook, options).Map();
        new ContentEndpoints(web, db, workbook, new ChapterShelf(options.ContentDir)).Map();
        new EditorEndpoint(web, db, stages, options.EditorSecret).Map();
    }

    /// <summary>The base address, ending in a slash.</summary>
    public Uri Address => web.Addresses[0];

    /// <summary>Starts a server on another thread; the task ends once it is listening.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(() =>
    {
        var server = new GameServer(options);
        try
        {
            server.web.Start(options.Urls);
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    });

    /// <summary>Lets requests in progress finish, then closes the port and the database.</summary>
    public void Dispose()
    {
        web.Stop(StopTimeout);
        web.Dispose();
        db.Dispose();
    }
}
