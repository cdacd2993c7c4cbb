using System.Diagnostics;

namespace Ostrell.SocketIO.Tests;

/// <summary>The socket.io server of tests/ReferenceServer, in a process of its own.</summary>
internal sealed class ReferenceServer : IDisposable
{
    private readonly Process node;

    public ReferenceServer(int port = 0)
    {
        node = ReferenceScripts.Start($"server.js {port}");
        Port = int.Parse(node.StandardOutput.ReadLine()!);
    }

    public int Port { get; }

    public void Dispose()
    {
        node.Kill();
        node.WaitForExit();
    }
}
