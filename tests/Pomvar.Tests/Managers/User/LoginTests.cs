/*
 * Logs a player in and checks which requests reach the backend, what is stored afterwards and how
 * user values are buffered around a login. The tests script the backend's answers through Wire,
 * call the user manager, let frames pass, and then read the recorded requests. Time moves through
 * Until, Frames and Restart, so the recorded requests are read after them.
 */
namespace Pomvar.Tests;

public sealed class LoginTests : AccountTest
{
    [AppFact]
    public void Logins_asked_together_share_one_request_and_a_restart_needs_none()
    {
        Start();
        List<(int, bool)> results = [];
        foreach (var caller in (int[])[1, 2, 3])
        {
            User.Login(success => results.Add((caller, success)));
        }

        // Waits for the first result alone, so the next assertion also requires the three
        // callbacks to run together, in the order of the calls.
        Until(() => results.Count > 0);
        Assert.Equal([(1, true), (2, true), (3, true)], results);
        Assert.Equal(("guest", "USD"), (Wire.To("/user/login").Single().Form["mode"], Wire.To("/user/login")[0].Form["deviceCurrency"]));
        Assert.Equal($"{User.UserID}", Analytics.Properties["id"]);
        Assert.Single(Analytics.Named("onboarding/start"));

        var (user, token) = (User.UserID, User.AuthToken);
        Restart(() =>
        {
            StartLoggedIn();
            Assert.Equal((user, token), (User.UserID, User.AuthToken));
            Assert.Empty(Wire.To("/user/login"));
        });
    }

    [AppTheory]
    [InlineData("""{ "success": false, "userId": 5, "authKey": "no" }""")]
    [InlineData("""{ "success": true, "userId": {} }""")]
    [InlineData("""{ "success": true, "userId": 5 }""")]
    [InlineData("""{ "success": true, "authKey": "nobody's" }""")]
    public void A_failed_login_stores_nothing_and_its_callback_may_try_again(string answer)
    {
        Start();
        Wire.Answer("/user/login", answer);
        List<(bool, int, bool)> seen = [];

        // The retry starts inside the failed callback, so the pending login must be over before
        // its callback runs.
        User.Login(first =>
        {
            Note(first);
            Wire.Mend("/user/login");
            User.Login(Note);
        });
        Until(() => seen.Count == 2);

        Assert.Equal([(false, 0, false), (true, User.UserID, true)], seen);

        void Note(bool success) => seen.Add((success, Preferences.GetInt("UserID"), ProtectedStorage.HasKey("AuthToken")));
    }

    [AppFact]
    public void Buffered_values_wait_for_the_login_and_outlast_a_failure()
    {
        Start();
        Wire.Answer("/user/update", "", 500);
        User.UpdateUser(new() { ["a"] = "1" });
        Frames(2);
        Assert.Empty(Wire.To("/user/update"));

        LogIn();
        Frames(2);
        Wire.Mend("/user/update");
        // The 500 left "a" in the buffer, so this update sends "a,b" and not "b" alone.
        User.UpdateUser(new() { ["b"] = "2" });
        Frames(2);

        Assert.Equal(["a", "a,b"], Wire.To("/user/update").Select(call => string.Join(',', call.Form.Keys)));
        Assert.Empty(User.TempValues);
    }

    [AppFact]
    public void A_successful_update_leaves_what_was_buffered_meanwhile()
    {
        StartLoggedIn();
        User.UpdateUser(new() { ["same"] = "1", ["changed"] = "1" });
        User.Logout();
        // Buffered after the first batch was handed over. Its success drops "same", but "changed"
        // stays because its value is now 2, not the 1 that was sent.
        User.UpdateUser(new() { ["changed"] = "2", ["new"] = "3" });
        Frames(2);

        Assert.Equal(new Dictionary<string, string> { ["changed"] = "2", ["new"] = "3" }, User.TempValues);
    }
}
