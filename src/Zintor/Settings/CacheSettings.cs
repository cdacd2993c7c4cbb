namespace Zintor;

/// <summary>What the key of the cache files derives from. Changing either value makes the existing files unreadable.</summary>
public sealed record CacheSettings
{
    public string Password { get; init; } = "q7Vd2LmXz9RkT4bNw8HsC1fYp6GjA3uEo5KiZ0xD";

    /// <summary>Sixteen bytes, written in Base64 in a settings file.</summary>
    public byte[] Salt { get; init; } = [.. "ZintorCacheSalt1"u8];
}
