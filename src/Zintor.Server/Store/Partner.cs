using Material.Icons;

namespace Zintor.Server;

/// <summary>An invented shop of the store, with the emblem and the two colours that its pictures are drawn from.</summary>
internal sealed record Partner(string Id, string Name, Shelf Shelf, Phrase Slogan, MaterialIconKind Emblem, uint Light, uint Dark)
{
    public bool HasSite => Shelf != Shelf.Tickets;

    public string SitePath(Language language) => $"/partners/{Id}?languageId={(int)language}";
}

/// <summary>A category of the store; its tags name the views that show it.</summary>
internal sealed record Shelf(string Id, Phrase Label, string Tags = "store")
{
    public static readonly Shelf Tickets = new("tkt", new("Tickets", "Tickets"));
    public static readonly Shelf Food = new("food", new("Food and drink", "Gourmandises"));
    public static readonly Shelf Leisure = new("leisure", new("Going out", "Sorties et loisirs"));
    public static readonly Shelf Shopping = new("shopping", new("Shopping", "Shopping"));
    public static readonly Shelf Contests = new("contest", new("Contests", "Jeux-concours"), "store,contest");
}

/// <summary>An award on sale, with the short value and the condition that its card shows.</summary>
internal sealed record Offer(string Id, Partner Partner, Award Award, int Price, Phrase Value, Phrase Condition);
