/*
 * Checks what depends on the start of a draw: timers, countdowns, the draw box, the live progress
 * and the toasts. Each test calls Boot first, then StartsIn places a draw relative to the present
 * clock, and Advance or Jump lets time pass. Draws and the resync flag are shared between widgets,
 * so some tests place two of them to see how they affect each other.
 */
using Ostrell.Localization;

namespace Pomvar.Tests;

public sealed class TimerTests : WidgetTest
{
    [AppFact]
    public void The_draw_timer_counts_down_in_the_last_hour_and_names_the_day_before_that()
    {
        Boot();
        // Noon on a Sunday is fixed because the expected texts name weekdays and dates; the local
        // time is turned into UTC to get the distance to jump.
        Jump(new DateTime(2030, 3, 31, 12, 0, 0, DateTimeKind.Local).ToUniversalTime() - Clock.UtcNow);
        Answer<bool>(done => Draws.Load(done, forceRefresh: true));
        var timer = Place(DrawTimer.Template.Build());
        var evening = Clock.Now.Date.AddHours(20);

        Assert.Equal("Next draw in 45:01", At(Clock.Now.AddMinutes(45)));
        // Eight hours ahead is outside the last hour, so the text names the day instead of
        // counting down.
        Assert.Equal("Next draw today at 20:00", At(evening));
        Assert.Equal("Draw tomorrow at 20:00", At(evening.AddDays(1)));
        Assert.Equal("Draw on Saturday at 20:00", At(evening.AddDays(6)));
        // Seven days on is a Sunday again, like today, so the text gives a date and no weekday.
        Assert.Equal("Next draw on 7 Apr", At(evening.AddDays(7)));
        Speak(OsLanguage.French);
        Assert.Equal("Prochain tirage aujourd’hui à 20h00", At(evening));
        Assert.Equal("Tirage mardi à 20h00", At(evening.AddDays(2)));

        Draws.NextDraws[Bronze].StartDate = evening.AddDays(1);
        // With nothing left to count, the text falls back on the next draw's start, set to
        // tomorrow just above.
        Assert.Equal("Tirage demain à 20h00", At(Clock.Now));
        Draws.NextDraws.Clear();
        Assert.EndsWith(" -", At(Clock.Now));

        // Turns a local start time into a delay from now, then updates the timer by hand so that
        // the reading is current.
        string At(DateTime start)
        {
            StartsIn(start.ToUniversalTime() - Clock.UtcNow);
            timer.UpdateTimer();
            return Reading(timer);
        }
    }

    [AppFact]
    public void Timers_stuck_at_zero_force_one_reload_between_them()
    {
        Boot();
        ExpectError("DrawTimer: Force resync timer");
        var tracker = RecordingTracker.Register();
        DrawTimer[] timers = [Place(DrawTimer.Template.Build()), Place(DrawTimer.Template.Build())];
        StartsIn(TimeSpan.FromSeconds(-5));
        // The next draw's start is in the past as well, so it offers the timers nothing to count
        // towards.
        Draws.NextDraws[Bronze].StartDate = Clock.Now.AddSeconds(-0.5);

        Array.ForEach(timers, timer => timer.UpdateTimer());
        // One update at zero is not enough to force a reload; it takes the second round.
        Assert.True(DrawTimer.CanResyncTimer);
        Array.ForEach(timers, timer => timer.UpdateTimer());

        // The flag is static, so the first timer to force a reload keeps the other from doing the
        // same.
        Assert.Single(tracker.Calls, "ForceResyncDrawTimer");
        Assert.False(DrawTimer.CanResyncTimer);
        Until(() => DrawTimer.CanResyncTimer, seconds: 2);
    }

    [AppFact]
    public void A_countdown_hides_outside_its_window_and_never_shows_itself_again()
    {
        Boot();
        StartsIn(TimeSpan.FromSeconds(4.5));
        var plain = Place(DrawCountdown.On(Ui.Figure(), Bronze, "text.live_time_left"));
        var late = Place(DrawCountdown.On(Ui.Figure(), Bronze).Configure(countdown => countdown.MinSeconds = 2));

        Advance(2);
        // With 2.5 s left only the plain countdown is visible; the other one stays hidden until
        // Show is called.
        Assert.Equal(["Ends in 00:00:02"], VisibleTexts);
        late.Show();
        Advance(1);
        Assert.Equal(["Ends in 00:00:01", "00:00:01"], VisibleTexts);
        Advance(1);
        // With half a second left no whole second remains, and the countdown has hidden itself.
        Assert.False(plain.Object.ActiveSelf);
    }

    [AppFact]
    public void A_draw_box_stops_at_zero_and_shows_a_presenter_that_it_had_hidden()
    {
        Boot();
        StartsIn(TimeSpan.FromSeconds(150.5));
        var box = Place(DrawBox.Template.Build());
        var live = Place(LiveProgressTimer.Template.Build());
        Assert.Equal("02:30", box.Timer!.Text);

        StartsIn(TimeSpan.FromSeconds(-30));
        Advance(1.1);
        Assert.Equal("00:00", box.Timer.Text);
        // The draw began 31.1 s ago, so a reading near 01:29 stands for a live phase of two
        // minutes.
        Assert.Matches("^Ends in 01:2[89]$", Reading(live));

        box.SetPresenterUrl("");
        Assert.False(box.Presenter!.GetImage()!.Enabled);
        box.SetPresenterUrl($"{Backend.Origin}/social/7/picture");
        // The empty address switched the image off, so a loaded picture must also switch it on
        // again.
        Until(() => box.Presenter.GetImage() is { Enabled: true, Sprite: Texture }, seconds: 5);
    }

    [AppFact]
    public void Toasts_stack_leave_by_themselves_and_lead_to_their_draw()
    {
        Boot();
        UseBlankScreens();
        var tracker = RecordingTracker.Register();
        ScreenManager.Instance.ShowScreen(ScreenType.PrizesScreen, forced: true);
        GiveGrids(1, StartsIn(TimeSpan.FromSeconds(1)).Id);
        GiveGrids(2, StartsIn(TimeSpan.FromSeconds(4), Silver).Id, Silver);

        // Keeps the point on the screen, not the toast, so the later click works only if this
        // toast has not moved after the other one left.
        var second = Aim("You have 2 grids in play");
        Assert.Equal(300, Aim("You have 1 grid in play").Y - second.Y, tolerance: 1);
        Advance(5);
        Assert.False(Sees("You have 1 grid in play"));
        Click(second);
        Advance(0.5);

        Assert.Equal((ScreenType.DrawScreen, Silver), (ScreenManager.Instance.CurrentScreen!.Type, Application.ActiveDrawType));
        Assert.Null(Scene.Find<LiveNotification>());
        // The hidden toast is reported from the screen it was seen on, but the clicked one names
        // the draw screen, as the change of screen comes before the report.
        Assert.Contains("Toast/Hide drawType=bronzejackpot currentScreen=PrizesScreen", tracker.Calls);
        Assert.Contains("Toast/Click drawType=silverjackpot currentScreen=DrawScreen", tracker.Calls);
    }
}
