namespace Pomvar;

/// <summary>Tells the player once that the backend's disk is full, and keeps what follows from it quiet until it has room again.</summary>
public static class FullDisk
{
    public const string Error = "SERVER_DISK_FULL";

    /// <summary>How long a retry that a quiet error would have offered waits before it runs by itself.</summary>
    public const float RetrySeconds = 3;

    /// <summary>The addresses refused for want of room since the player was told.</summary>
    private static readonly HashSet<string> refused = [];

    private static int refusedInFrame = -1;

    public static bool IsFull => refused.Count > 0;

    /// <summary>An answer refused for want of room. The first of a spell is told; the others are what the player knows already.</summary>
    public static void Refused(string path)
    {
        refusedInFrame = Clock.FrameCount;
        if (!IsFull)
        {
            Log.Warning($"FullDisk - Refused() path={path}");
            ApplicationManager.DisplayErrorPopup(Error, buttonLabel: "text.ok");
        }

        refused.Add(path);
    }

    /// <summary>
    /// An answer that went through. Reading may work on a full disk, so only a call that was refused for want of room, and now
    /// goes through, shows that the backend can save again.
    /// </summary>
    public static void Passed(string path)
    {
        if (refused.Contains(path))
        {
            Log.Info($"FullDisk - Passed() path={path}");
            refused.Clear();
        }
    }

    /// <summary>Whether an error would only tell again what the player has been told: the disk's own, or one that it caused in this frame.</summary>
    public static bool Repeats(string error) => IsFull && (error == Error || refusedInFrame == Clock.FrameCount);
}
