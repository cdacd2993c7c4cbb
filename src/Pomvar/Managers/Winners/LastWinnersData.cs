namespace Pomvar;

/// <summary>The answer of "/app/lastWinners".</summary>
public sealed class LastWinnersData
{
    public List<WinnerData>? Winners { get; set; }

    /// <summary>The most winners to show.</summary>
    public int Limit { get; set; }
}
