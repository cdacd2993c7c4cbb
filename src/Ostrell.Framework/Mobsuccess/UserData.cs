namespace Ostrell.Mobsuccess;

/// <summary>What the offerwall partner is told of the player. The gender is 'M', 'F', or anything else for unknown.</summary>
public readonly record struct UserData(int UserId, string? CountryCode, char Gender, string? ZipCode, DateTime? Birthday);
