using System.Net;

namespace Ostrell.Engine;

/// <summary>The system's proxy, for other machines only: it could not reach a server on this one.</summary>
internal sealed class OutsideProxy : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
