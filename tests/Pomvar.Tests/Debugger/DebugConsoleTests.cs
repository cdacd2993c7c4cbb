/*
 * Drives the debug tools as a player would and checks what they show or change: the console and
 * its entries, the option flags, the reference dump and the preference eraser. Tests of console
 * entries start the game with Debug set, then go through Run, which clicks the console's handle
 * and then the entry. The other tests work on static state, such as DebugOptions.Current,
 * RefManager and Preferences, and look at the effect.
 */
using System.Runtime.CompilerServices;
using Ostrell.Utilities;

namespace Pomvar.Tests;

public sealed class DebugConsoleTests : AppTest
{
    [AppFact]
    public void Without_the_debug_setting_there_is_no_console()
    {
        LaunchGame();
        Assert.Null(Scene.Find<DebugConsole>());
        Assert.Null(DebugOptions.Current);
    }

    [AppTheory]
    [InlineData("en", "Draw debugger", "Test draw")]
    [InlineData("fr", "Suivi des tirages", "Tirage de test")]
    public void A_debug_build_opens_the_console_and_from_it_the_draw_tools(string language, string debugger, string launcher)
    {
        // Culture and preference are set before the launch, so that the game starts with them; the
        // entry texts clicked below depend on the language.
        Machine.Culture = new(language);
        Preferences.SetInt($"__tuto__{Hints.PlayButtonKey}", 1);
        LaunchGame(new() { Debug = true });
        Advance(1);
        Screenshot($"debug-handle-{language}");
        Click("DebugConsole");
        Advance(Theme.SlowTime);
        Screenshot($"debug-console-{language}");
        Press(Key.Escape);
        Assert.False(Sees(debugger));

        Run(launcher);
        UntilShown<DrawTestLauncher>();
        Click("Close");
        Run(debugger);
        UntilShown<DrawDebugger>();
    }

    [AppFact]
    public void The_options_show_the_identifiers_and_schedule_notifications_that_carry_an_action()
    {
        BootGame(new() { Debug = true });
        DebugConsole.Install();
        Run("DeviceId");
        UntilSeen(AndroidPlugins.GetDeviceId()!);
        Run("Adid");
        UntilSeen($"IsLimitAdTrackingEnabled=True => {AndroidPlugins.GetAdidInfo()!.Gaid}");
        Run("Idfv");
        UntilSeen(Answer<string>(AndroidPlugins.GetAppSetId));

        Run("SendLocalNotif_5_Seconds");
        Run("SendVariantLocalNotif_7_Seconds");
        // Both delays, 5 and 7 seconds, run out within the 8 seconds spent in the background, and
        // Assert.Collection demands exactly two notifications, in that order.
        Minimise();
        Advance(8);
        Assert.Collection(
            Machine.Notifications.Shown,
            plain => Assert.Equal(("Test local notif", "Well done!"), (plain.Title, plain.Body)),
            variant => Assert.StartsWith("Test notification", variant.Title));
        Machine.Notifications.Shown[0].Click();
        Restore();
        ShowScreen<HomeScreen>();
        UntilSeen("Hello word !");
    }

    [AppFact]
    public void The_flags_switch_ads_off_and_free_the_play_button_of_a_locked_jackpot()
    {
        BootGame();
        DebugOptions.Current = new() { DisableAds = true, AlwaysEnablePlayButton = true };
        Assert.False(GridManager.Instance.ShouldDisplayAd(DrawType.bronzejackpot, out var status));
        Assert.Equal("D", status);

        ShowScreen<HomeScreen>();
        ApplicationManager.Instance.SetActiveDrawType(DrawType.diamondjackpot, true);
        Advance(1);
        Assert.True(Find("Play a grid").GetInParent<Button>()!.Interactable);
    }

    [AppFact]
    public void A_dump_lists_the_keys_whose_first_target_is_still_alive()
    {
        // This key gets a dead target first and a living one second, and must stay out of the
        // dump: a later living target does not count.
        AddGarbage("gone");
        RefManager.Add("gone", Scene.Root);
        RefManager.Add("still-here", Scene.Root);
        RefManager.Dump();
        Assert.Equal((true, false), (Logged("still-here"), Logged("gone")));
    }

    [AppFact]
    public void A_scene_with_the_eraser_starts_without_preferences()
    {
        Preferences.SetInt("seen", 1);
        Scene.Add(new ClearPreferences());
        Assert.Equal(0, Preferences.GetInt("seen"));
    }

    private static void Run(string entry)
    {
        Click("DebugConsole");
        Click(entry);
    }

    /// <summary>
    /// If this were inlined, the new object could stay reachable from the test's own frame, and the
    /// key would still have a living first target.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AddGarbage(string key) => RefManager.Add(key, new object());
}
