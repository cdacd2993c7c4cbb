/*
 * Takes the notification manager through leaving the game and coming back, with a tray that stands
 * in for the system's. StartManager connects the tray and a listener and puts a manager in the
 * scene. Minimise then schedules what is pending, Advance or Jump moves the clock to the due
 * times, and Restore clears the tray. What was shown and clicked gathers in static fields, which
 * start afresh for each test row and after a Restart.
 */
using Ostrell.Notifs;
using Ostrell.RemoteConfig;
using Ostrell.Tracker;
using static Zintor.TestHost.Texts;

namespace Zintor.Tests;

public sealed class LocalNotifsTests : AppTest
{
    private static readonly NotificationTray tray = new();
    private static readonly List<string> opened = [];

    private static IEnumerable<string> Titles => tray.Shown.Select(notification => notification.Title);

    [AppFact]
    public void An_opened_notification_is_tracked_with_its_variant()
    {
        var tracker = RecordingTracker.Register();
        LocalNotifsEventTracker.StartTracking();
        StartManager().AddNotification("Draw", "", 5, 12, new() { ["variant"] = "B" });
        Minimise();
        Advance(6);

        tray.Shown[0].Click();
        Frames(2);

        // The path holds the notification's id, and the value "B" from its data is reported as
        // variant_B.
        Assert.Equal(["notif/12/clicked variant=variant_B"], tracker.Calls);
    }

    [AppFact]
    public void Leaving_schedules_the_earliest_of_each_id_but_nothing_cancelled_or_imminent()
    {
        var manager = StartManager();
        // Both twins have id 777, and the one due in one hour wins over the one due in three,
        // although it was added second. Its unknown channel ends up as main_channel, which the
        // group check below shows.
        manager.AddNotification("later twin", "", 3 * 3600, 777);
        manager.AddNotification("twin", "", 3600, 777, null, "unknown channel");
        // One second ahead is too near to be scheduled, while the 3.5 seconds of "soon" are
        // enough.
        manager.AddNotification("imminent", "", 1, 1);
        manager.AddNotification("cancelled", "", 60, 2);
        manager.AddNotification("soon", "", 3.5, 3);
        manager.CancelPendingNotification(2);

        Minimise();
        Assert.Equal(
            [(0, "main_channel"), (1, "main_channel")],
            manager.PendingNotifications.Select(pending => (pending.Notification.BadgeNumber, pending.Notification.Group)));
        // The notification asked for after 3.5 seconds is still absent at 3.9 and present at 4.1.
        Advance(3.9);
        Assert.Empty(Titles);
        Advance(0.2);
        Assert.Equal(["soon"], Titles);
        // Four hours pass the due times of both twins, so a second one would show here.
        Jump(TimeSpan.FromHours(4));
        Assert.Equal(["soon", "twin"], Titles);

        Restore();
        Frames();
        Assert.Empty(Titles);
        Assert.Empty(manager.PendingNotifications);
        Assert.Empty(opened);
    }

    [AppFact]
    public void Nothing_is_shown_after_the_return_and_the_list_outlasts_a_restart()
    {
        var manager = StartManager();
        manager.AddNotification("missed", "", 60, 1);
        manager.AddNotification("tomorrow", "Come back", 86_400, 2);
        Minimise();
        // Returning before the minute is up withdraws "missed", so the hour that follows brings
        // nothing.
        Restore();
        Jump(TimeSpan.FromHours(1));
        Assert.Empty(Titles);

        Restart(() =>
        {
            // Nothing is added in this run: the new manager has only the list that the last run
            // stored.
            StartManager();
            Minimise();
            // The delay was 86,400 seconds, or 24 hours. One hour went by before the restart, so
            // this makes 23.9 and the next jump 24.1.
            Jump(TimeSpan.FromHours(22.9));
            Assert.Empty(Titles);
            Jump(TimeSpan.FromHours(0.2));
            Assert.Equal("Come back", Assert.Single(tray.Shown).Body);
        });
    }

    [AppTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_is_reported_once_also_when_it_launches_the_manager(bool launches)
    {
        var manager = StartManager();
        manager.AddNotification("Draw", "", 5, 42, new() { ["action"] = "open_live" });
        Minimise();
        Advance(6);
        if (launches)
        {
            manager.Object.Destroy();
            GameLoop.Step();
        }

        tray.Shown[0].Click();
        // If the first manager was destroyed, the click came while none was there, and this new
        // one has to pick it up. If it still lives, there are now two, and the click must still be
        // reported once.
        Scene.Add(new LocalNotifsManager());
        Frames(2);
        Assert.Equal(["42 open_live"], opened);

        // Another round of leaving and returning must not replay the old click.
        Minimise();
        Restore();
        Assert.Single(opened);
    }

    /// <summary>
    /// With 4 translated pairs variants 0 to 3 are drawn, and with 20 only 0 to 14. With none,
    /// variant 0 is still used and its key serves as the title.
    /// </summary>
    [AppTheory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    [InlineData(20, 15)]
    public void Variants_are_drawn_from_the_translated_ones(int translated, int drawn)
    {
        var keys = Enumerable.Range(0, translated).SelectMany(number => new[] { $"t{number}", $"m{number}" });
        Install("en-US", [.. keys.Select(key => (English, key, key))]);
        var manager = StartManager();
        // The ids differ because equal ones would collapse into one notification; 400 of them give
        // each variant ample chance to turn up.
        for (var id = 0; id < 400; id++)
        {
            manager.AddNotificationVariant("t{0}", "m{0}", 60, id);
        }

        var notifications = manager.PendingNotifications.Select(pending => pending.Notification).ToList();
        // OfType drops notifications without a variant, but the last check still catches them, as
        // their expected title would be a bare "t".
        var variants = notifications.Select(LocalNotifsManager.GetNotificationVariant).OfType<int>();
        Assert.Equal(Enumerable.Range(0, drawn), variants.Distinct().Order());
        Assert.All(notifications, each => Assert.Equal($"t{LocalNotifsManager.GetNotificationVariant(each)}", each.Title));
    }

    /// <summary>
    /// The second row is valid JSON, but one entry is null and the other has no date, so neither
    /// may be loaded.
    /// </summary>
    [AppTheory]
    [InlineData("not json")]
    [InlineData("""{"notifications":[null,{"Title":"undated"}]}""")]
    public void A_damaged_stored_list_counts_as_empty(string stored)
    {
        Preferences.SetString(LocalNotifsManager.DefaultFilename, stored);

        Assert.Empty(StartManager().PendingNotifications);
    }

    [AppFact]
    public void The_remote_list_is_read_until_it_is_valid_and_never_postpones_a_notification()
    {
        Install("en-US", (English, "title", "Plain"), (English, "t0", "Varied"), (English, "m0", "M"));
        var remote = new Source { ["local_notifs"] = "{broken" };
        RemoteConfigManager.Instance.AddSource(remote);
        StartManager().Having(new LocalNotifsRemoteConfigScheduler());
        LeaveFor(30);

        remote["local_notifs"] = """
            {"localNotifs":[{"Id":1,"Title":"title","DelayInSeconds":50},
            {"Id":2,"Title":"t{0}","Message":"m{0}","HasVariants":true,"DelayInSeconds":55}]}
            """;
        // The first leave met broken JSON, so this one reads the list again and schedules it for
        // 50 and 55 seconds. The next leave brings the total to 60: both show, which they would
        // not if returning had started their delays anew.
        LeaveFor(30);
        Assert.Empty(Titles);
        LeaveFor(30);
        Assert.Equal(["Plain", "Varied"], Titles);

        static void LeaveFor(int seconds)
        {
            Restore();
            Minimise();
            Jump(TimeSpan.FromSeconds(seconds));
        }
    }

    private static LocalNotifsManager StartManager()
    {
        AndroidNotificationsPlatform.Center = new NotificationCenterStandIn(tray);
        // The event is static, so a second call in the same run would add a second listener and
        // record each click twice.
        LocalNotifsManager.OnNotificationOpened += (id, action, _) => opened.Add($"{id} {action}");
        var manager = Scene.Add(new LocalNotifsManager());
        Frames();
        return manager;
    }

    private sealed class Source : Dictionary<string, string>, IRemoteConfigSource
    {
        /// <summary>
        /// The source hands out itself, so a value changed in the test is seen at the next read.
        /// </summary>
        public IReadOnlyDictionary<string, string> GetValues() => this;
    }
}
