namespace Ostrell.Utilities;

/// <summary>What the social login knows of the player. <paramref name="Sex"/> is "M" or "F".</summary>
public readonly record struct FacebookProfileData(string? LastName, string? FirstName, string? Sex, string? Email);
