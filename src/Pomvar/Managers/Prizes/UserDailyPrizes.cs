namespace Pomvar;

/// <summary>The player's gains of one day.</summary>
public sealed class UserDailyPrizes
{
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>The day, in the <see cref="DateFormat"/>.</summary>
    public string? Dt { get; set; }

    public List<UserPrize> Prizes { get; set; } = [];

    public bool IsDisplayable { get; set; }
}
