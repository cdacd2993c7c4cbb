using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Zintor.TestHost;

/// <summary>Runs the scripts of tests/ReferenceServer under node. npm fetches their packages from its registry on first use.</summary>
public static class ReferenceScripts
{
    // Offline, one try and one short retry: the tests that need the packages are skipped rather than held for a minute.
    private const string Install = "ci --prefer-offline --no-audit --no-fund --fetch-retries=1 --fetch-retry-mintimeout=1000 "
        + "--fetch-retry-maxtimeout=2000 --fetch-timeout=30000";

    private const int ShownOutputLines = 40;

    private static readonly string Folder = Path.Combine(Repository.Root, "tests", "ReferenceServer");

    private static readonly Lazy<string?> InstallFailure = new(TryInstall);

    /// <summary>The process has its input and output redirected.</summary>
    public static Process Start(string scriptAndArguments)
    {
        if (InstallFailure.Value is { } failure)
        {
            Assert.Fail(failure);
        }

        return Start("node", scriptAndArguments);
    }

    /// <summary>Why the scripts cannot run, such as a registry out of reach; null once their packages are installed.</summary>
    internal static string? ReasonToSkip() => InstallFailure.Value?.Split('\n')[0];

    private static string? TryInstall()
    {
        // Test projects run side by side, each in a process of its own; another working copy installs into its own folder.
        var copy = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Folder)))[..16];
        using var turn = new Mutex(initiallyOwned: false, $"zintor-reference-packages-{copy}");
        turn.WaitOne();
        try
        {
            // npm writes its record of the folder last, once every package is in place.
            if (File.Exists(Path.Combine(Folder, "node_modules", ".package-lock.json")))
            {
                return null;
            }

            using var npm = OperatingSystem.IsWindows() ? Start("cmd", $"/c npm {Install}", errors: true) : Start("npm", Install, errors: true);
            var errors = npm.StandardError.ReadToEndAsync();
            var output = npm.StandardOutput.ReadToEnd() + errors.GetAwaiter().GetResult();
            npm.WaitForExit();
            if (npm.ExitCode == 0)
            {
                return null;
            }

            var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var cause = Array.Find(lines, line => line.StartsWith("npm error code", StringComparison.Ordinal)) ?? $"exit code {npm.ExitCode}";
            return $"Needs the npm packages of tests/ReferenceServer, which npm could not fetch from its registry ({cause}).\n"
                + string.Join('\n', lines.TakeLast(ShownOutputLines));
        }
        finally
        {
            turn.ReleaseMutex();
        }
    }

    private static Process Start(string program, string arguments, bool errors = false) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        WorkingDirectory = Folder,
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = errors,
    })!;
}
