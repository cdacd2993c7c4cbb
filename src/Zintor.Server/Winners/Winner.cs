/*
 * Holds a win as a flat row for the Winners table: the award is split into PrizeId, Quantity and
 * Value, and the balls are joined into text. Of takes the name, city and avatar from the player as
 * they are when it runs, so the row needs no player to be shown.
 */
namespace Zintor.Server;

/// <summary>A notable win: money or a gift.</summary>
internal sealed record Winner
{
    public const string ThisGame = "ZT";

    public int Id { get; init; }

    public long WonAt { get; init; }

    public string Game { get; init; } = ThisGame;

    /// <summary>None for a prize that did not come from one of our draws.</summary>
    public Jackpot? Jackpot { get; init; }

    public int Rank { get; init; }

    public string Name { get; init; } = "";

    public string City { get; init; } = "";

    public string Country { get; init; } = Countries.Elsewhere;

    public string Sex { get; init; } = "";

    public string Avatar { get; init; } = "";

    public int PrizeId { get; init; }

    public int Quantity { get; init; }

    /// <summary>In euros.</summary>
    public int Value { get; init; }

    public string? Numbers { get; init; }

    public string? Result { get; init; }

    /// <summary>Whether there are pictures of the celebration.</summary>
    public bool HasAlbum { get; init; }

    public Award Award
    {
        // Looked up by the stored id, so an id in use must keep its meaning in Prize.All.
        get => new(Prize.All[PrizeId], Quantity);
        // Value is worked out once, for the whole quantity, so that the database can sort by it.
        init => (PrizeId, Quantity, Value) = (value.Prize.Id, value.Quantity, value.Prize.Value(value.Quantity));
    }

    /// <summary>
    /// A player without a public name goes by the first four characters of GuestHash, which must
    /// have that many: "a1b2c3" gives "#a1b2".
    /// </summary>
    public static Winner Of(Player player, ScheduledDraw draw, int rank, Award award, int[]? grid = null, int[]? result = null) => new()
    {
        WonAt = draw.EndsAt,
        Jackpot = draw.Jackpot,
        Rank = rank,
        Award = award,
        Name = player.Profile.PublicName() is { Length: > 0 } name ? name : $"#{player.GuestHash[..4]}",
        City = player.Profile["city"],
        Country = player.Profile.CountryCode,
        Sex = player.Profile["sex"],
        Avatar = player.Avatar(),
        Numbers = grid is null ? null : Balls.Join(grid),
        Result = result is null ? null : Balls.Join(result),
    };
}
