using System.Net;

namespace Ostrell.SocketIO;

/// <summary>What holds for every socket.io connection of the process. None of them keeps cookies or caches answers.</summary>
public static class SocketTransport
{
    /// <summary>Null leaves the choice to the system.</summary>
    public static IWebProxy? Proxy { get; set; }

    // The system's proxy could not reach a server on this machine.
    internal static IWebProxy? ProxyFor(Uri server) => Proxy ?? (server.IsLoopback ? null : HttpClient.DefaultProxy);
}
