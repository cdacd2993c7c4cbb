using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>One entry of the encrypted cache that holds a value as JSON text.</summary>
internal sealed class CachedJson<T>(string cacheNamespace, string key)
    where T : class
{
    public bool IsValid => Cache.IsCacheValid(key);

    public double SecondsLeft => Cache.GetDataExpiration(key);

    private CacheManager Cache => CacheManager.GetCache(cacheNamespace);

    /// <summary>False for an entry that is absent, has expired or no longer reads as a <typeparamref name="T"/>.</summary>
    public bool TryRead([NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Cache.GetData(key).NullIfBlank() is { } text ? Json.Deserialize<T>(text) : null;
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    /// <summary>Without a lifetime the entry never expires.</summary>
    public void Write(T? value, double seconds = -1) => Cache.SetData(key, Json.Serialize(value), seconds);

    public void Clear() => Cache.ClearData(key);
}
