namespace Pomvar;

/// <summary>A friend whom the player has brought in, with the friend's social-network id if there is one.</summary>
public sealed record SponsoredFriend(string? Pseudo, int Id, string? Fuid);
