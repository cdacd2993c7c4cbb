using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.Cache;

/// <summary>The index record of a download. <paramref name="Content"/> is the path of an image's file, or the text itself.</summary>
public readonly record struct CacheFileData(string? Url, CacheContentType ContentType, string? Content)
{
    /// <summary>The record in the text; an empty one when it does not parse.</summary>
    internal static CacheFileData Parse(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? default : Json.Deserialize<CacheFileData>(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
