/*
 * Drives FacebookManager through a fake login SDK and checks what reaches its listeners, the
 * tracker and the log. The constructor puts the fake into the static Sdk property before it builds
 * the manager, then joins three events into the list heard. The fake calls back inside each call,
 * so the tests need no waiting. Consent answers come from a fake platform and show up as SDK
 * calls.
 */
using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.Framework.Tests;

public sealed class FacebookManagerTests : AppTest
{
    private readonly FakeSdk sdk = new();
    private readonly FakeConsentPlatform platform = new();
    private readonly RecordingTracker tracker = RecordingTracker.Register();
    private readonly List<object?> heard = [];
    private readonly FacebookManager manager;

    public FacebookManagerTests()
    {
        FacebookManager.Sdk = sdk;
        manager = new(platform.Builder().Build(), OstrellTracker.Instance);
        // A successful login adds null, a failed one its error text; a profile fetch adds the
        // error if there is one and otherwise the profile.
        manager.OnLogin += heard.Add;
        manager.OnLogout += () => heard.Add("logout");
        manager.OnFbProfileFetched += (error, profile) => heard.Add(error ?? (object?)profile);
    }

    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Initialising_calls_back_whatever_the_outcome(bool works)
    {
        // The fake completes its start even when it fails, so the manager must look at
        // IsInitialized rather than take the callback as success.
        sdk.CanStart = works;
        manager.Initialize(() => heard.Add(manager.IsInitialized()));

        Assert.Equal([works], heard);
        Assert.Equal(works, sdk.Calls.Contains("activate"));
        Assert.Equal(!works, tracker.Calls.Contains("FB_init_failure"));
    }

    [AppFact]
    public void A_login_merges_the_profile_and_logs_nothing_of_it()
    {
        sdk.Profile = new() { ["first_name"] = "Nora", ["email"] = "nora@zintor.example", ["gender"] = "female" };
        manager.Login(["email"], "first_name,email");
        // The second answer lacks the first name and email, which are kept from the first, and its
        // gender "other" leaves the earlier "F" in place. The blank field list makes the query
        // fall back to "email".
        sdk.Profile = new() { ["last_name"] = "Vidal", ["gender"] = "other" };
        manager.Login(["email"], " ");

        Assert.Equal(new FacebookProfileData("Vidal", "Nora", "F", "nora@zintor.example"), heard[^1]);
        Assert.Equal(["me?fields=first_name,email", "me?fields=email"], sdk.Calls);
        Assert.Equal(["facebook/loginSuccess", "facebook/fbProfileFetchSuccess"], tracker.Calls[..2]);
        Assert.Equal("social-77", manager.GetFuid());
        Assert.False(Logged("Nora") || Logged("nora@") || Logged("social-77"));
    }

    [AppFact]
    public void Failures_reach_the_listeners_and_a_different_user_is_logged_out()
    {
        const string different = "User logged in as different Facebook user.";
        ExpectError("OnGetMyProfile() - error=offline");
        ExpectError(different);

        // Nobody is logged in yet, so this call tells the listeners nothing; the single "logout"
        // heard later comes from the failed second login.
        manager.Logout();
        sdk.GraphError = "offline";
        manager.Login([], "email");
        sdk.LoginError = different;
        manager.Login([], "email");

        Assert.Equal([null, "offline", "logout", different], heard);
        Assert.Equal(["facebook/fbProfileFetcFailed", "facebook/logout", $"facebook/loginFailed id={different}"], tracker.Calls[1..]);
        // The fake sets a token even when the login fails, so null here proves that the manager
        // logged the other user out.
        Assert.Null(manager.GetAccessToken());
    }

    [AppFact]
    public void A_login_that_the_player_calls_off_reaches_the_listeners_but_logs_no_error()
    {
        // Cancelling passes through the same OnLogin event as other errors, but the log gets
        // "Login cancelled" and no ExpectError is needed.
        sdk.LoginError = ISocialLoginSdk.CancelledError;
        manager.Login([], "email");

        Assert.Equal([ISocialLoginSdk.CancelledError], heard);
        Assert.True(Logged("Login cancelled"));
    }

    [AppFact]
    public void Data_use_is_limited_without_advertising_consent_and_set_only_on_a_change()
    {
        manager.Initialize(null);
        // Measurement alone lacks advertising consent, so the LDU option is set and both
        // collections are switched off. Mandatory lacks it too and repeats nothing; Advertising
        // then clears the option and switches both on. Three answers thus give two groups of three
        // calls.
        platform.Answer(IabPurpose.Measurement);
        platform.Answer(IabPurpose.Mandatory);
        platform.Answer(IabPurpose.Advertising);

        Assert.Equal(["activate", "options LDU", "events False", "id False", "options ", "events True", "id True"], sdk.Calls);
    }

    private sealed class FakeSdk : ISocialLoginSdk
    {
        public List<string> Calls { get; } = [];

        public bool CanStart { get; set; } = true;

        public string? LoginError { get; set; }

        public string? GraphError { get; set; }

        public Dictionary<string, object?> Profile { get; set; } = [];

        public bool IsInitialized { get; private set; }

        public SocialAccessToken? AccessToken { get; private set; }

        public void Initialize(Action onComplete)
        {
            IsInitialized = CanStart;
            onComplete();
        }

        public void LogInWithReadPermissions(IReadOnlyList<string> scopes, Action<string?> onResult)
        {
            AccessToken = new("social-77", "token");
            onResult(LoginError);
        }

        public void GetGraph(string query, Action<GraphResult> onResult)
        {
            Calls.Add(query);
            // Error and profile are handed over together, so a test that sets GraphError also
            // checks that the error takes precedence.
            onResult(new(GraphError, Profile));
        }

        public void LogOut() => AccessToken = null;

        public void ActivateApp() => Calls.Add("activate");

        public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
            Calls.Add($"options {string.Join(',', options)}");

        public void SetAutoLogAppEvents(bool enabled) => Calls.Add($"events {enabled}");

        public void SetAdvertiserIdCollection(bool enabled) => Calls.Add($"id {enabled}");
    }
}
