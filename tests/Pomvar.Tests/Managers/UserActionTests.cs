/*
 * Sends textual actions to the dispatcher and checks where they lead. An action is a verb and its
 * arguments joined by "|", such as "path|store|12". Run dispatches one, lets a few frames pass and
 * returns Whereabouts, a one-line summary of the current screen that the tests compare with the
 * expected text. The screen and the active draw carry over from one action to the next, so the
 * order within a test matters.
 */
namespace Pomvar.Tests;

public sealed class UserActionTests : AppTest
{
    private static BaseScreen Screen => ScreenManager.Instance.CurrentScreen!;

    /// <summary>
    /// Joins the screen, the active draw without "jackpot", and the parameters sorted by key so
    /// that their order can't vary: "StoreScreen bronze origin=action store_tag=contest".
    /// </summary>
    private static string Whereabouts => string.Join(' ', [
        $"{Screen.Type}",
        $"{ApplicationManager.Instance.ActiveDrawType}".Replace("jackpot", ""),
        .. Screen.GetParameters()!.Keys.Cast<string>().Order().Select(key => $"{key}={Screen.GetParameter<string>(key)}")]);

    [AppFact]
    public void A_path_leads_to_its_screen_with_its_type_and_parameters()
    {
        Start();
        (string Action, string Whereabouts)[] walk =
        [
            ("path|/go/myGrids", "MyGridsScreen bronze"),
            ("path|newGrid|goldjackpot", "PickScreen gold"),
            ("path|newGrid|9", "PickScreen gold"),
            ("path|home|tin", "HomeScreen bronze"),
            ("path|store|12", "SupplierScreen bronze supplier_id=12"),
            ("path|contest", "StoreScreen bronze origin=action store_tag=contest"),
            ("path|store", "StoreScreen bronze origin=action"),
            ("path|profile", "MyProfileScreen bronze"),
            ("path|replay", "MyProfileScreen bronze"),
            ("path", "MyProfileScreen bronze"),
        ];

        // The steps share one session, so each starts where the last one ended. That is why
        // "path|replay" and a bare "path" expect the profile screen: they lead nowhere and leave
        // it open. After "store", a number opens a supplier and a word becomes a store tag.
        Assert.Equal(walk, walk.Select(step => (step.Action, Run(step.Action))));
    }

    [AppFact]
    public void During_loading_actions_wait_unless_forced_and_come_back_one_known_verb_at_a_time()
    {
        Start();
        ScreenManager.Instance.ShowScreen(ScreenType.LoadingScreen);
        Array.ForEach(["odd", "odder|1", "path|prizes", "path|myGrids", "monkeyTest"], action => Run(action));
        // The loading screen is still up, so checking the buffer must release nothing.
        UserActionManager.CheckBuffer();
        Assert.Equal(ScreenType.LoadingScreen, Screen.Type);

        UserActionManager.DispatchUserAction("path|home", forceHandle: true);
        Frames(1);
        foreach (var screen in (ScreenType[])[ScreenType.PrizesScreen, ScreenType.MyGridsScreen])
        {
            // Each check releases one action. The first has to pass over "odd" and "odder|1" to
            // reach the prizes.
            UserActionManager.CheckBuffer();
            Frames(1);
            Assert.Equal(screen, Screen.Type);
        }
    }

    [AppFact]
    public void A_text_runs_two_more_parts_when_it_is_closed()
    {
        Start();

        // Closing the text runs "path|store" and drops the "12", which would otherwise have opened
        // the supplier screen.
        Run("text|Welcome|path|store|12");
        Assert.True(Sees("Welcome"));
        Click("OK");
        Advance(0.3);

        Assert.Equal("StoreScreen bronze origin=action", Whereabouts);
    }

    [AppFact]
    public void A_draw_opens_while_it_is_live_and_offers_to_play_again_when_it_is_gone()
    {
        Start();
        var draw = GridManager.GetOpenDraw(DrawType.goldjackpot)!;
        // Leaves the home screen first, so that finding it again shows that the action moved
        // there.
        Run("path|store");
        Assert.Equal("HomeScreen gold", Run($"path|draw|goldjackpot|{draw.Id}"));
        Assert.Null(ScreenManager.Instance.GetLastPopup());

        // Moves the clock to the start of the draw, from when the same id opens the draw itself.
        Jump(draw.GetStartDelay());
        Assert.Equal("DrawScreen gold", Run($"path|live|goldjackpot|{draw.Id}"));

        Assert.Equal("HomeScreen silver", Run("path|draw|silverjackpot|0"));
        Click("Play again");
        Advance(0.3);
        Assert.Equal("PickScreen silver", Whereabouts);
    }

    [AppFact]
    public void No_action_takes_the_token_to_another_host()
    {
        Start();
        var wire = new Wire();
        wire.Succeed("/ping", """ "action": "path|prizes" """);
        using var foreign = new LoopbackServer().On(LoopbackServer.AnyPath, """{ "success": true, "action": "path|store" }""");
        var host = new Uri(foreign.Address).Authority;

        Array.ForEach([$"get|{foreign.Url("a")}", $"post|{foreign.Url("b")}", $"php|@{host}/c", $"node|@{host}/d"], action => Run(action));
        Assert.Equal(["GET /a", "POST /b"], foreign.Requests.Select(request => $"{request.Method} {request.Path}"));
        Assert.DoesNotContain(foreign.Requests, request => request.Headers.Values.Contains(UserManager.Instance.AuthToken));
        // The foreign answers asked for the store, so still being at home shows that their action
        // was not followed.
        Assert.Equal(ScreenType.HomeScreen, Screen.Type);

        Assert.Equal("PrizesScreen bronze", Run("php|/ping"));
        Assert.Contains(UserManager.Instance.AuthToken, wire.To("/ping")[0].Headers.Values);
    }

    [AppTheory]
    [InlineData("grids", 0, 0)]
    [InlineData("credits", 1, 0)]
    [InlineData("profile", 1, 0)]
    [InlineData("user", 1, 0)]
    [InlineData("global", 0, 1)]
    [InlineData("whatever", 1, 1)]
    public void A_refresh_reloads_what_it_names(string target, int userCalls, int boots)
    {
        Start();
        // Made after the start, so the boot of the game itself is not counted: "grids" expects 0
        // of both requests.
        var wire = new Wire();

        // An unknown target such as "whatever" reloads both the user and the boot data.
        Run($"refresh|{target}");
        Advance(1);

        Assert.Equal((userCalls, boots), (wire.To("/user/me").Count, wire.To("/app/boot").Count));
    }

    private static void Start()
    {
        BootGame();
        UseBlankScreens();
        WaiveEntryRules();
    }

    private static string Run(string action)
    {
        // A dispatched action takes effect over the following frames, so the summary is read after
        // five of them.
        UserActionManager.DispatchUserAction(action);
        Frames(5);
        return Whereabouts;
    }
}
