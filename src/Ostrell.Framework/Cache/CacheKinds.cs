namespace Ostrell.Cache;

/// <summary>Common lifetimes, in seconds.</summary>
public enum CacheLifeTime
{
    Infinite = -1,
    NoCache = 0,
    Second = 1,
    Minute = 60,
    Hour = 3600,
    Day = 86400,
    Week = 604800,

    /// <summary>Thirty weeks, not thirty days.</summary>
    Month = 18144000,
}

/// <summary>What reading an expired entry does.</summary>
public enum CacheGetMode
{
    /// <summary>It reads as missing and is removed.</summary>
    Default,

    /// <summary>Its value is returned all the same.</summary>
    Forced,

    /// <summary>It reads as missing and stays.</summary>
    NoClear,
}

/// <summary>What an entry's value is.</summary>
public enum CacheContentType
{
    Text,

    /// <summary>The index record of a downloaded file, which is deleted with the entry.</summary>
    ImageFile,
}
