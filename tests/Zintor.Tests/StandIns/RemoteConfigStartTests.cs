using Ostrell.RemoteConfig;
using Ostrell.Tracker;
using Pomvar;

namespace Zintor.Tests;

public sealed class RemoteConfigStartTests : AppTest
{
    private static readonly List<string> heard = [];

    [AppFact]
    public void Every_caller_is_answered_once_and_test_letters_reach_the_analytics()
    {
        Start(new() { Values = new() { ["AGE_CONFIRMATION"] = "B", ["STORE_MAX"] = "10" } });
        RemoteConfigHandler.InitializeRemoteConfig(() => heard.Add("second"));
        Advance(0.5);
        RemoteConfigHandler.InitializeRemoteConfig(() => heard.Add("late"));

        Assert.Equal(["first", "second", "late"], heard);
        Assert.Single(RemoteConfigManager.Instance.GetSources());
        // The second property is not among the values given above, yet it is tracked too.
        // STORE_MAX is left out, its value being a number and not a letter.
        Assert.True(Logged("TrackUserProperty() AGE_CONFIRMATION=B") && Logged("TrackUserProperty() enable_multigrid_bronzejackpot=Y"));
        Assert.False(Logged("TrackUserProperty() STORE_MAX"));
    }

    /// <summary>
    /// With a period of 60, fetches fall at about 0, 60 and 120 seconds, three within the 130. Zero
    /// or a word that is no number leaves just the first.
    /// </summary>
    [AppTheory]
    [InlineData("60", 3)]
    [InlineData("0", 1)]
    [InlineData("soon", 1)]
    public void The_remote_values_set_their_own_fetch_period(string period, int fetchesInTime)
    {
        var fetches = 0;
        // The listener is added before Start so that the first fetch is counted.
        RemoteConfigManager.Instance.OnFetched += _ => fetches++;

        Start(new() { Values = new() { ["rc_service_fetch_interval"] = period } });
        Advance(130);

        Assert.Equal(fetchesInTime, fetches);
    }

    [AppFact]
    public void Offline_the_player_is_told_until_the_service_answers_although_a_copy_is_stored()
    {
        // This first run reaches the service and so leaves the stored copy that the offline run
        // reads.
        Start(new() { Values = new() { ["theme"] = "stored" } });
        Advance(0.5);

        Restart(() =>
        {
            ExpectError("error=NO_INTERNET");
            StartStage();
            Start(new() { Reachable = false });
            Advance(10);
            Assert.Equal("stored", RemoteConfigManager.Instance.GetValue("theme", ""));

            Click("OK");
            Advance(1.3);
            Assert.Single(ScreenManager.Instance.FindPopups("NO_INTERNET"));
            // One line is from before the click on OK and one from after it: the message came back
            // by itself. The stored value can be read meanwhile, but the caller is not answered.
            Assert.Equal(2, LogLines.Count(line => line.Message.Contains("DisplayErrorPopup()")));
            Assert.Empty(heard);

            // The service becomes reachable in mid-run, and a later retry has to find it without a
            // new call to InitializeRemoteConfig.
            ServiceRemoteConfigSource.Service = new RemoteConfigStandIn(new());
            Advance(2.5);
            Click("OK");
            Advance(0.3);
            Assert.Equal(["first"], heard);
        });
    }

    private static void Start(RemoteConfigSettings settings)
    {
        var journal = new AnalyticsJournal(DataFolder);
        App.Stopped += journal.Dispose;
        AnalyticsServiceTracker.Sdk = new AnalyticsStandIn(journal);
        AnalyticsServiceTracker.CrashReporter = new CrashReporterStandIn(journal);
        TrackerManager.AddTracker(new AnalyticsServiceTracker(null));
        ServiceRemoteConfigSource.Service = new RemoteConfigStandIn(settings);
        RemoteConfigHandler.InitializeRemoteConfig(() => heard.Add("first"));
    }
}
