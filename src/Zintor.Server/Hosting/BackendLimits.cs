namespace Zintor.Server;

/// <summary>What one address or one player may take of a shared backend, so that none can crowd the others out.</summary>
public sealed record BackendLimits
{
    /// <summary>Screenshots that one address may upload in an hour.</summary>
    public int UploadsPerHour { get; init; } = 20;

    /// <summary>The largest screenshot, which leaves room for a real screen's.</summary>
    public int UploadBytes { get; init; } = 8 * 1024 * 1024;

    /// <summary>What all screenshots together may hold; the oldest go first to make room.</summary>
    public long UploadQuotaBytes { get; init; } = 256L * 1024 * 1024;

    /// <summary>Guest accounts that one address may create in an hour.</summary>
    public int GuestAccountsPerHour { get; init; } = 30;

    /// <summary>Connections to the live room that one player may hold at once.</summary>
    public int LiveConnectionsPerPlayer { get; init; } = 3;

    /// <summary>Connections to the live room from one address at once, with a token or without: a few players behind one router.</summary>
    public int LiveConnectionsPerAddress { get; init; } = 30;

    /// <summary>Players' connections to the live room at once, from everywhere.</summary>
    public int LiveConnections { get; init; } = 1000;

    /// <summary>Connections without a valid token, or over a player's share, that are being told so at once.</summary>
    public int LiveRefusalsAtOnce { get; init; } = 100;
}
