/*
 * Checks what happens to every request on its way out and back: headers, error popups, failures,
 * actions, token renewal and the gateway test. The Wire replaces chosen answers of the backend,
 * and the tests then count the calls per path, the analytics events and the headers. Since
 * StartLoggedIn already makes one login, login counts start from one. AskForMe serves as the plain
 * call that needs a token.
 */
using Ostrell.Api;

namespace Pomvar.Tests;

public sealed class MiddlewareTests : AccountTest
{
    private const string Login = "/user/login";
    private const string Me = "/user/me";

    [AppFact]
    public void Every_request_names_the_app_and_carries_the_token_once_there_is_one()
    {
        StartLoggedIn();
        AskForMe();

        var first = Wire.To(Login).Single().Headers;
        // The Wire copies headers into an ordinary dictionary, where names are case-sensitive, so
        // they must be spelled here as they arrive.
        Assert.Equal(("1", App.Version), (first["Appid"], first["Clientversion"]));
        Assert.NotEmpty(first["Deviceplatform"]);
        Assert.Equal($"{new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds()}", first["Localts"]);
        // The login itself is what fetches the token, so it goes out without one.
        Assert.DoesNotContain("Authkey", first.Keys);
        Assert.Equal(User.AuthToken, Wire.To(Me).Single().Headers["Authkey"]);
    }

    [AppFact]
    public void A_database_error_reaches_the_player_as_one_error_popup_whichever_call_meets_it()
    {
        ExpectError("error=SERVER_DATA_ERROR");
        StartLoggedIn();
        Wire.Answer(Me, """{ "success": false, "error": "SERVER_DATA_ERROR" }""");

        // Two calls meet the same error, yet only one popup with that identifier may exist.
        AskForMe();
        AskForMe();

        Assert.Equal("SERVER_DATA_ERROR", UntilShown<ErrorPopup>().Identifier);
        Assert.Single(ScreenManager.Instance.FindPopups("SERVER_DATA_ERROR"));
        Assert.True(Sees("error.SERVER_DATA_ERROR".Localize()));
    }

    /// <summary>
    /// A missing or null success counts as a refusal, and an empty error text falls back to
    /// "service error". A body that is no JSON object, even the valid array [1], is a parsing
    /// error.
    /// </summary>
    [AppTheory]
    [InlineData("""{ "success": false, "error": "NO_WAY" }""", "NO_WAY")]
    [InlineData("""{ "success": false }""", "service error")]
    [InlineData("""{ "success": null, "error": "" }""", "service error")]
    [InlineData("<html>Bad gateway</html>", "json parsing error")]
    [InlineData("[1]", "json parsing error")]
    [InlineData("", "json parsing error")]
    public void A_refused_call_is_a_failure_for_its_caller_the_cache_and_the_analytics(string body, string error)
    {
        Start();
        Wire.Answer("/status", body);

        Assert.Equal(new(ResponseState.Error, error, RequestErrorType.ServiceError, false), Call(done => ApiManager.GetStatus(done)));
        // A refusal is final: the call is not sent a second time.
        Assert.Single(Wire.To("/status"));
        Assert.Equal(error, Analytics.Named("Api_/status").Single()!["ServiceError"]);
        Assert.Equal(false, Analytics.Named("Api/status").Single()!["Success"]);

        // Were the refusal cached, this call would still fail after the path is mended.
        Wire.Mend("/status");
        Assert.Equal(ResponseState.Success, Call(done => ApiManager.GetStatus(done)).State);
    }

    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_action_of_an_answer_runs_whatever_its_success_but_not_again_from_the_cache(bool success)
    {
        Start();
        Wire.Answer("/status", $$"""{ "success": {{(success ? "true" : "false")}}, "action": "php|/ping", "forceAction": true }""");
        Wire.Succeed("/ping", "");

        Call(done => ApiManager.GetStatus(done));
        // Only a successful answer is cached. With success, the second call stays off the network
        // and the action runs once; with a refusal, both calls go out and the action runs twice.
        Assert.Equal(success, Call(done => ApiManager.GetStatus(done)).IsCache);
        Frames(2);

        Assert.Equal(success ? 1 : 2, Wire.To("/ping").Count);
        Assert.Equal(success ? 1 : 2, Analytics.Named("Api_/status").Count);
    }

    [AppFact]
    public void Requests_with_an_expired_token_share_one_new_login_and_then_succeed()
    {
        StartLoggedIn();
        var (user, expired) = (User.UserID, User.AuthToken);
        // Moves the clock past the token's life, so that the next requests are turned away.
        Jump(TimeSpan.FromDays(31));

        List<ResponseState> states = [];
        // Both requests leave before either is answered, so both meet the expired token.
        ApiManager.GetUserData([], response => states.Add(response.State));
        ApiManager.GetSponsoredFriends(response => states.Add(response.State));
        Until(() => states.Count == 2);

        Assert.Equal([ResponseState.Success, ResponseState.Success], states);
        // One login from the start and one for the two requests together.
        Assert.Equal(2, Wire.To(Login).Count);
        Assert.Equal(user, User.UserID);
        // The same call went out twice, first with the old token and then with the renewed one,
        // which User.AuthToken now holds.
        Assert.Equal([expired, User.AuthToken], Wire.To(Me).Select(call => call.Headers["Authkey"]));
    }

    [AppFact]
    public void A_refused_login_reaches_the_caller()
    {
        Start();
        Wire.Answer(Login, "", 401);
        Assert.False(LogIn());
        // A 401 on the login must not itself set off another login.
        Assert.Single(Wire.To(Login));

        Wire.Mend(Login);
        Assert.True(LogIn());
    }

    [AppFact]
    public void A_call_that_no_token_satisfies_gives_up_after_three_logins_and_leaves_the_budget_whole()
    {
        StartLoggedIn();
        Wire.Answer(Me, "", 403);

        Assert.Equal(ResponseState.AuthFailed, AskForMe().State);
        // The call is sent once and again after each of three logins, which makes four. The logins
        // are those three plus the one at the start.
        Assert.Equal((4, 1 + 3), (Wire.To(Me).Count, Wire.To(Login).Count));

        AskForMe();
        // Those logins succeeded, so they used up nothing: the second call gets three more of its
        // own.
        Assert.Equal(1 + 3 + 3, Wire.To(Login).Count);
    }

    [AppFact]
    public void Three_failed_logins_spend_the_budget_of_the_whole_app()
    {
        StartLoggedIn();
        Wire.Answer(Me, "", 401);
        Wire.Answer(Login, "", 500);

        Assert.Equal(ResponseState.AuthFailed, AskForMe().State);
        Assert.Equal(ResponseState.AuthFailed, AskForMe().State);

        // The first call is sent four times, with three failed logins between. The second is sent
        // once and gives up without a login, because the failures count across calls.
        Assert.Equal((4 + 1, 1 + 3), (Wire.To(Me).Count, Wire.To(Login).Count));
        Assert.Contains("API > Uri=/user/me StatusCode=401 State=AuthFailed Error=Auth Failed", Analytics.Errors);
    }

    [AppFact]
    public void Another_host_gets_no_token_causes_no_login_and_runs_no_action()
    {
        StartLoggedIn();
        using var stranger = new LoopbackServer()
            .On("/act", """{ "success": true, "action": "php|/ping", "forceAction": true }""")
            .On("/refuse", Reply.Status(401));

        Call(done => ApiManager.CreateRequest(stranger.Url("/act"), "GET", done).Send());
        Call(done => ApiManager.CreateRequest(stranger.Url("/refuse"), "POST", done).Send());
        Frames(2);

        // Neither request to the foreign host carries the token, although the user is logged in.
        Assert.Equal([false, false], stranger.Requests.Select(request => request.Headers.ContainsKey("Authkey")));
        // The 401 from that host caused no login; the one counted is from the start.
        Assert.Single(Wire.To(Login));
        Assert.Empty(Wire.To("/ping"));
    }

    /// <summary>
    /// Port 443 equals no port under https, and the host ignores case. Text before an @ is user
    /// info, so that address belongs to thief.example, and a known host as a mere prefix does not
    /// match.
    /// </summary>
    [AppTheory]
    [InlineData("https://main.example/terms?x=1", true)]
    [InlineData("https://NODE.example:443", true)]
    [InlineData("https://ads.example:8443/", true)]
    [InlineData("https://ads.example/", false)]
    [InlineData("http://main.example/", false)]
    [InlineData("https://main.example@thief.example/", false)]
    [InlineData("https://main.example.thief.example/", false)]
    [InlineData("/terms", false)]
    [InlineData(null, false)]
    public void A_gateway_is_known_by_scheme_host_and_port(string? url, bool isGateway)
    {
        ApiManager.SetGateways("https://main.example", "https://node.example/", "https://ads.example:8443");
        Assert.Equal(isGateway, ApiManager.IsGateway(url));
    }

    private static Outcome AskForMe() => Call(done => ApiManager.GetUserData([], done));
}
