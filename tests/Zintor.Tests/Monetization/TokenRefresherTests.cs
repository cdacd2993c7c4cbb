/*
 * Checks that a refresher follows the user's session: it takes a token, the user logs out and in
 * again, and the next check must give the new token although the former has not expired.
 */
using Pomvar;

namespace Zintor.Tests;

public sealed class TokenRefresherTests : AppTest
{
    [AppFact]
    public void A_token_that_has_not_expired_gives_way_to_that_of_a_newer_login()
    {
        BootGame();
        var (user, refresher) = (UserManager.Instance, new AppTokenRefresher(TimeSpan.FromHours(1)));
        Complete(refresher.CheckTokenExpiration);
        var former = refresher.Token;

        Advance(2);
        Complete(user.Logout);
        Assert.True(Answer<bool>(user.Login));
        Complete(refresher.CheckTokenExpiration);

        Assert.NotEqual(former, refresher.Token);
        Assert.Equal(user.AuthToken, refresher.Token);
    }
}
