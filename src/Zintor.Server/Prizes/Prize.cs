namespace Zintor.Server;

/// <summary>Something that can be won or bought. Ids are stored with gains, so an id is never given to another prize.</summary>
internal abstract record Prize(int Id, string Category, Phrase Description)
{
    public static readonly Prize Points =
        new PointPrize(1, new("Points to spend in the store.", "Des points à dépenser dans la boutique."));

    public static readonly Prize LiveBonus =
        new PointPrize(2, new("Live bonus for all your good balls.", "Bonus du direct pour toutes vos bonnes boules."));

    public static readonly Prize Cash = new CashPrize(3);

    private static readonly Prize[] TicketPrizes = [.. Jackpots.All.Select(jackpot => new TicketPrize(4 + (int)jackpot, jackpot))];

    /// <summary>Every prize by its id; built on first use, since the catalogue itself names prizes.</summary>
    public static IReadOnlyDictionary<int, Prize> All => field ??= new[] { Points, LiveBonus, Cash }
        .Concat(TicketPrizes)
        .Concat(Catalogue.Offers.Select(offer => offer.Award.Prize).OfType<Voucher>())
        .ToDictionary(prize => prize.Id);

    /// <summary>Whether the owner gets a code for it, and not a credit.</summary>
    public bool IsClaimed => ClaimMethod is not null;

    public virtual Phrase? ClaimMethod => null;

    /// <summary>Whether its code can be marked as used.</summary>
    public virtual bool IsBurnable => false;

    public virtual string? Tags => null;

    public virtual Partner? Partner => null;

    public static Prize Tickets(Jackpot jackpot) => TicketPrizes[(int)jackpot];

    public abstract Phrase Label(int quantity);

    /// <summary>What it is worth in euros.</summary>
    public virtual int Value(int quantity) => 0;

    public virtual void Credit(Player player, int quantity)
    {
    }
}

/// <summary>Points, credited at once.</summary>
internal sealed record PointPrize(int Id, Phrase Description) : Prize(Id, "point", Description)
{
    public override Phrase Label(int quantity)
    {
        var number = Phrase.Number(quantity);
        return new($"{number.English} points", $"{number.French} points");
    }

    public override void Credit(Player player, int quantity) => player.AddPoints(quantity);
}

/// <summary>Tickets of one jackpot, credited at once.</summary>
internal sealed record TicketPrize(int Id, Jackpot Jackpot) : Prize(Id, Jackpot.TicketCategory(), new(
    $"Each ticket plays one grid in the {Jackpot.Metal().English} draw.",
    $"Chaque ticket permet de jouer une grille au tirage {Jackpot.Metal().French}."))
{
    public override Phrase Label(int quantity)
    {
        var tickets = quantity > 1 ? "tickets" : "ticket";
        return new($"{quantity} {Jackpot.Metal().English} {tickets}", $"{quantity} {tickets} {Jackpot.Metal().French}");
    }

    public override void Credit(Player player, int quantity) => player[Jackpot].Tickets += quantity;
}

/// <summary>An amount of play money.</summary>
internal sealed record CashPrize(int Id) : Prize(Id, "cash", new("In play money.", "En argent fictif."))
{
    public override Phrase ClaimMethod { get; } = new(
        "Keep this reference as your trophy. The amount is play money and is not paid out.",
        "Gardez cette référence comme trophée. La somme est fictive et n’est pas versée.");

    public override Phrase Label(int quantity) => Phrase.Euros(quantity);

    public override int Value(int quantity) => quantity;
}
