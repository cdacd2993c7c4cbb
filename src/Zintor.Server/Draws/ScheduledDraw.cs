namespace Zintor.Server;

/// <summary>One draw of the schedule; its times are unix seconds.</summary>
public sealed record ScheduledDraw(int Id, Jackpot Jackpot, long ClosesAt, long StartsAt, long EndsAt);
