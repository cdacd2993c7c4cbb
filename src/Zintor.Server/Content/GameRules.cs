namespace Zintor.Server;

/// <summary>The numbers of the game. The backend enforces them and tells them to the game, so the two always agree.</summary>
public sealed record GameRules
{
    /// <summary>In the order of <see cref="Jackpot"/>; the offsets keep any two shows from overlapping.</summary>
    public IReadOnlyList<JackpotRules> Jackpots { get; init; } =
    [
        new(Amount: 1_000, Period: 300, Offset: 0, UnlockLevel: 1, XpPerGrid: 1, PointsPerHit: 15, PrizeScale: 1),
        new(Amount: 10_000, Period: 900, Offset: 150, UnlockLevel: 2, XpPerGrid: 2, PointsPerHit: 50, PrizeScale: 3),
        new(Amount: 100_000, Period: 1800, Offset: 450, UnlockLevel: 4, XpPerGrid: 20, PointsPerHit: 150, PrizeScale: 10),
        new(Amount: 1_000_000, Period: 3600, Offset: 750, UnlockLevel: 6, XpPerGrid: 50, PointsPerHit: 1500, PrizeScale: 100),
    ];

    /// <summary>Element i is level i + 2: the experience that reaches it and the pack that it brings.</summary>
    public IReadOnlyList<(int Xp, Pack Pack)> Levels { get; init; } =
    [
        (3, new() { Bronze = 5, BronzeWithoutAd = 2, Silver = 3, Points = 100 }),
        (10, new() { Bronze = 5, BronzeWithoutAd = 3, Silver = 3, Points = 200 }),
        (25, new() { Bronze = 5, BronzeWithoutAd = 3, Silver = 2, Gold = 2, Points = 300 }),
        (50, new() { Bronze = 10, BronzeWithoutAd = 5, Silver = 3, Gold = 1, Points = 500 }),
        (100, new() { Bronze = 10, BronzeWithoutAd = 5, Gold = 2, Diamond = 1, Points = 750 }),
        (200, new() { Bronze = 10, BronzeWithoutAd = 5, Silver = 5, Gold = 2, Diamond = 1, Points = 1000 }),
        (400, new() { Bronze = 20, BronzeWithoutAd = 10, Silver = 5, Gold = 3, Diamond = 2, Points = 2000 }),
    ];

    /// <summary>What the live bonus is multiplied by, for a best grid of 0 to 8 hits.</summary>
    public IReadOnlyList<int> BestGridCoefficients { get; init; } = [1, 1, 2, 4, 10, 20, 30, 40, 50];

    public int CloseSecondsBeforeStart { get; init; } = 5;

    public int ShowSeconds { get; init; } = 120;

    /// <summary>The simulated players in each show's live room.</summary>
    public int HousePlayers { get; init; } = 7;

    public int GridsPerDraw { get; init; } = 100;

    public int WaitingGrids { get; init; } = 100;

    public int GridsPerDay { get; init; } = 200;

    public int MultigridsPerDay { get; init; } = 10;

    /// <summary>The bronze grids that a newcomer plays one by one, before being told of multigrids.</summary>
    public int GridsBeforeMultigrids { get; init; } = 3;

    public int FavoriteGrids { get; init; } = 5;

    public int AdFrequency { get; init; } = 3;

    public int AdOffset { get; init; } = 2;

    public OfferRules Offers { get; init; } = new();

    /// <summary>The bronze tickets of a new player, and the count up to which they refill.</summary>
    public int RefillCap { get; init; } = 20;

    public int RefillSeconds { get; init; } = 60;

    public int RefillTickets { get; init; } = 2;

    public int SocialLinkTickets { get; init; } = 5;

    public int LocationTickets { get; init; } = 3;

    public Pack SponsorPack { get; init; } = new() { Bronze = 10, Silver = 5, Gold = 2, Diamond = 1 };

    /// <summary>The percentage of a friend's jackpot that the sponsor wins too.</summary>
    public int SponsorShare { get; init; } = 10;

    public int CodeValidDays { get; init; } = 30;

    public IReadOnlyDictionary<string, Pack> PromoCodes { get; init; } = new Dictionary<string, Pack>
    {
        ["WELCOME"] = new() { Bronze = 5 },
        ["SILVER"] = new() { Silver = 3 },
        ["LUCKY"] = new() { Points = 1000 },
    };

    public JackpotRules this[Jackpot jackpot] => Jackpots[(int)jackpot];
}
