using Sorvane.Server.Content;
using Sorvane.Server.Players;
using Sorvane.Server.Stages;
using Sorvane.Server.Storage;

namespace Sorvane.Server;

/// <summary>
/// The game server, content host, workbook and stage store behind one address. The <c>serve</c> command runs one by itself;
/// the desktop game and the tests run one inside their own process.
/// </summary>
public sealed class GameServer : IDisposable
{
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);

    readonly Database db;
    readonly WebApplication web;
    readonly ILogger log;

    GameServer(ServerOptions options)
    {
        log = options.Logger;
        db = new Database(options.DataDir);

        // The empty builder reads no environment and no settings file, so only the options decide where it listens.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnerLifetime>();
        web = builder.Build();
        web.Use(LogFailures);

        var tables = new TableFolder(options.ContentDir);
        var stages = new StageStore(db, tables);
        var workbook = new Workbook(tables, stages);
        new GameEndpoints(web, db, workbook, options.Clock, log).Map();
        new ContentEndpoints(web, db, workbook, new ChapterShelf(options.ContentDir)).Map();
        new EditorEndpoint(web, db, stages, options.EditorSecret).Map();
    }

    /// <summary>The base address, ending in a slash.</summary>
    public Uri Address => new(web.Urls.First());

    /// <summary>Starts a server on another thread; the task ends once it is listening.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var server = new GameServer(options);
        try
        {
            await server.web.StartAsync();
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
        Task.Run(async () =>
        {
            await web.StopAsync(StopTimeout);
            await web.DisposeAsync();
        }).Wait();
        db.Dispose();
    }

    // The route's pattern is logged in place of the address, which may hold the editor's secret.
    async Task LogFailures(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            log.LogError(error, "{Endpoint} failed", context.GetEndpoint()?.DisplayName);
            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and the other signals to whoever owns the process.</summary>
    sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
