using System.Diagnostics;

namespace Ostrell.SocketIO.Tests;

/// <summary>The socket.io server of tests/ReferenceServer, in a process of its own. Its packages are installed on first use.</summary>
internal sealed class ReferenceServer : IDisposable
{
    private static readonly string Folder = Path.Combine(Repository.Root, "tests", "ReferenceServer");

    private readonly Process node;

    public ReferenceServer(int port = 0)
    {
        if (!Directory.Exists(Path.Combine(Folder, "node_modules", "socket.io")))
        {
            var (program, arguments) = OperatingSystem.IsWindows() ? ("cmd", "/c npm ci") : ("npm", "ci");
            using var install = Start(program, arguments);
            install.StandardOutput.ReadToEnd();
            install.WaitForExit();
            Assert.Equal(0, install.ExitCode);
        }

        node = Start("node", $"server.js {port}");
        Port = int.Parse(node.StandardOutput.ReadLine()!);
    }

    public int Port { get; }

    public void Dispose()
    {
        node.Kill();
        node.WaitForExit();
    }

    private static Process Start(string program, string arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        WorkingDirectory = Folder,
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
    })!;
}
