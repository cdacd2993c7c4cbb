/*
 * Checks how AnalyticsServiceTracker starts up, passes tracking calls on to the analytics service
 * and obeys consent. Initialising begins a dependency check that stays open until a test calls
 * Answer on the fake service; calls made before that are held back and replayed. Stored data is
 * tested across a Restart, and consent comes either from a fake IAB platform or, where that is
 * null, from the server.
 */
using Ostrell.Consent;
using Ostrell.Tracker;

namespace Ostrell.Framework.Tests;

public sealed class AnalyticsServiceTrackerTests : AppTest
{
    private readonly FakeAnalyticsService service = new();
    private readonly FakeConsentPlatform platform = new();

    [AppFact]
    public void Early_calls_are_replayed_in_order_after_the_start_up_events()
    {
        // Adding the tracker begins its start, but the service has not answered yet, so the five
        // calls below must be kept in order.
        TrackerManager.AddTracker(new AnalyticsServiceTracker(null));
        TrackerManager.TrackPageview("Screen/Home");
        TrackerManager.TrackUserId("7");
        TrackerManager.TrackRevenue(1.5, "ads", "pick", "USD");
        TrackerManager.TrackAdRevenue(2, "ads", "pick", "USD", new() { ["currency"] = "EUR", ["net"] = "x" });
        TrackerManager.TrackError("boom");
        Assert.Empty(service.Calls);

        service.Answer();
        Log.Warning("after the start");

        // The start-up events come first although they were sent last. One user id gives two
        // calls, and the currency in the extra ad parameters, EUR, wins over the USD argument.
        Assert.Equal(
            [
                $"RegTs={Clock.Provider.GetUtcNow().ToUnixTimeSeconds()}", "key RegTs", "first_launch", "init_analytics_timer time=0",
                "Screen_Home", "screen_view screen_class=ScreenHome screen_name=ScreenHome", "user 7", "user 7",
                "purchase value=1.5 content_type=ads content=pick currency=USD",
                "ad_impression value=2 content_type=ads content=pick currency=EUR net=x", "non-fatal boom",
            ],
            service.Calls);
        Assert.Equal("after the start", service.LogLines[^1]);
    }

    [AppFact]
    public void A_later_launch_keeps_its_registration_time_and_is_not_the_first()
    {
        TrackerManager.AddTracker(new AnalyticsServiceTracker(null));
        service.Answer();
        var registration = service.Calls[0];

        Restart(after: TimeSpan.FromDays(1), nextLife: () =>
        {
            var later = new FakeAnalyticsService();
            TrackerManager.AddTracker(new AnalyticsServiceTracker(null));
            later.Answer();
            // A day has passed, so a registration time computed anew would differ from the stored
            // one.
            Assert.Equal(registration, later.Calls[0]);
            Assert.DoesNotContain("first_launch", later.Calls);
        });
    }

    [AppFact]
    public void Names_and_values_are_brought_into_the_service_s_form()
    {
        var tracker = Ready(null);
        tracker.TrackEvent(
            "Api/a b/" + new string('x', 40),
            new() { ["text"] = "Élan vital!", ["count"] = 3, ["flag"] = true, ["none"] = null, ["long"] = new string('y', 101) });

        // Slashes become underscores and the name is cut at 40 characters: 8 for "Api_a b_" and 32
        // of the 40 x's.
        Assert.StartsWith($"Api_a b_{new string('x', 32)} text=", service.Calls[^1]);
        // Text loses its accent and exclamation mark, numbers become doubles, the null entry is
        // dropped, and 101 characters shrink to 100.
        Assert.Equal(["Elan_vital", 3.0, "True", new string('y', 100)], service.LastParameters!.Values);
    }

    [AppFact]
    public void A_failed_check_releases_its_callers_and_a_new_caller_checks_again()
    {
        var tracker = new AnalyticsServiceTracker(null);
        var released = new List<string>();
        // This callback starts a new check from inside the release of the failed one, so "retry"
        // must wait for the second answer and not be released with "second".
        tracker.Initialize(() => tracker.Initialize(() => released.Add("retry")));
        tracker.Initialize(() => released.Add("second"));

        service.Answer(DependencyStatus.Unavailable);
        Assert.Equal(["second"], released);
        Assert.Empty(service.Calls);

        service.Answer();
        tracker.Initialize(() => released.Add("ready"));
        Assert.Equal(["second", "retry", "ready"], released);
        Assert.Empty(service.Checks);
    }

    [AppFact]
    public void Collection_follows_changes_of_IAB_consent()
    {
        var tracker = Ready(platform.Builder().Build());
        tracker.UpdateConsent();
        Assert.Empty(service.Switches);

        platform.Answer(IabPurpose.Measurement);
        platform.Answer(IabPurpose.All);
        platform.Answer(IabPurpose.Mandatory);

        // Each change flips two switches: Measurement turns them on, All changes nothing, and
        // Mandatory turns them off. Before the first answer, UpdateConsent touches neither.
        Assert.Equal([true, true, false, false], service.Switches);
    }

    [AppFact]
    public void An_unknown_server_consent_stops_collection()
    {
        ExpectError("Consent not recovery, return Unknown");
        Ready(null).UpdateConsent();
        Assert.Equal([false, false], service.Switches);
    }

    private AnalyticsServiceTracker Ready(IIabConsentManager? consent)
    {
        var tracker = new AnalyticsServiceTracker(consent);
        tracker.Initialize();
        // Answer replies to the open check, so Initialize has to come before it.
        service.Answer();
        return tracker;
    }
}
