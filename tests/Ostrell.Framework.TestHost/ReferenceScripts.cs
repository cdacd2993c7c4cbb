using System.Diagnostics;

namespace Zintor.TestHost;

/// <summary>Runs the scripts of tests/ReferenceServer under node. Their packages are installed on first use.</summary>
public static class ReferenceScripts
{
    private static readonly string Folder = Path.Combine(Repository.Root, "tests", "ReferenceServer");

    /// <summary>The process has its input and output redirected.</summary>
    public static Process Start(string scriptAndArguments)
    {
        Install();
        return Start("node", scriptAndArguments);
    }

    private static void Install()
    {
        // Test projects run side by side, each in a process of its own.
        using var turn = new Mutex(initiallyOwned: false, "zintor-reference-packages");
        turn.WaitOne();
        try
        {
            if (!Directory.Exists(Path.Combine(Folder, "node_modules", "socket.io-client")))
            {
                using var install = OperatingSystem.IsWindows() ? Start("cmd", "/c npm ci") : Start("npm", "ci");
                install.StandardOutput.ReadToEnd();
                install.WaitForExit();
                Assert.Equal(0, install.ExitCode);
            }
        }
        finally
        {
            turn.ReleaseMutex();
        }
    }

    private static Process Start(string program, string arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        WorkingDirectory = Folder,
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
    })!;
}
