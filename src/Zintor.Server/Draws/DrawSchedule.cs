namespace Zintor.Server;

/// <summary>Derives every draw from the clock alone, so time may pass while nothing runs.</summary>
internal sealed class DrawSchedule(GameRules rules)
{
    // The game gives a meaning of its own to a few small ids.
    private const int FirstId = 100;

    private static readonly int Kinds = Jackpots.All.Length;

    /// <summary>The first draw whose end lies ahead: it stays current through its show.</summary>
    public ScheduledDraw Current(Jackpot jackpot, long now) =>
        Numbered(jackpot, (int)((now - rules[jackpot].Offset - rules.ShowSeconds) / rules[jackpot].Period) + 1);

    public ScheduledDraw Previous(ScheduledDraw draw) => this[draw.Id - Kinds];

    public ScheduledDraw Next(ScheduledDraw draw) => this[draw.Id + Kinds];

    public ScheduledDraw this[int id] => Numbered((Jackpot)((id - FirstId) % Kinds), (id - FirstId) / Kinds);

    public ScheduledDraw? Find(int id) => id >= FirstId ? this[id] : null;

    private ScheduledDraw Numbered(Jackpot jackpot, int number)
    {
        var start = ((long)number * rules[jackpot].Period) + rules[jackpot].Offset;
        var id = FirstId + (number * Kinds) + (int)jackpot;
        return new(id, jackpot, start - rules.CloseSecondsBeforeStart, start, start + rules.ShowSeconds);
    }
}
