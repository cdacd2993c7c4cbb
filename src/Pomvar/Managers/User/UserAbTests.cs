using System.Collections.Concurrent;
using Ostrell.Cache;

namespace Pomvar;

/// <summary>The arm of each A/B test that the backend has put the player in.</summary>
public sealed class UserAbTests() : Cachable("user/abtests", (double)CacheLifeTime.Hour, UserManager.CacheNamespace)
{
    public ConcurrentDictionary<string, string>? TestList { get; set; }

    /// <summary>A test keeps the first value that it is given.</summary>
    public void SetTestValue(string key, string value, bool saveInCache = true)
    {
        if ((TestList ??= []).TryAdd(key, value) && saveInCache)
        {
            SaveInCache();
        }
    }

    public string? GetTestValue(string? key, string? defaultValue = null) =>
        !string.IsNullOrEmpty(key) && TestList is not null && TestList.TryGetValue(key, out var value) ? value : defaultValue;

    public ConcurrentDictionary<string, string>? GetValues() => TestList;

    internal void Replace(Dictionary<string, string> tests) => TestList = new(tests);
}
