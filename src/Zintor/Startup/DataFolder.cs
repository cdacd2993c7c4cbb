using Ostrell.Engine;
using Zintor.Server;

namespace Zintor;

/// <summary>The folder of the player's data, which one copy of the game holds at a time.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    private const string LockName = "zintor.lock";

    /// <summary>Written and deleted at start, as the game writes its own files: aside, then renamed over.</summary>
    private const string ProbeName = "zintor.probe";

    public string Path => path;

    /// <summary>
    /// Why the game cannot save in the folder, or null. A folder that the game has used keeps its lock file, and so may be
    /// claimed even where nothing new can be written in it.
    /// </summary>
    public StorageProblem? WriteProblem { get; private init; }

    /// <summary>
    /// Makes the folder and locks it. The system drops the lock when the process ends, however it ends. What the game writes
    /// from then on is for the user alone, and so becomes a folder that an earlier version left open to others.
    /// </summary>
    public static DataFolder Claim(string folder)
    {
        string? lockFile = null;
        try
        {
            OwnerOnly.ForWhatFollows();
            var path = Directory.CreateDirectory(folder).FullName;
            lockFile = System.IO.Path.Combine(path, LockName);
            var wasPlayed = File.Exists(lockFile);
            var claim = new DataFolder(path, new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
            {
                WriteProblem = ProbeWriting(path),
            };
            if (wasPlayed)
            {
                // Only a folder that the game has used: a new --data-dir may be a folder of the user's own.
                OwnerOnly.Tighten(path);
            }

            return claim;
        }
        catch (IOException failure) when (File.Exists(lockFile))
        {
            throw new StartupFailure(LaunchText.OfSystem.AlreadyRunning(folder), failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupFailure(LaunchText.OfSystem.CannotUseFolder(folder, failure.Message), failure);
        }
    }

    public void Dispose() => claim.Dispose();

    private static StorageProblem? ProbeWriting(string folder)
    {
        var probe = System.IO.Path.Combine(folder, ProbeName);
        try
        {
            SafeFile.Write(probe, "probe");
            File.Delete(probe);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return StorageProblem.OfWriting(folder, failure);
        }
    }
}
