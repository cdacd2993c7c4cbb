/*
 * Checks the points, tickets and level widgets of the header, the grids badge and counter, and the
 * send slider against the balances behind them. Each test boots the app, sets a balance or gives
 * grids, builds the widget, then moves time on with Advance, Frames or Until before it reads the
 * result. Boot has to come first, because credits, draws and managers are used right after it.
 * Widgets are never handed a new value: they pick it up from the shared credits and active type.
 */
using Ostrell.XP;

namespace Pomvar.Tests;

public sealed class CounterTests : WidgetTest
{
    [AppFact]
    public void A_gain_shows_after_its_coins_have_landed_and_a_loss_at_once()
    {
        Boot();
        Credits.SetPoints(900);
        var counter = Place(Header.Points());
        var coins = counter.GetInChildren<ParticleEmitter>()!;
        var chimes = 0;
        // The handler stays attached for the whole test and shares chimes with the loop, which
        // resets it so that each gain is counted alone.
        Audio.Played += sound => chimes += sound == Sounds.Coin ? 1 : 0;

        // Chimes do not grow in step with the gain: 1 and 2 points give one each, 100 gives 18 and
        // 500 gives 30. The rounds build on each other, so the balance runs 900, 1,000, 1,002,
        // 1,003, 1,503.
        foreach (var (gain, expected) in new[] { (100, 18), (2, 2), (1, 1), (500, 30) })
        {
            var before = Credits.GetPoints();
            chimes = 0;
            Credits.AddPoints(gain);
            Until(() => coins.IsPlaying, seconds: 1.1);
            // 1.9 s after the coins start, the exact balance must still be the old one, and 0.2 s
            // later the new one, so the change has to fall between these two readings.
            Advance(1.9);
            Assert.EndsWith($"{before:N0}", Reading(counter));
            Advance(0.2);
            Assert.Equal(($"{before + gain:N0} Your ZintPoints: {before + gain:N0}", expected), (Reading(counter), chimes));
        }

        Credits.SpendPoints(1500);
        Advance(1.1);
        Assert.Equal(("3 Your ZintPoints: 3", false), (Reading(counter), coins.IsPlaying));
    }

    [AppFact]
    public void Points_spent_elsewhere_and_earned_back_burst_only_once()
    {
        Boot();
        Credits.SetPoints(500);
        var home = Place(Header.Points());
        home.SetActive(false);
        Credits.SpendPoints(100);
        Place(Header.Points()).Object.Destroy();
        Frames(1);
        // The balance is back at the 500 that home showed when it was hidden, so comparing those
        // two figures alone would find no gain. A burst is still expected.
        Credits.AddPoints(100);

        home.SetActive(true);
        var coins = home.GetInChildren<ParticleEmitter>()!;
        Assert.True(coins.IsPlaying);
        Advance(3.5);

        Assert.False(coins.IsPlaying);
    }

    [AppFact]
    public void A_counter_that_returns_after_a_change_of_language_writes_the_same_balance_anew()
    {
        Boot();
        Credits.SetPoints(1205);
        var counter = Place(Header.Points());
        counter.SetActive(false);

        LocalizationManager.Instance.SetCurrentLanguage(new Language(OsLanguage.French).LanguageId);
        counter.SetActive(true);

        // The group separator is matched with \s because French groups digits with a kind of
        // space, not a comma. The balance has not moved, so only the language can have caused the
        // new text.
        Assert.Matches(@"^1\s205 Vos ZintPoints", Reading(counter));
    }

    [AppFact]
    public void The_figure_opens_the_exact_balance_and_the_coin_the_store()
    {
        Boot();
        UseBlankScreens();
        Credits.SetPoints(12_480);
        Place(Header.Points());

        Click("12K");
        UntilSeen("Your ZintPoints: 12,480", seconds: 1);
        Click("Points");

        var screen = ScreenManager.Instance.CurrentScreen!;
        Assert.Equal((ScreenType.StoreScreen, "pointsCounter/HomeScreen"), (screen.Type, screen.GetParameter<string>("origin")));
    }

    [AppFact]
    public void Tickets_follow_the_active_type_and_the_bronze_timer_brings_the_refill()
    {
        Boot();
        Credits.SetNbGrids(UserCredits.MaxAutoGrids - 1, Bronze);
        Credits.SetNbGrids(7, Silver);
        // Puts the next refill 3.5 s ahead, which the timer shows rounded down as 0:03. With one
        // ticket short of the maximum, that single refill fills the stock and the timer goes.
        Credits.LastAutoGrid = Clock.Now.AddSeconds(3.5 - UserCredits.AutoGridsDelay);
        var pill = Place(Header.Tickets(withTimer: true));
        Assert.Equal($"{UserCredits.MaxAutoGrids - 1} 0:03", Reading(pill));

        Application.SetActiveDrawType(Silver);
        Assert.Equal("7", Reading(pill));
        Application.SetActiveDrawType(Bronze);
        Advance(6);

        Assert.Equal($"{UserCredits.MaxAutoGrids}", Reading(pill));
    }

    [AppFact]
    public void The_gauge_tells_the_progress_until_the_last_level()
    {
        Boot();
        var xp = XPManager.Instance;
        var gauge = Place(Header.Level());
        Click(gauge);
        UntilSeen($"0 / {xp.GetLevelXP(2)} XP", seconds: 1);

        xp.SetXP(xp.GetLevelXP(xp.GetLevelMax()));
        // The text opened by the click is still up, and has to change in place when fresh data is
        // announced.
        Application.DispatchFreshDataReceived();

        Assert.True(Sees("You have reached the top level!"));
    }

    [AppFact]
    public void A_badge_counts_new_grids_in_one_by_one()
    {
        Boot();
        var badge = Place(GridsBadge.Waiting());
        GiveGrids(10);
        GiveGrids(2, type: Silver);
        var steps = new List<string>();
        // Reads the badge at the moment of each sound, so a figure has to be written before its
        // sound is played. From 10 grids with 3 new ones, the steps are 8, 9 and 10.
        Audio.Played += _ => steps.Add(Reading(badge));

        badge.AnimateCounter(3);
        Until(() => badge.AddGridParticleEffect!.IsPlaying, seconds: 1);
        Assert.Equal(["8", "9", "10"], steps);

        Application.SetActiveDrawType(Silver);
        badge.SetActive(false);
        // On a hidden badge there is no counting: the final 2 must be there at once.
        badge.AnimateCounter(2);
        Assert.Equal("2", Reading(badge));
    }

    [AppFact]
    public void Played_grids_of_a_running_draw_count_only_on_request()
    {
        Boot();
        GiveGrids(4, StartsIn(TimeSpan.FromSeconds(-1)).Id);
        GiveGrids(1, Draws.GetNextDraw(Bronze)!.Id);

        // The draws hold different numbers of grids so that the result tells which was counted: 4
        // is the running draw alone, not the sum of 5.
        Assert.Equal(4, new GridsCounter { Format = GridsCounterFormat.Played, IncludeLiveDraw = true }.GetGridsCount());
        Assert.Equal(1, new GridsCounter { Format = GridsCounterFormat.Played }.GetGridsCount());
    }

    [AppFact]
    public void The_send_slider_carries_its_knob_across_and_back()
    {
        Boot();
        GiveGrids(3);
        var slider = Place(SendSlider.Template.Build().Wide(900));
        // The drag only raises an event here; this binding is what plays the sent state.
        slider.Button.OnDragEvent.Bind(() => slider.Animator.Play(SendSlider.SentState));
        var knob = slider.Button.TargetGraphic!.Object;
        var start = knob.WorldRect.Center;
        Assert.Equal(["Slide to send 3 grids"], VisibleTexts);

        Drag(start, new(300, 0));
        Advance(1);
        // The knob ends at the mirror image of its start, whatever the length of the drag.
        Assert.Equal(Viewport.Width - start.X, knob.WorldRect.Center.X, tolerance: 1);
        Assert.Equal(["Sent. Good luck!"], VisibleTexts);

        slider.Animator.Play(SendSlider.DisabledState);
        Assert.Equal(["No grid to send"], VisibleTexts);
        Assert.Equal(start, knob.WorldRect.Center);
    }
}
