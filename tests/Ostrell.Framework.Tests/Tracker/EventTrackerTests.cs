/*
 * Checks how three static trackers turn events from the API client, the ad SDK and remote
 * configuration into calls on a RecordingTracker. Each test calls the tracker's StartTracking,
 * triggers the source, and compares tracker.Calls, which holds one line of text per call in order
 * of arrival. The recorder is registered by a field initialiser, so it is in place before a test
 * body starts tracking. The nested Ads and Source classes stand in for the SDK and a configuration
 * source and let a test decide when something happens.
 */
using Ostrell.Api;
using Ostrell.RemoteConfig;
using Ostrell.Tracker;

namespace Ostrell.Framework.Tests;

public sealed class EventTrackerTests : AppTest
{
    private readonly RecordingTracker tracker = RecordingTracker.Register();

    [AppFact]
    public void Every_answer_of_the_backend_is_an_event_named_after_its_path()
    {
        using var server = new LoopbackServer().On("/grid/add", "{}", Reply.Status(500));
        ApiEventTracker.StartTracking();
        // Waiting for each answer before sending the next keeps the order fixed: Calls[0] belongs
        // to the "{}" reply and Calls[1] to the 500.
        for (var sent = 1; sent <= 2; sent++)
        {
            // The query must not leak into the event name: the pattern below expects a space right
            // after "/grid/add".
            new ApiRequest(server.Url("/grid/add?token=x")).Send();
            Until(() => tracker.Calls.Count == sent);
        }

        Assert.Matches(
            @"^Api/grid/add Success=True StatusCode=200 ConnectionTime=\d+ DownloadTime=\d+ ResponseTime=\d+$", tracker.Calls[0]);
        Assert.StartsWith("Api/grid/add Success=False StatusCode=500 ServiceError=", tracker.Calls[1]);
    }

    [AppFact]
    public void A_displayed_ad_is_an_impression_and_a_revenue_when_it_earned_one()
    {
        var sdk = new Ads();
        MediationAdsEventTracker.Sdk = sdk;
        MediationAdsEventTracker.StartTracking();

        // 1999 comes out as FetchDuration=1, so the duration is cut to whole seconds and not
        // rounded.
        sdk.Display(new("unit", "pick", "REWARDED", "net", 0, "exact", 1999));
        sdk.Display(new("unit", "pick", "REWARDED", "net", 0.002, "exact", 0));

        Assert.Equal(
            "ad_impression UnitId=unit PlacementName=pick NetworkName=mediation Format=REWARDED MediatedNetwork=net Revenue=0 "
                + "FetchDuration=1 revenue_precision=exact",
            tracker.Calls[0]);
        // Calls[0] and Calls[1] are the two impressions. The ad with revenue 0 adds no revenue
        // call, so one entry is left.
        Assert.Equal(["revenue 0.002 ads pick USD"], tracker.Calls[2..]);
    }

    [AppFact]
    public void Fetches_of_remote_configuration_are_reported_and_the_first_is_timed()
    {
        var source = new Source();
        RemoteConfigEventTracker.StartTracking();
        RemoteConfigManager.Instance.AddSource(source);
        RemoteConfigManager.Instance.Initialize(null, timeout: 10);
        Advance(2);

        source.Finish(success: true);
        // This second result brings no timer entry: the timer belongs to the first fetch.
        source.Finish(success: false);
        // The source holds "many" for this key, which cannot be read as an Int32, so the read
        // produces both an event and an error.
        RemoteConfigManager.Instance.GetValue("count", 0);

        Assert.Equal(["rc_Source_fetched", "timer rc_timer_Source_fetched 2", "rc_fetched", "rc_Source_failsToFetch"], tracker.Calls[..4]);
        Assert.StartsWith("rc_deserialization_failed id=Int32 error_message=", tracker.Calls[^2]);
        Assert.Equal("error rc_deserialization_failed_Int32", tracker.Calls[^1]);
    }

    private sealed class Ads : IAdDisplayNotifier
    {
        public event Action<DisplayedAd>? FullScreenAdDisplayed;

        public void Display(DisplayedAd ad) => FullScreenAdDisplayed?.Invoke(ad);
    }

    private sealed class Source : IFetchableRemoteConfigSource
    {
        public event OnRemoteConfigFetched? OnFetched;

        /// <summary>
        /// The empty accessors satisfy the interface and drop subscribers, so the reported failure
        /// cannot come through this event.
        /// </summary>
        public event OnRemoteConfigDeserializationFailedDelegate? OnDeserializationFailed { add { } remove { } }

        public bool IsMandatory => false;

        public bool AutoFetching => false;

        public float FetchInterval { get; set; }

        public IReadOnlyDictionary<string, string> GetValues() => new Dictionary<string, string> { ["count"] = "many" };

        public void Fetch()
        {
        }

        public void Finish(bool success) => OnFetched?.Invoke(this, success, success);
    }
}
