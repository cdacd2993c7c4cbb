/*
 * Sets up what the game runs on, in one call to Load. It fills a screen manager with the templates
 * of the screens and popups from the two lists, then adds one scene object that holds the loader
 * view and the managers. The screen manager has to exist first, because the navigation hooks and
 * the user action manager both take it in their constructors.
 */
namespace Pomvar;

/// <summary>The game's one scene: its managers, and every screen and popup that they can show.</summary>
public static class GameScene
{
    /// <summary>
    /// Each read builds a new list, so a change to a returned list does not last. LoadingScreen has
    /// to stay in it, since Load names that screen as the initial one.
    /// </summary>
    private static List<IScreenTemplate> Screens =>
    [
        CongratulationScreen.Template,
        DrawScreen.Template,
        HomeScreen.Template,
        LoadingScreen.Template,
        MoreGridsScreen.Template,
        MyGridsScreen.Template,
        MyPrizesScreen.Template,
        MyProfileScreen.Template,
        PickScreen.Template,
        PrizesScreen.Template,
        SponsorScreen.Template,
        StoreScreen.Template,
        SupplierScreen.Template,
        WinnersScreen.Template,
    ];

    private static List<ITemplate<BasePopup>> Popups =>
    [
        AppRatePopup.Template,
        CGUPopup.Template,
        ConfirmPopup.Template,
        ErrorPopup.Template,
        FAQVideoPopup.Template,
        FavoriteGridsPopup.Template,
        InputPopup.Template,
        LastWinnersPopup.Template,
        LegalAgePopup.Template,
        LevelUpPopup.Template,
        PickGridPopup.Template,
        PrizeDetailsPopup.Template,
        PurchaseAndClaimPopup.Template,
        SettingsPopup.Template,
        TwoOptionsPopup.Template,
        UnlockJackpotPopup.Template,
        YesNoPopup.Template,
    ];

    /// <summary>Places the managers. The loading screen follows in the next frame.</summary>
    public static void Load()
    {
        // Kept in a local because it is needed four more times below: for itself, its containers
        // and its two dependents.
        var screenManager = new ScreenManager
        {
            InitialScreenType = ScreenType.LoadingScreen,
            Screens = Screens,
            Popups = Popups,
            ScreensContainer = new("Screens"),
            PopupsContainer = new("Popups"),
            SoundNavigation = Sounds.Navigation,
            DrawDebuggerTemplate = DrawDebugger.Template,
            DrawTestLauncherTemplate = DrawTestLauncher.Template,
            LiveNotificationTemplate = LiveNotification.Template,
            WebviewTemplate = WebviewUI.Template,
        };

        // The two containers are read back from the manager, which makes them its children instead
        // of leaving them outside the scene object.
        Scene.Add(new SceneObject("Game").With(
            LoaderView.Template.Build(),
            new SwipeManager(),
            screenManager.With(screenManager.ScreensContainer, screenManager.PopupsContainer),
            new ScreenNavigationHooks(screenManager),
            new UserActionManager(screenManager)));
    }
}
