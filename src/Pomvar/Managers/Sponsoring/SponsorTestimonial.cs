namespace Pomvar;

/// <summary>What another player says of inviting friends.</summary>
public sealed record SponsorTestimonial(string? Pseudo, string? Comment, string? PictureUrl);
