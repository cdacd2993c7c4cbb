using System.Text.Json.Serialization;

namespace Zintor.Server;

/// <summary>A guest account, stored as one JSON document; its grids and gains have tables of their own.</summary>
internal sealed class Player
{
    [JsonIgnore]
    public int Id { get; set; }

    /// <summary>Names the player to other players without giving the account away.</summary>
    public string GuestHash { get; init; } = "";

    public Profile Profile { get; init; } = new();

    public int? SponsorId { get; set; }

    public Purse[] Purses { get; init; } = [new(), new(), new(), new()];

    public int Points { get; set; }

    public int Xp { get; set; }

    /// <summary>The last level claimed, which may lag behind the experience.</summary>
    public int Level { get; set; } = 1;

    public int NoAdCredits { get; set; }

    public int Multigrids { get; set; }

    public long RefilledAt { get; set; }

    /// <summary>The day that the daily counts belong to.</summary>
    public string Day { get; set; } = "";

    /// <summary>Rises whenever something changed behind the game's back, which makes it reload the player's data.</summary>
    public int CacheVersion { get; set; } = 1;

    public bool HasRatedApp { get; set; }

    public int[][] FavoriteGrids { get; set; } = [];

    public List<PlayerMessage> Messages { get; init; } = [];

    public OfferHistory Offers { get; init; } = new();

    public HashSet<string> UsedPromoCodes { get; init; } = [];

    public Dictionary<string, string> Values { get; init; } = [];

    public Purse this[Jackpot jackpot] => Purses[(int)jackpot];

    /// <summary>The id of the player's portrait: the chosen one, or else one that goes with the account.</summary>
    public string Avatar() => Profile["avatar"] is { Length: > 0 } chosen ? chosen : Id.AsText();

    public bool HasUnlocked(Jackpot jackpot, GameRules rules) => Level >= rules[jackpot].UnlockLevel;

    public int OfferedMultigrids(GameRules rules) => this[Jackpot.Bronze].Played >= rules.GridsBeforeMultigrids ? Multigrids : 0;

    public void AddPoints(long points) => Points = (int)Math.Min(Points + points, int.MaxValue);

    public void Receive(Pack pack)
    {
        foreach (var jackpot in Jackpots.All)
        {
            this[jackpot].Tickets += pack.Tickets(jackpot);
        }

        NoAdCredits += pack.BronzeWithoutAd;
        AddPoints(pack.Points);
    }

    /// <summary>Applies what the mere passing of time gives.</summary>
    public void CatchUp(Session session)
    {
        Refill(session.Now, session.Rules);
        if (Day != session.Today)
        {
            Day = session.Today;
            Multigrids = session.Rules.MultigridsPerDay;
            foreach (var purse in Purses)
            {
                purse.AddedToday = purse.SentToday = 0;
            }
        }
    }

    private void Refill(long now, GameRules rules)
    {
        var bronze = this[Jackpot.Bronze];
        if (bronze.Tickets < rules.RefillCap && now >= RefilledAt)
        {
            var steps = (now - RefilledAt) / rules.RefillSeconds;
            bronze.Tickets = (int)Math.Min(bronze.Tickets + (steps * rules.RefillTickets), rules.RefillCap);
            RefilledAt += steps * rules.RefillSeconds;
        }

        if (bronze.Tickets >= rules.RefillCap || now < RefilledAt)
        {
            RefilledAt = now;
        }
    }
}

/// <summary>A player's tickets and counts for one jackpot.</summary>
internal sealed class Purse
{
    public int Tickets { get; set; }

    public int Played { get; set; }

    public int AddedToday { get; set; }

    public int SentToday { get; set; }

    public int LeftToday(GameRules rules) => Math.Max(0, rules.GridsPerDay - AddedToday);
}

/// <summary>A message that waits for the player's next visit.</summary>
internal sealed record PlayerMessage(string Code, Phrase Text);
