using System.Net;
using System.Net.Sockets;

namespace Ostrell.Builder.Cloud.Drive;

/// <summary>The loopback address to which the browser returns once the user has answered the consent page.</summary>
internal sealed class ConsentReceiver : IDisposable
{
    private readonly HttpListener listener = new();

    public ConsentReceiver()
    {
        listener.Prefixes.Add(Address);
        listener.Start();
    }

    public string Address { get; } = $"http://127.0.0.1:{FreePort()}/";

    /// <summary>Waits for the answer that carries this state; any other request is turned away.</summary>
    public string ReceiveCode(string state)
    {
        while (true)
        {
            var visit = listener.GetContext();
            var query = visit.Request.QueryString;
            if (query["state"] != state)
            {
                visit.Response.StatusCode = (int)HttpStatusCode.BadRequest;
                visit.Response.Close();
                continue;
            }

            visit.Response.ContentType = "text/plain";
            visit.Response.Close("You can close this page."u8.ToArray(), willBlock: true);
            return query["code"] ?? throw new UnauthorizedAccessException($"The drive refused access: {query["error"]}");
        }
    }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
