/*
 * Decides from the token's own expiry claim whether a caller may go on at once.
 * CheckTokenExpiration reads the claim through ReadExpiry, and hands the continuation to the
 * subclass's RefreshToken when no time is left. A subclass must therefore invoke that callback
 * itself, even after a failed renewal, or the waiting call never continues.
 */
using System.Buffers.Text;
using System.Text.Json;

namespace Ostrell.Monetization;

/// <summary>Renews a JSON web token when it has expired, and in the background when it is about to.</summary>
public abstract class JwtTokenRefresher(TimeSpan tokenRefreshThreshold) : ITokenRefresher
{
    public string? Token { get; protected set; }

    public abstract void RefreshToken(Action? callback);

    public virtual void CheckTokenExpiration(Action? next)
    {
        if (ReadExpiry(Token) is not { } expiry)
        {
            RefreshToken(next);
            return;
        }

        var remaining = expiry - Clock.Provider.GetUtcNow().ToUnixTimeSeconds();
        if (remaining <= 0)
        {
            Log.Info("JwtTokenRefresher - CheckTokenExpiration() - Token expired");
            RefreshToken(next);
            return;
        }

        Log.Info("JwtTokenRefresher - CheckTokenExpiration() - Valid token expiration duration");
        // The caller goes on before any renewal starts: with a threshold of 60 s and 45 s
        // remaining, next runs first, then RefreshToken(null).
        next?.Invoke();
        if (remaining < tokenRefreshThreshold.TotalSeconds)
        {
            Log.Info(
                "JwtTokenRefresher - CheckTokenExpiration() - Valid token expiration duration, but expire soon => "
                + $"remainingTokenValidity={remaining}s");
            RefreshToken(null);
        }
    }

    /// <summary>
    /// Gives null, which the caller treats as expired, for a missing token, fewer than two
    /// dot-separated parts, bad encoding or no whole-number exp.
    /// </summary>
    private static int? ReadExpiry(string? token)
    {
        if (token?.Split('.') is not [_, var payload, ..])
        {
            return null;
        }

        try
        {
            using var claims = JsonDocument.Parse(Base64Url.DecodeFromChars(payload));
            return claims.RootElement.GetProperty("exp").GetInt32();
        }
        catch (Exception failure) when (failure is FormatException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}
