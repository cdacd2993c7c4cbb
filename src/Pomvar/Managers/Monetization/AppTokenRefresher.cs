using Ostrell.Monetization;

namespace Pomvar;

/// <summary>Takes the player's token, and signs in again when that is the stale one.</summary>
public sealed class AppTokenRefresher(TimeSpan tokenRefreshThreshold) : JwtTokenRefresher(tokenRefreshThreshold)
{
    public override void CheckTokenExpiration(Action? next)
    {
        // A backend can disown a token long before it expires; the player then signs in again, and holds a newer one.
        Token = UserManager.Instance.AuthToken is { Length: > 0 } current ? current : Token;
        base.CheckTokenExpiration(next);
    }

    public override void RefreshToken(Action? callback)
    {
        var user = UserManager.Instance;
        if (user.AuthToken != Token)
        {
            Token = user.AuthToken;
            CheckTokenExpiration(callback);
            return;
        }

        // After a failure the request still goes out, so that its caller hears of an error rather than of nothing.
        user.Logout(() => user.Login(isSignedIn =>
        {
            Token = isSignedIn ? user.AuthToken : Token;
            callback?.Invoke();
        }));
    }
}
