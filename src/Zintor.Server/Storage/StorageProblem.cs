namespace Zintor.Server;

/// <summary>Why the database cannot be opened, and the place that the player should know of.</summary>
public sealed class StorageProblem(StorageProblemKind kind, string place, string cause, Exception? inner = null)
    : Exception($"{cause} ({place})", inner)
{
    public StorageProblemKind Kind => kind;

    /// <summary>The damaged copy, or the folder that cannot be written.</summary>
    public string Place => place;

    /// <summary>What the system said, in its words.</summary>
    public string Cause => cause;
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
