namespace Pomvar;

/// <summary>The current referral campaign; the macaron is the text of its badge.</summary>
public sealed record SponsorEvent(
    int Id, string? Status, string? Title, string? Description, string? ButtonLabel, string? Macaron, string? Url);
