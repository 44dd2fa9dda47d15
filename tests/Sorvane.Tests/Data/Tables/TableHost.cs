using System.Collections.Concurrent;
using System.Net;
using System.Web;
using Sorvane.Data.Tables;
using Sorvane.Platform.Hosting;
using Sorvane.Platform.Storage;

namespace Sorvane.Tests.Data.Tables;

/// <summary>A running application with a small built-in table set of the test's own, and a workbook whose tabs the test fills.</summary>
sealed class TableHost : IDisposable
{
    readonly DirectoryInfo content = Directory.CreateTempSubdirectory("sorvane-tables-");
    readonly Workbook workbook = new();

    public TableHost(SpecData builtIn) : this(SpecJson.Write(builtIn))
    {
    }

    public TableHost(string builtIn)
    {
        File.WriteAllText(Path.Combine(content.FullName, SpecDataManager.BuiltInPath), builtIn);
        Host = new HeadlessHost { Content = new ContentFolder(content.FullName), Network = workbook };
        Host.Device.IsNetworkReachable = true;
        Host.Start();
    }

    public HeadlessHost Host { get; }

    /// <summary>The text of each tab id. Any other tab is not found.</summary>
    public Dictionary<string, string> Tabs => workbook.Tabs;

    /// <summary>Refreshes and caches the tables as start-up does, and answers the ids of the tabs that were asked for.</summary>
    public string[] Refresh()
    {
        workbook.Asked.Clear();
        SpecDataManager.GetAllSpec(SpecDataManager.specData);
        Assert.True(Host.RunUntil(SpecDataManager.IsSpecLoadComplete, 1));
        Assert.Equal(0, SpecDataManager.GetRemainSpecRemainCount());
        SpecDataManager.SaveSpecData();
        return [.. workbook.Asked.Order()];
    }

    public void Dispose()
    {
        Host.Dispose();
        content.Delete(recursive: true);
    }

    sealed class Workbook : HttpMessageHandler
    {
        public Dictionary<string, string> Tabs { get; } = [];
        public ConcurrentBag<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var gid = HttpUtility.ParseQueryString(request.RequestUri!.Query)["gid"]!;
            Asked.Add(gid);
            return Task.FromResult(Tabs.TryGetValue(gid, out var text)
                ? new HttpResponseMessage { Content = new StringContent(text) }
                : new HttpResponseMessage(HttpStatusCode.NotFound));
        }
    }
}
