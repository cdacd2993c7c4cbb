namespace Zintor;

/// <summary>The folder of the player's data, which one copy of the game holds at a time.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    private const string LockName = "zintor.lock";

    public string Path => path;

    /// <summary>Makes the folder and locks it. The system drops the lock when the process ends, however it ends.</summary>
    public static DataFolder Claim(string folder)
    {
        string? lockFile = null;
        try
        {
            var path = Directory.CreateDirectory(folder).FullName;
            lockFile = System.IO.Path.Combine(path, LockName);
            return new(path, new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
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
}
