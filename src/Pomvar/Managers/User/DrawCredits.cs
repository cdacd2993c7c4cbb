namespace Pomvar;

/// <summary>The tickets of one draw type, and how many of them may still be played today.</summary>
public sealed class DrawCredits
{
    public int GridCount { get; set; }

    public int RemainingDailyGridCount { get; set; }

    public DateTime DailyGridsResetTs { get; set; }
}
