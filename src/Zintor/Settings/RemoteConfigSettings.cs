namespace Zintor;

/// <summary>What the local remote-configuration service answers.</summary>
public sealed record RemoteConfigSettings
{
    /// <summary>Added to the built-in values, or put in their place.</summary>
    public Dictionary<string, string> Values { get; init; } = [];

    /// <summary>False makes every fetch fail, as it would without a network.</summary>
    public bool Reachable { get; init; } = true;
}
