/*
 * Fixes the rules by which the static TrackerManager passes calls on to its registered back ends,
 * and when it holds a call back. A RecordingTracker stands at the receiving end, and its Calls
 * list shows what got through. The once-only test also uses Restart to tell markers that are
 * stored from markers that live in memory, and the timer test reads returned values instead of
 * calls.
 */
using Ostrell.Tracker;

namespace Ostrell.Framework.Tests;

public sealed class TrackerManagerTests : AppTest
{
    [AppFact]
    public void Calls_reach_each_back_end_once_even_behind_a_faulty_one()
    {
        // Added first, so that its exception comes before the recording tracker's turn.
        TrackerManager.AddTracker(new FaultyTracker());
        var tracker = RecordingTracker.Register();
        // Adding the same instance again must change nothing: one start, two trackers in total,
        // and each event received once.
        TrackerManager.AddTracker(tracker);
        ExpectError("broken back end");

        TrackerManager.TrackEvent("play", new() { ["grids"] = 3, ["free"] = true });
        // An empty event name and a null user id are dropped, so neither shows up in Calls.
        TrackerManager.TrackEvent("");
        TrackerManager.TrackUserId(null);

        Assert.Equal(["play grids=3 free=True"], tracker.Calls);
        Assert.Equal((1, 2), (tracker.Starts, TrackerManager.CountTrackers()));
        // FaultyTracker derives from RecordingTracker and was added first, so it is the first
        // match for the requested type.
        Assert.IsType<FaultyTracker>(TrackerManager.GetTracker<RecordingTracker>());
        Assert.True(Logged("TrackerManager - TrackEvent() play [grids, 3] [free, True]"));
    }

    [AppFact]
    public void A_once_only_event_stays_sent_after_a_restart_unless_its_marker_was_kept_in_memory()
    {
        var tracker = RecordingTracker.Register();
        TrackerManager.TrackEventOnce("stored");
        // The marker of "stored" is already in the preferences. From here on markers stay in
        // memory and are lost at the restart.
        TrackerManager.UsePreferencesStore = false;
        TrackerManager.TrackEventOnce("fleeting");
        TrackerManager.TrackEventOnce("fleeting");
        Assert.Equal(["stored", "fleeting"], tracker.Calls);

        Restart(() =>
        {
            var later = RecordingTracker.Register();
            TrackerManager.TrackEventOnce("stored");
            TrackerManager.TrackEventOnce("fleeting");
            Assert.Equal(["fleeting"], later.Calls);
        });
    }

    [AppFact]
    public void A_user_property_is_sent_only_when_its_text_changes()
    {
        var tracker = RecordingTracker.Register();
        // 5 and "5" have the same text and count as one. The last 5 is sent again because it is
        // compared with "6", the value before it, and not with all earlier ones.
        foreach (var value in new object[] { 5, "5", "6", 5 })
        {
            TrackerManager.TrackUserProperty("level", value);
        }

        Assert.Equal(["level=5", "level=6", "level=5"], tracker.Calls);
    }

    [AppFact]
    public void A_timer_reports_the_seconds_since_its_last_start_and_only_once()
    {
        TrackerManager.StartTimer("load");
        Advance(1);
        TrackerManager.StartTimer("load");
        Advance(2);
        // The second start replaced the first, so the result is 2 and not 3.
        Assert.Equal(2, TrackerManager.TrackTimer("load", null, 9), 0.01);
        // The previous call used up the timer, so the third argument comes back as the fallback.
        Assert.Equal(9, TrackerManager.TrackTimer("load", null, 9));

        TrackerManager.StartTimer("load");
        TrackerManager.CancelTimer("load");
        Assert.Equal(7, TrackerManager.TrackTimer("load", null, 7));
    }

    /// <summary>
    /// Text after a null character does not count, so the first two labels share a code. An empty
    /// or null label has none.
    /// </summary>
    [Theory]
    [InlineData("abc", "41863")]
    [InlineData("abc\0def", "41863")]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void An_error_label_has_a_stable_short_code(string? label, string? code) =>
        Assert.Equal(code, TrackerManager.GetErrorCode(label));

    private sealed class FaultyTracker : RecordingTracker
    {
        public override void TrackEvent(string name, Dictionary<string, object?>? parameters) => throw new IOException("broken back end");
    }
}
