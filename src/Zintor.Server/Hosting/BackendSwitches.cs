namespace Zintor.Server;

/// <summary>Switches that put a running backend into the rare states a game must cope with.</summary>
public sealed class BackendSwitches
{
    public const string Running = "STATUS_OK";
    public const string VersionOutdated = "STATUS_VERSION_OUTDATED";

    public string Status { get; set; } = Running;

    /// <summary>Tells games to clear their caches.</summary>
    public bool ForceBoot { get; set; }

    /// <summary>Tells games to delete all they have stored.</summary>
    public bool DeleteUserData { get; set; }

    public bool IpAllowed { get; set; } = true;

    public bool StoreEnabled { get; set; } = true;

    public bool LiveEnabled { get; set; } = true;

    public bool CheckUserDataConsistency { get; set; } = true;

    /// <summary>Sees every request first, and may answer it, hold it or pass it on to the given delegate.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Intercept { get; set; }
}
