/*
 * Drives AttributionTracker against an SDK that writes to the analytics journal, and checks what
 * reaches the journal and the hooks. The constructor puts that SDK in place before each test,
 * Entries reads the journal back as one JSON object per line, and the nested Tracker notes in
 * Heard what its hooks are given.
 */
using System.Text.Json.Nodes;
using Ostrell.Consent;
using Ostrell.Tracker;

namespace Zintor.Tests;

public sealed class AttributionTests : AppTest, IDisposable
{
    private readonly AnalyticsJournal journal = new(DataFolder);

    public AttributionTests() =>
        AttributionTracker.Sdk = new AttributionStandIn(journal, new() { ConversionData = new() { ["sponsorUserId"] = "42" } });

    private static List<JsonNode> Entries =>
        [.. File.ReadLines(Path.Combine(DataFolder, AnalyticsJournal.FileName)).Select(line => JsonNode.Parse(line)!)];

    public void Dispose() => journal.Dispose();

    [AppFact]
    public void The_link_behind_an_install_reaches_the_hooks_and_a_purchase_carries_every_property()
    {
        var tracker = new Tracker();
        TrackerManager.AddTracker(tracker);
        TrackerManager.TrackUserProperty("a", 1);
        TrackerManager.TrackUserProperty("b", "x");
        TrackerManager.TrackRevenue(0.1234567891, "ads", "pick", "USD");
        TrackerManager.TrackRevenue(3, "ads", "pick", "USD");
        // The hooks are called in later frames, not during the calls above.
        Frames();

        Assert.Equal(["converted 42", "attributed 42"], tracker.Heard);
        var purchase = Entries[^2]["data"]!;
        Assert.Equal("""{"a":"1","b":"x"}""", purchase["additionalData"]!.ToJsonString());
        // Revenue is written as text with at most eight decimals, rounded, so 0.1234567891 becomes
        // 0.12345679; a whole 3 stays 3 without decimals.
        Assert.Equal("0.12345679", (string?)purchase["values"]!["revenue"]);
        var whole = Entries[^1]["data"]!["values"]!;
        Assert.Equal(("3", "0", "1"), ((string?)whole["revenue"], (string?)whole["price"], (string?)whole["quantity"]));
        Assert.False(Logged("dev-key"));
    }

    [AppFact]
    public void An_invite_link_goes_to_the_latest_caller_and_is_null_before_the_start()
    {
        var tracker = new Tracker();
        var parameters = new Dictionary<string, string> { ["sponsorUserId"] = "7", ["tag"] = "a&b" };
        tracker.GenerateInviteLink(parameters, link => tracker.Heard.Add(link ?? "none"));
        // No frame has passed: before Initialize the callback runs at once, with null for the
        // link.
        Assert.Equal(["none"], tracker.Heard);

        tracker.Initialize();
        Frames();
        // Drops the first answer and the conversion that the start reported, so that only links
        // are compared below.
        tracker.Heard.Clear();
        // This request is still waiting when the next one takes its place, so its callback is
        // never run.
        tracker.GenerateInviteLink(parameters, _ => tracker.Heard.Add("replaced"));
        tracker.GenerateInviteLink(parameters, link => tracker.Heard.Add(link!));
        Frames();

        Assert.Equal(["https://invite.zintor.example/abcd?sponsorUserId=7&tag=a%26b"], tracker.Heard);
    }

    [AppFact]
    public void An_unknown_server_consent_leaves_it_running_and_a_revoked_one_stops_it()
    {
        ConsentManager.Instance.InitLocal(null);
        var tracker = new Tracker();
        tracker.Initialize();
        tracker.UpdateConsent();
        tracker.TrackEvent("before", null);

        // No call to the tracker follows, so it has to learn of the change from the consent
        // manager before the next event.
        ConsentManager.Instance.UpdateConsents(null, new Dictionary<string, ConsentStatus> { ["Analytics"] = ConsentStatus.Revoked });
        tracker.TrackEvent("after", null);

        Assert.Equal(["launch", "before"], Entries.Select(entry => (string?)entry["name"]));
    }

    [AppFact]
    public void The_deep_link_scheme_is_completed()
    {
        App.ProductName = "Zintor";
        // A blank scheme is made from the product name in lower case, a bare one gains ://, and a
        // complete one is left as it is.
        Assert.All([" ", "zintor", "zintor://"], scheme => Assert.Equal("zintor://", new Tracker(scheme).Scheme));
    }

    /// <summary>
    /// Heard is filled by the overridden hooks, and Scheme exposes the setting as the base class
    /// has completed it.
    /// </summary>
    private sealed class Tracker(string? scheme = null)
        : AttributionTracker(new() { DevKey = "dev-key", OneLinkId = "abcd", DeeplinkScheme = scheme }, null)
    {
        public List<string> Heard { get; } = [];

        public string? Scheme => CurrentSettings.DeeplinkScheme;

        public override void OnConversion(string data, Dictionary<string, object?> values) =>
            Heard.Add($"converted {values["sponsorUserId"]}");

        public override void OnAttribution(string data, Dictionary<string, object?> values) =>
            Heard.Add($"attributed {values["sponsorUserId"]}");
    }
}
