namespace Ostrell.Monetization;

/// <summary>Holds the bearer token of the monetization backend, and keeps it fresh.</summary>
public interface ITokenRefresher
{
    string? Token { get; }

    /// <summary>Continues once, at once or after a renewal. A failed renewal continues with the old token.</summary>
    void CheckTokenExpiration(Action? next);

    void RefreshToken(Action? callback);
}
