/*
 * Keeps a single slot for a loaded advert and empties it when the advert is shown. Load buys an
 * advert from the network on the main thread and reports Loaded or LoadFailed; Show then hands it
 * to FullScreenAdvert, whose callbacks come back as RewardEarned and Closed. Each Show needs a
 * Load of the same ad unit before it.
 */
using Ostrell.SimpleAds.Adapters;

namespace Zintor;

/// <summary>A full-screen format: its name in reports, how long it runs, and whether watching it to the end earns a reward.</summary>
internal sealed record FullScreenFormat(string Name, float Seconds, bool Rewards);

/// <summary>Holds one loaded advert of a format, and shows it over everything.</summary>
internal sealed class FullScreenAdsStandIn(MediationStandIn network, FullScreenFormat format, bool hasStock) : IFullScreenAds
{
    private (Advert Advert, AdInfo Info)? loaded;

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdError>? DisplayFailed;

    public event Action<AdInfo>? RewardEarned;

    public event Action<AdInfo>? Closed;

    public void Load(string adUnitId) => MainThread.Post(() =>
    {
        if (!hasStock || !network.Serves(adUnitId))
        {
            LoadFailed?.Invoke(new(adUnitId, "No fill"));
            return;
        }

        var (advert, revenue) = network.Sell();
        loaded = (advert, new(adUnitId, revenue));
        Loaded?.Invoke(loaded.Value.Info);
    });

    public bool IsReady(string adUnitId) => loaded?.Info.AdUnitId == adUnitId;

    public void Show(string adUnitId, string placement)
    {
        // The pattern fails when the slot is empty. A refused call leaves a loaded advert in
        // place, so it can still be shown later.
        if (loaded is not var (advert, info) || !IsReady(adUnitId) || Scene.Find<FullScreenAdvert>() is not null)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(new(adUnitId, "No ad is ready, or another is showing")));
            return;
        }

        // Emptied first, so one load gives one display. The callbacks hold their own info and are
        // untouched by a later Load.
        loaded = null;
        FullScreenAdvert.Show(advert, format, onReward: () => RewardEarned?.Invoke(info), onClosed: () => Closed?.Invoke(info));
        MainThread.Post(() => network.AnnounceDisplay(new(adUnitId, placement, format.Name, advert.Brand, info.Revenue, "exact", 0)));
    }
}
