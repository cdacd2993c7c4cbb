using Ostrell.Notifs;

namespace Pomvar;

public sealed partial class UserCredits
{
    /// <summary>The share of a full stock at or below which the player is told when it is full again.</summary>
    private const double ReminderThreshold = 0.25;

    /// <summary>The count up to which bronze tickets come back by themselves.</summary>
    public static int MaxAutoGrids { get; set; } = 20;

    /// <summary>Seconds for each refill step.</summary>
    public static int AutoGridsDelay { get; set; } = 5;

    /// <summary>Tickets for each refill step.</summary>
    public static int AutoGridsAmount { get; set; } = 2;

    /// <summary>The time of the last refill step.</summary>
    public DateTime LastAutoGrid { get; set; } = Clock.Now;

    private int MissingBronzeGrids => Math.Max(MaxAutoGrids - (CreditsOf(Bronze)?.GridCount ?? MaxAutoGrids), 0);

    /// <summary>Zero when the stock is full, or the clock was set back.</summary>
    public TimeSpan GetNextAutoGridDelayTs()
    {
        Refill();
        var elapsed = Clock.Now - LastAutoGrid;
        return elapsed >= TimeSpan.Zero && MissingBronzeGrids > 0 ? TimeSpan.FromSeconds(AutoGridsDelay) - elapsed : TimeSpan.Zero;
    }

    /// <summary>Seconds until the bronze stock is full.</summary>
    public double GetFullGridsDelay() =>
        GetNextAutoGridDelayTs().TotalSeconds + (AutoGridsAmount == 0 ? 0 : AutoGridsDelay * MissingBronzeGrids / AutoGridsAmount);

    internal void ScheduleFullGridsNotification()
    {
        if (GetGridCount(Bronze) <= MaxAutoGrids * ReminderThreshold)
        {
            LocalNotifsManager.Instance.AddNotificationVariant(
                "notif.full_grids.title.variant={0}".Localize(),
                "notif.full_grids.message.variant={0}".Localize(),
                GetFullGridsDelay(),
                AppSettings.FullGridsNotifId,
                new() { ["name"] = "full_grids" });
        }
    }

    private void Refill()
    {
        var (now, missing) = (Clock.Now, MissingBronzeGrids);
        if (missing == 0)
        {
            LastAutoGrid = now;
            return;
        }

        var steps = AutoGridsDelay > 0 ? MathF.Truncate((float)(now - LastAutoGrid).TotalSeconds / AutoGridsDelay) : 0;
        if (steps >= 1)
        {
            LastAutoGrid = now;
            DrawCreditsDataByDrawType[Bronze].GridCount += (int)Math.Min(steps * AutoGridsAmount, missing);
            OnGridCountChanged?.Invoke();
        }
    }
}
