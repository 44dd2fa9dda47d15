/*
 * Takes the place of the network beneath an HTTP client: each request is recorded by its path and
 * answered at once from a dictionary, or with 404 if the path is not there.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Sorvane.Tests.Services.Content;

/// <summary>A content host that serves what the test puts on it, sound or not.</summary>
sealed class FakeContentHost : HttpMessageHandler
{
    public Dictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Asked { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        // Without its leading slash, "/a/13.jpg" becomes the key "a/13.jpg".
        var path = request.RequestUri!.AbsolutePath[1..];
        Asked.Enqueue(path);
        return Task.FromResult(Files.TryGetValue(path, out var bytes)
            ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
