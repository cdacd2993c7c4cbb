/*
 * Checks the player's credits: bronze tickets that refill with time, the cost of playing,
 * provisional points, the daily limit and the reminder that tickets are back. Most tests use a
 * fresh UserCredits, from WithBronze where a stock is needed, and move the test clock; the last
 * one needs a logged-in player and a restart. Refills happen when a count is read, so the order of
 * setting the clock and reading matters.
 */
using Ostrell.Notifs;

namespace Pomvar.Tests;

public sealed class CreditsTests : AccountTest
{
    private const DrawType Bronze = DrawType.bronzejackpot;

    /// <summary>
    /// Each whole step brings two tickets, up to 20. From 12 tickets, 11 seconds at step 5 make two
    /// steps and give 16; the odd second is lost, so the next wait is a full 5. A stock above the
    /// cap is kept, a last refill in the future or a step of 0 adds nothing, and a huge elapsed
    /// time still ends at the cap.
    /// </summary>
    [AppTheory]
    [InlineData(12, 23, 5, 20, 0, 0)]
    [InlineData(12, 11, 5, 16, 5, 15)]
    [InlineData(15, 2, 5, 15, 3, 15)]
    [InlineData(25, 60, 5, 25, 0, 0)]
    [InlineData(12, -60, 5, 12, 0, 20)]
    [InlineData(19, 0, 0, 19, 0, 0)]
    [InlineData(0, 2e9, 1, 20, 0, 0)]
    public void Bronze_refills_in_steps_up_to_its_cap(
        int tickets, double elapsed, int step, int expected, double untilNext, double untilFull)
    {
        UserCredits.AutoGridsDelay = step;
        var credits = WithBronze(tickets);
        credits.LastAutoGrid = Clock.Now.AddSeconds(-elapsed);
        var changes = 0;
        credits.OnGridCountChanged += () => changes++;

        Assert.Equal(expected, credits.GetGridCount(Bronze));
        Assert.Equal((untilNext, untilFull), (credits.GetNextAutoGridDelayTs().TotalSeconds, credits.GetFullGridsDelay()));
        // However many steps are caught up, the change is announced once, and silver does not
        // refill.
        Assert.Equal((expected == tickets ? 0 : 1, 0), (changes, credits.GetGridCount(DrawType.silverjackpot)));
    }

    [AppFact]
    public void The_refill_clock_starts_when_a_full_stock_is_broken_into()
    {
        var credits = WithBronze(20);
        // This minute at full stock must not count. Were the clock already running, the ticket
        // used next would be back at once instead of after 5 seconds.
        Jump(TimeSpan.FromMinutes(1));
        credits.UseGrid(Bronze);

        Advance(4.9);
        Assert.Equal(19, credits.GetGridCount(Bronze));
        Advance(0.2);
        Assert.Equal(20, credits.GetGridCount(Bronze));
    }

    [AppFact]
    public void A_multigrid_costs_its_tickets_one_multigrid_and_one_no_ad_credit()
    {
        var credits = WithBronze(5);
        credits.SetNbNoAdBronzeGrids(2);
        credits.SetNbMultigrids(1);

        // Six tickets exceed the stock of five, so the call is refused and costs nothing. The next
        // one takes 3 tickets but a single multigrid and a single no-ad credit.
        Assert.False(credits.UseGrid(Bronze, 6));
        Assert.True(credits.UseGrid(Bronze, 3));

        Assert.Equal((2, 1, false), (credits.GetGridCount(Bronze), credits.GetNbNoAdGrids(Bronze), credits.HasMultiGridAvailable(Bronze)));
    }

    [AppFact]
    public void Provisional_points_are_shown_but_cannot_be_spent()
    {
        var credits = new UserCredits { Points = 100 };
        // 150 points are shown but 100 can be spent, so 120 is refused. Spending 30 leaves 70 + 50
        // = 120, and SetPoints then discards the provisional part.
        credits.SetTempPoints(50);
        credits.SpendPoints(120);
        credits.SpendPoints(30);
        Assert.Equal(120, credits.GetPoints());

        credits.SetPoints(10);
        Assert.Equal(10, credits.GetPoints());
    }

    [AppFact]
    public void The_daily_count_is_unknown_once_its_day_has_turned()
    {
        var credits = new UserCredits();
        credits.SetNbRemainingDailyGridsAndResetTs(7, Clock.Now.AddSeconds(1), Bronze);
        Assert.Equal(7, credits.GetRemainingDailyGridCount(Bronze));

        Advance(1.1);
        // -1 stands for an unknown count, as opposed to 0 for none left.
        Assert.Equal(-1, credits.GetRemainingDailyGridCount(Bronze));
    }

    /// <summary>
    /// Six tickets on leaving bring no reminder, five bring one.
    /// </summary>
    [AppTheory]
    [InlineData(6, 0)]
    [InlineData(5, 1)]
    public void A_player_who_leaves_with_few_tickets_is_told_once_when_they_are_back(int tickets, int reminders)
    {
        StartLoggedIn();
        LoadUser();
        User.MyCredits.SetNbGrids(tickets, Bronze);

        // The second life also holds the cache file's copy of the credits.
        Restart(() =>
        {
            Start();
            // Restarts the refill clock, so that time already passed cannot add tickets and lift
            // the stock over the limit.
            User.MyCredits.LastAutoGrid = Clock.Now;
            // Clears earlier reminders, so that those counted below come from minimising.
            LocalNotifsManager.Instance.CancelAllNotifications();
            Minimise();

            var titles = LocalNotifsManager.Instance.PendingNotifications
                .Where(pending => LocalNotifsManager.GetNotificationID(pending.Notification) == AppSettings.FullGridsNotifId)
                .Select(pending => pending.Notification.Title).ToList();
            Assert.Equal(reminders, titles.Count);
            // A title still containing "notif." would be a text key shown in place of its
            // translation.
            Assert.DoesNotContain(titles, title => title!.Contains("notif."));
        });
    }

    private static UserCredits WithBronze(int tickets)
    {
        var credits = new UserCredits();
        credits.SetNbGrids(tickets, Bronze);
        return credits;
    }
}
