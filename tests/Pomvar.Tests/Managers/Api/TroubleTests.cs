/*
 * Plays through outages, refused tokens and useless answers, and checks what the player sees, what
 * is spent and what is written down. StartBooted brings the game to the point where grids can be
 * saved, and AddGrid is the action put at risk. The Wire supplies the trouble, either for one path
 * or for the whole network. The last two tests search the logs and other traces for the token and
 * the device id.
 */
using Ostrell.Utilities;

namespace Pomvar.Tests;

/// <summary>What the player sees when the network or the backend misbehaves.</summary>
public sealed class TroubleTests : AccountTest
{
    private const DrawType Bronze = DrawType.bronzejackpot;

    private static ApplicationManager Application => ApplicationManager.Instance;

    [AppFact]
    public void Offline_the_status_check_retries_twice_then_asks_the_player_and_goes_on_once_online()
    {
        ExpectError("error=get_status_failed");
        Start();
        Wire.IsOffline = true;
        var isRunning = false;

        Application.GetStatus(() => isRunning = true);
        Assert.Equal("get_status_failed", UntilShown<ErrorPopup>().Identifier);
        // The first attempt and two retries each log one error.
        Assert.Equal(3, Analytics.Errors.Count(error => error.StartsWith("API > Uri=/status")));
        Assert.False(isRunning);

        Wire.IsOffline = false;
        // Confirming the popup starts the check again; the callback has not run before that.
        Click("text.ok".Localize());
        Until(() => isRunning);
    }

    [AppFact]
    public void Offline_a_grid_is_not_saved_and_costs_no_ticket()
    {
        ExpectError("TrackErrorPopupEvent");
        StartBooted();
        var tickets = User.MyCredits.GetGridCount(Bronze);
        Wire.IsOffline = true;

        Assert.False(AddGrid());
        UntilShown<ErrorPopup>();
        Assert.Equal(tickets, User.MyCredits.GetGridCount(Bronze));
    }

    [AppFact]
    public void A_short_outage_and_an_expired_token_go_unnoticed()
    {
        StartBooted();
        // First the token is refused. Half a second in, that path works again but the network
        // drops for a second, so the renewal or the resend falls into the outage.
        Wire.Answer("/grid/addUserGrid", "", 401);
        Clock.After(0.5f, () =>
        {
            Wire.Mend("/grid/addUserGrid");
            Wire.IsOffline = true;
        });
        Clock.After(1.5f, () => Wire.IsOffline = false);

        Assert.True(AddGrid());
        // One login while starting and one to replace the refused token.
        Assert.Equal(2, Wire.To("/user/login").Count);
        Assert.Null(Scene.Find<ErrorPopup>());
    }

    /// <summary>
    /// Neither case recovers by itself: the 401 persists through new logins, and the second is a
    /// success status with a web page for a body.
    /// </summary>
    [AppTheory]
    [InlineData("", 401, "Auth Failed")]
    [InlineData("<html>Welcome to the hotel's network</html>", 200, "json parsing error")]
    public void An_answer_that_stays_useless_ends_in_the_error_popup(string body, int status, string error)
    {
        ExpectError($"error={error}");
        StartBooted();
        Wire.Answer("/grid/addUserGrid", body, status);

        Assert.False(AddGrid());
        Assert.Equal(error, UntilShown<ErrorPopup>().Identifier);
        Assert.True(Sees("error.GENERIC".Localize()));
    }

    [AppFact]
    public void Even_a_debug_build_shows_the_token_to_no_log_event_or_plain_file()
    {
        StartBooted(new() { Debug = true });
        // Collects each token in turn: the first, the one renewed after 31 days and one from a
        // broken login answer.
        List<string> tokens = [User.AuthToken];
        Jump(TimeSpan.FromDays(31));
        LoadUser();
        tokens.Add(User.AuthToken);

        Application.OpenTermsPage();
        // $TOKEN is a placeholder in the action's address, which brings the token into a page
        // address that might be logged.
        UserActionManager.DispatchUserAction($"webview|{Backend.Origin}/nowhere?token=$TOKEN", true);
        Advance(2);

        // The answer repeats the token in its body, so logging the raw response would show it.
        Wire.Answer("/user/me", $$"""{ "success": false, "error": "BAD", "echo": "{{User.AuthToken}}" }""");
        LoadUser(["misc"]);
        // The JSON breaks off inside the token, so a mask that relies on parsed members or a
        // closing quote would miss it.
        Wire.Answer("/user/login", """{ "success": true, "authKey": "a-token-cut-short""");
        tokens.Add("a-token-cut-short");
        User.Logout();
        Assert.False(LogIn());
        Quit();

        // Proves that responses and addresses were logged at all, in masked form. Without it, an
        // empty log would pass the search below.
        Assert.True(Logged("Api Response") && Logged("token=******"));
        string[] traces =
        [
            .. LogLines.Select(line => line.Message),
            Json.Serialize(Analytics),
            .. Directory.GetFiles(DataFolder).Select(File.ReadAllText),
        ];
        // If the renewal had returned the same token, the search would cover fewer cases than
        // intended.
        Assert.Equal(3, tokens.Distinct().Count());
        Assert.DoesNotContain(traces, trace => tokens.Exists(trace.Contains));
    }

    [AppFact]
    public void Even_a_debug_build_logs_the_device_id_masked_as_the_token()
    {
        StartBooted(new() { Debug = true });
        Complete(Application.GetStatus);

        // The masked id must be present, so the absence of the real one is not owed to a missing
        // log line.
        Assert.True(Logged("id=******"));
        Assert.DoesNotContain(LogLines, line => line.Message.Contains(DeviceUtilities.GetDeviceId(), StringComparison.Ordinal));
    }

    private static void StartBooted(Zintor.Settings? settings = null)
    {
        Start(settings);
        Assert.True(LogIn());
        Complete(done => Application.Boot(done, refreshData: true));
    }

    private static bool AddGrid() => Answer<bool>(done =>
        GridManager.Instance.AddUserGrid([new([1, 2, 3, 4, 5, 6, 7, 8])], Bronze, DrawManager.Instance.GetDraw(Bronze)!.Id, "F", done));
}
