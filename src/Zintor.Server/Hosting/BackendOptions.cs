namespace Zintor.Server;

/// <summary>What a backend is started with; the defaults match the game's own.</summary>
public sealed record BackendOptions
{
    public const string LocalClientCode = "7C1E5B52-3D0A-4F69-9B84-2A6D0C5E91F3";
    public const string LocalSignaturePrefix = "ZINTORLOCALGRIDKEY";
    public const string LocalImageHostKey = "local";
    public const int LocalOfferwallPublisherId = 1001;
    public const string LocalOfferwallKey = "local-offerwall-key-local-offerwall-key-local-offerwall-key-0001";

    /// <summary>The folder of the database, created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Whether a damaged database is set aside and replaced at once, rather than left to <see cref="LocalBackend.StartAfresh"/>.</summary>
    public bool StartsAfreshWhenDamaged { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public GameRules Rules { get; init; } = new();

    public string ClientCode { get; init; } = LocalClientCode;

    public string SignaturePrefix { get; init; } = LocalSignaturePrefix;

    /// <summary>The oldest version of the game that may play.</summary>
    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The key that a screenshot upload must carry.</summary>
    public string ImageHostKey { get; init; } = LocalImageHostKey;

    /// <summary>How often the live room pings a game, and how long it waits for the answer.</summary>
    public TimeSpan Heartbeat { get; init; } = TimeSpan.FromSeconds(25);

    public int OfferwallPublisherId { get; init; } = LocalOfferwallPublisherId;

    /// <summary>The key that a link to the offerwall must be signed with.</summary>
    public string OfferwallKey { get; init; } = LocalOfferwallKey;

    /// <summary>What one address or one player may take of a backend that several games share.</summary>
    public BackendLimits Limits { get; init; } = new();

    /// <summary>Told of unexpected faults, on any thread.</summary>
    public Action<string>? Log { get; init; }

    // The generated text would spell out the keys.
    public override string ToString() => $"Backend in {DataDirectory}";
}
