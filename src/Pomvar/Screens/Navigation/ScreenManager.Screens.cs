using Ostrell.Tracker;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>Asked before a screen is entered. It answers false to veto, and then tells the player why.</summary>
public delegate bool ScreenNavigationHook(Hashtable? parameters);

public sealed partial class ScreenManager
{
    private readonly Stack<ScreenType> backScreenTypes = new();
    private readonly Dictionary<ScreenType, ScreenNavigationHook?> screenHooks = [];
    private readonly Dictionary<ScreenType, BaseScreen> screenPool = [];
    private BackButtonHandler? screenBackHandler;
    private bool isExiting;

    public event Action? OnScreenChanged;

    /// <summary>True from the choice of a screen until that screen starts; other navigations are refused meanwhile.</summary>
    public static bool IsNavigating { get; internal set; }

    public SceneObject? ScreensContainer { get; set; }

    public int ScreensLayerIndex { get; set; } = Layers.Screens;

    /// <summary>The first template of a type is the one used.</summary>
    public List<IScreenTemplate> Screens { get; init; } = [];

    public string? SoundNavigation { get; set; }

    /// <summary>The screens that are entered without the sound.</summary>
    public List<ScreenType> NoTransition { get; init; } =
        [ScreenType.LoadingScreen, ScreenType.CongratulationScreen, ScreenType.SupplierScreen];

    public BaseScreen? CurrentScreen { get; private set; }

    /// <summary>False when the navigation is refused. A forced one does not ask the type's hook.</summary>
    public bool ShowScreen(ScreenType type, bool forced = false, Hashtable? parameters = null)
    {
        if (FindRefusal(type, forced, parameters) is { } refusal)
        {
            Log.Warning($"ScreenManager - ShowScreen() ==> {type} : {refusal}");
            return false;
        }

        Log.Info($"ScreenManager - ShowScreen() ==> {type}");
        var previous = ExitCurrentScreen();
        var isRecycled = screenPool.ContainsKey(type);
        var target = isRecycled ? screenPool[type] : CreateScreen(type);
        (IsNavigating, CurrentScreen) = (true, target);
        target.SetParameters(parameters);
        UpdateBackStack(previous, type);
        screenBackHandler = target.Object.Add(new BackButtonHandler(target.GoBack));
        if (isRecycled)
        {
            target.SetActive(true);
            Log.Guard(target.ManualStart);
        }

        ReturnBackKeyToPopups();
        Announce(previous, target);
        return true;
    }

    /// <summary>False when the back stack leads nowhere, or to a screen that refuses.</summary>
    public bool GoBack()
    {
        if (CurrentScreen?.BackBehaviour == ScreenBackBehaviour.Exit)
        {
            AskWhetherToQuit();
            return true;
        }

        // Before the first visit home the game is still loading, and the player stays where they are.
        if (CurrentScreen is null || !backScreenTypes.TryPeek(out var top))
        {
            return true;
        }

        var target = CurrentScreen.BackBehaviour == ScreenBackBehaviour.HomeScreen ? ScreenType.HomeScreen : top;
        if (CurrentScreen.Type == top || !ShowScreen(target))
        {
            return false;
        }

        NotifyScreenChanged();
        return true;
    }

    public void PreloadScreen(ScreenType screenType)
    {
        if (!screenPool.ContainsKey(screenType) && FindTemplate(screenType) is not null)
        {
            CreateScreen(screenType).SetActive(false);
        }
    }

    /// <summary>Installs or replaces the type's hook; null removes it.</summary>
    public void SetScreenNavigationHook(ScreenType type, ScreenNavigationHook? hook) => screenHooks[type] = hook;

    public void NotifyScreenChanged() => OnScreenChanged?.Invoke();

    private IScreenTemplate? FindTemplate(ScreenType type) => Screens.Find(template => template.Type == type);

    private string? FindRefusal(ScreenType type, bool forced, Hashtable? parameters) =>
        IsNavigating || isExiting ? "rejected because we are already navigating"
        : !forced && screenHooks.GetValueOrDefault(type)?.Invoke(parameters) == false ? "navigation was rejected by hook"
        : FindTemplate(type) is null ? "the scene has no template for it"
        : null;

    /// <summary>Answers with the screen that the back key should lead to.</summary>
    private ScreenType ExitCurrentScreen()
    {
        if (CurrentScreen is not { } screen)
        {
            return InitialScreenType;
        }

        // What the exit sets off must not navigate as well, or two screens would end up on show.
        isExiting = true;
        screen.Exit();
        isExiting = false;
        if (screen.DestroyOnExit)
        {
            screenPool.Remove(screen.Type);
        }

        screenBackHandler?.Remove();
        return screen.Type == ScreenType.DrawScreen ? ScreenType.HomeScreen : screen.Type;
    }

    private BaseScreen CreateScreen(ScreenType type)
    {
        var screen = FindTemplate(type)!.Instantiate(ScreensContainer ?? Object);
        screen.Object.GetOrAdd<Canvas>().SortingLayer = ScreensLayerIndex;
        screen.SetScreenManager(this);
        return screenPool[type] = screen;
    }

    private void UpdateBackStack(ScreenType previous, ScreenType target)
    {
        if (target == ScreenType.HomeScreen)
        {
            backScreenTypes.Clear();
            backScreenTypes.Push(target);
        }
        else if (backScreenTypes.TryPeek(out var top) && top == target)
        {
            backScreenTypes.Pop();
        }
        else if (previous != target)
        {
            backScreenTypes.Push(previous);
        }
    }

    private void Announce(ScreenType previous, BaseScreen target)
    {
        if (previous != ScreenType.LoadingScreen && !NoTransition.Contains(target.Type))
        {
            Audio.Play(SoundNavigation);
        }

        TrackerManager.TrackPageview($"Screen/{target.Type}/Show", target.GetParameters()?.ToDictionary<string, object?>());
        NotifyScreenChanged();
    }

    private void AskWhetherToQuit() =>
        CreatePopup<YesNoPopup>().WhenClosed(PopupResult.Yes, App.RequestQuit).Show("text.quit.validation".Localize());
}
