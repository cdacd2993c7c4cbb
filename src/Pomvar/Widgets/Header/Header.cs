namespace Pomvar;

/// <summary>The counters that screens carry at their top. They keep themselves up to date.</summary>
public static class Header
{
    /// <summary>A button on the left, then points, tickets and level.</summary>
    public static Stack Bar(Node leading, Action? onTickets = null)
    {
        var tickets = Tickets(withTimer: true);
        return Ui.Row(leading, Points().Grow(), onTickets is null ? tickets : tickets.Tappable(onTickets), Level())
            .Gap(20)
            .Padded(Theme.Margin, 0)
            .Tall(Theme.TopBarHeight);
    }

    public static PointsCounter Points() => PointsCounter.Template.Build();

    public static XPGaugeLocalized Level() => XPGaugeLocalized.Template.Build();

    /// <summary>The active draw type's tickets, perhaps with the time until the next free ones.</summary>
    public static Stack Tickets(bool withTimer = false)
    {
        var pill = Ui.Pill(Ui.DrawTypeImage(Art.Ticket, 64, 45), Ui.Figure().Having(new TicketsCounter())).Named("Tickets");
        if (withTimer)
        {
            var time = Ui.Text(null, Theme.SmallText, FontWeight.SemiBold).Colored(Theme.SecondaryText).OneLine();
            pill.With(time).Having(new BronzeTicketTimer { TimerFormat = "{0}:{1:00}", TimerText = time, LayoutToDisabled = time });
        }

        return pill;
    }

    public static Stack Tickets(DrawType type) =>
        Ui.Pill(Ui.Image(Art.Ticket(type), 64, 45),
            Ui.Figure().Having(new TicketsCounter { UseActiveDraw = false, TicketsDrawType = type }));
}
