using System.Net;

namespace Sorvane.Platform.Net;

/// <summary>The system's proxy, except for this machine: a proxy could not reach the built-in server.</summary>
sealed class ProxyBeyondLoopback : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
