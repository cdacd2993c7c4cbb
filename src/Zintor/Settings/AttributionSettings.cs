namespace Zintor;

/// <summary>How the attribution stand-in behaves.</summary>
public sealed record AttributionSettings
{
    public string DevKey { get; init; } = "LocalAttributionKey001";

    public string LinkTemplateId { get; init; } = "zt01";

    /// <summary>What invite links start with.</summary>
    public string InviteAddress { get; init; } = "https://invite.zintor.example";

    /// <summary>The values of a link through which the game counts as installed and opened, such as "sponsorUserId".</summary>
    public Dictionary<string, string> ConversionData { get; init; } = [];
}
