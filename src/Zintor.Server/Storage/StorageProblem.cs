namespace Zintor.Server;

/// <summary>Why the database cannot be opened, and the place that the player should know of.</summary>
public sealed class StorageProblem(StorageProblemKind kind, string place, string cause, Exception? inner = null)
    : Exception($"{cause} ({place})", inner)
{
    /// <summary>Below this, a failed write is taken for a full disk.</summary>
    private const long NearlyFull = 256 * 1024;

    public StorageProblemKind Kind => kind;

    /// <summary>The damaged copy, or the folder that cannot be written.</summary>
    public string Place => place;

    /// <summary>What the system said, in its words.</summary>
    public string Cause => cause;

    /// <summary>A full disk often shows as a failed write, so the free space decides which of the two the player is told.</summary>
    public static StorageProblem OfWriting(string folder, Exception fault, bool saysFull = false)
    {
        var isFull = saysFull || FreeSpace(folder) < NearlyFull;
        return new(isFull ? StorageProblemKind.DiskFull : StorageProblemKind.Unwritable, folder, fault.Message, fault);
    }

    private static long FreeSpace(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}

/// <summary>The ways in which the database can fail to open.</summary>
public enum StorageProblemKind
{
    /// <summary>The file was damaged and has been set aside; the backend starts afresh only when asked.</summary>
    Damaged,

    /// <summary>The folder or the file cannot be written.</summary>
    Unwritable,

    DiskFull,

    /// <summary>A newer version of the backend wrote the file, whose schema this one does not know.</summary>
    Newer,
}
