/*
 * Sends each request on a background task and hands its outcome back through Application.Post, so
 * that the HttpCall completes there and not on the task. Get, Put and PostForm differ only in
 * method and body; Send starts the task and Exchange reads the answer. The client is shared and
 * built on first use.
 */
using System.Text;

namespace Sorvane.Platform.Net;

/// <summary>HTTP with its answers handed to the main thread. A relative address is taken from the content host.</summary>
public sealed class HttpService : IDisposable
{
    const float DefaultTimeout = 30;
    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes.
    /// </summary>
    const int MaxAnswerBytes = 64 << 20;

    readonly Application application;
    readonly Lazy<HttpClient> client;
    readonly List<Task> open = [];

    internal HttpService(Application application)
    {
        this.application = application;
        // A handler that comes from the host stays the host's, so disposing the client leaves it
        // alone.
        client = new(() => application.Host.Network is { } network
            ? new HttpClient(network, disposeHandler: false)
            : new HttpClient(new SocketsHttpHandler { Proxy = new ProxyBeyondLoopback() }));
    }

    /// <summary>The content host's base address, ending in a slash. The built-in server has one only once it is up.</summary>
    public Task<Uri> ContentHost => application.Host.ContentHost;

    public HttpCall Get(string url, float timeoutSeconds = DefaultTimeout) => Send(HttpMethod.Get, url, null, timeoutSeconds);

    public HttpCall Put(string url, string body, string contentType, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Put, url, new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { ContentType = new(contentType) } },
            timeoutSeconds);

    public HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeoutSeconds);

    public void Dispose()
    {
        // Reading Value would otherwise build a client only to dispose it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <summary>
    /// Blocks until the tasks have ended; their completions have then been posted, which does not
    /// mean that they have run.
    /// </summary>
    internal void WaitForAnswers()
    {
        foreach (var request in open)
            request.Wait();
        open.Clear();
    }

    HttpCall Send(HttpMethod method, string url, HttpContent? body, float timeoutSeconds)
    {
        var call = new HttpCall();
        if (!application.Host.Device.IsNetworkReachable)
        {
            // Posted, so that the caller gets the call and can add its Then before it completes.
            application.Post(() => call.Complete([], "The network is not reachable."));
            return call;
        }

        // Drops finished tasks, or the list would grow with each request.
        open.RemoveAll(request => request.IsCompleted);
        open.Add(Task.Run(async () =>
        {
            try
            {
                // The wait for the content host comes before the time-out starts. An absolute url
                // replaces the base address.
                using var request = new HttpRequestMessage(method, new Uri(await ContentHost, url)) { Content = body };
                var bytes = await Exchange(request, call, timeoutSeconds * application.Host.TimeoutScale);
                application.Post(() => call.Complete(bytes, null));
            }
            catch (Exception exception)
            {
                // A malformed url, a time-out and a failed status all end here, as an Error with
                // no bytes.
                application.Post(() => call.Complete([], exception.Message));
            }
        }));
        return call;
    }

    async Task<byte[]> Exchange(HttpRequestMessage request, HttpCall call, float timeoutSeconds)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        // Returns once the headers are in, so the loop below can report progress and stop an
        // oversized body early. The same time-out covers both.
        using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
        await using var stream = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(timeout.Token);

        var answer = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await stream.ReadAsync(buffer, timeout.Token) is > 0 and var count)
        {
            answer.Write(buffer, 0, count);
            call.DownloadedBytes = answer.Length;
            if (answer.Length > MaxAnswerBytes)
                throw new HttpRequestException("The answer is too large.");
        }
        return answer.ToArray();
    }
}
