/*
 * Keeps the best gain that the backend reports, with its labels by geo zone. UserManager calls
 * Apply with the livedata part of an answer and then saves the record.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>The player's best gain, which the live room shows to the others.</summary>
public sealed class UserLiveData() : Cachable("user/liveData", (double)CacheLifeTime.Day, UserManager.CacheNamespace)
{
    public bool HasABestGain { get; set; }

    /// <summary>In unix seconds.</summary>
    public long winDateTimeStamp { get; set; }

    /// <summary>By geo zone.</summary>
    public Dictionary<int, string> PrizeLabelArr { get; set; } = [];

    /// <summary>By geo zone.</summary>
    public Dictionary<int, string> CountryLabelArr { get; set; } = [];

    public float EurValue { get; set; }

    public string? PrizeCat { get; set; }

    public string? ImageUrl { get; set; }

    internal void Apply(ApiData.User.LiveData data)
    {
        // Without a gain only the flag changes and the older values stay, so HasABestGain must be
        // read before them.
        HasABestGain = data.bestGain is not null;
        if (data.bestGain is { } gain)
        {
            winDateTimeStamp = gain.ts;
            // Missing labels become empty dictionaries, so lookups need no null check.
            PrizeLabelArr = gain.prizeLabelArr ?? [];
            CountryLabelArr = gain.countryLabelArr ?? [];
            EurValue = gain.eurValue;
            PrizeCat = gain.prizeCat;
            ImageUrl = gain.imageUrl ?? "";
        }
    }
}
