using System.Collections;
using Ostrell.Tracker;
using Ostrell.XP;
using Pomvar;

namespace Zintor.TestHost;

public abstract partial class AppTest
{
    /// <summary>Starts the whole game, wired as in play, and runs its first frame.</summary>
    public static void StartGame(Settings? settings = null)
    {
        new Wiring(WithBackend(settings ?? new()), Machine).Start();
        Frames(1);
    }

    /// <summary>Starts the game without its loading screen: the managers are there, and the test logs in and boots when it likes.</summary>
    public static void StartModel(Settings? settings = null)
    {
        new Wiring(WithBackend(settings ?? new()), Machine).Start();
        ScreenManager.Instance.ShowsInitialScreen = false;
        Services.Init();
        Frames(1);
    }

    /// <summary>
    /// Starts the game on an empty stage in place of the loading screen, with nobody logged in. The stage counts as the home
    /// screen, so the back key and a navigation home lead on to the real one.
    /// </summary>
    public static void StartStage(Settings? settings = null)
    {
        new Wiring(WithBackend(settings ?? new()), Machine).Start();
        var manager = ScreenManager.Instance;
        manager.Screens.AddRange(Enum.GetValues<ScreenType>().Select(BlankScreen.Template));
        manager.Screens.Insert(0, BlankScreen.Template(manager.InitialScreenType = ScreenType.HomeScreen));
        Services.Init();
        Frames(1);
        manager.Screens.RemoveAt(0);
    }

    /// <summary>Starts the game on an empty stage, as loading leaves it: logged in and booted, with draws, grids and prizes.</summary>
    public static void BootGame(Settings? settings = null)
    {
        StartStage(settings);
        Preferences.SetInt(ApplicationManager.TermsShownKey, 1);
        TrackerManager.AddTracker(new AnalyticsServiceTracker(Services.IabConsentManager));
        Complete(Services.FacebookManager.Initialize);
        Services.IabConsentManager.HandleConsent(isAppReadyForSale: true);
        Complete(RemoteConfigHandler.InitializeRemoteConfig);
        Complete(ApplicationManager.Instance.GetStatus);
        Assert.True(Answer<bool>(UserManager.Instance.Login), "The login was refused.");
        Complete(done => ApplicationManager.Instance.Boot(done));
        XPManager.Instance.LevelComputer = new CustomLevelComputer(AppSettings.XpByLevel!);
        XPManager.Instance.SetXP(UserManager.Instance.MyCredits.Xp);
    }

    /// <summary>Launches the game through its loading screen, past the terms and the help video, to the loaded home screen.</summary>
    public static HomeScreen LaunchGame(Settings? settings = null)
    {
        Preferences.SetInt(ApplicationManager.TermsShownKey, 1);
        Preferences.SetString(FAQVideoPopup.HAS_BEEN_DISPLAYED_KEY, "Y");
        StartGame(settings);
        Until(() => ScreenManager.Instance.CurrentScreen is HomeScreen && !LoaderView.Instance.IsShown, what: "the home screen has loaded");
        return (HomeScreen)ScreenManager.Instance.CurrentScreen!;
    }

    /// <summary>Fetches the player's data anew, after a test has changed it in the <see cref="Backend"/>.</summary>
    public static void ReloadPlayer()
    {
        ApplicationManager.Instance.ClearUserCache();
        Complete(done => ApplicationManager.Instance.Refresh(done));
    }

    /// <summary>Enters a screen without asking its entry rule, and lets it ease in.</summary>
    public static T ShowScreen<T>(Hashtable? parameters = null)
        where T : BaseScreen
    {
        var manager = ScreenManager.Instance;
        var template = manager.Screens.First(template => template.ComponentType == typeof(T));
        Assert.True(manager.ShowScreen(template.Type, forced: true, parameters), $"The navigation to {template.Type} was refused.");
        var screen = (T)manager.CurrentScreen!;
        Advance(Theme.SlowTime);
        return screen;
    }

    /// <summary>Creates a popup, has the test call its <c>Show</c>, and lets it ease in.</summary>
    public static T ShowPopup<T>(Action<T> show)
        where T : BasePopup
    {
        var popup = ScreenManager.Instance.CreatePopup<T>().Configure(show);
        Advance(Theme.SlowTime);
        return popup;
    }

    /// <summary>Puts blank screens in place of all the game's, for a test that asks where a navigation leads and no more.</summary>
    public static void UseBlankScreens() =>
        ScreenManager.Instance.Screens.RemoveAll(template => template.ComponentType != typeof(BlankScreen));

    /// <summary>Lets anybody into every screen, for a test of navigation that has no player to meet the entry rules.</summary>
    public static void WaiveEntryRules() =>
        Array.ForEach(Enum.GetValues<ScreenType>(), screen => ScreenManager.Instance.SetScreenNavigationHook(screen, _ => true));

    /// <summary>Starts an operation and runs frames until it calls back.</summary>
    public static void Complete(Action<Action> start) => Answer<bool>(answer => start(() => answer(true)));

    /// <summary>Starts an operation and runs frames until it calls back, and gives what it answered.</summary>
    public static T Answer<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        Until(() => answers.Count > 0, what: "the operation calls back");
        return answers[0];
    }
}
