using Pomvar;

namespace Zintor;

/// <summary>The one place where the game, its stand-ins and the machine are plugged together, in the order in which they start.</summary>
public sealed partial class Wiring(Settings settings, IOperatingSystem machine)
{
    public const string ProductName = "Zintor";
    public const string Identifier = "com.ostrell.zintor";

    public static string Version => typeof(Wiring).Assembly.GetName().Version!.ToString(3);

    public Settings Settings => settings;

    public IOperatingSystem Machine => machine;

    private Action[] BeforeScene =>
    [
        NameTheApp,
        FillAppSettings,
        Sounds.Register,
        StartBackend,
        ConnectToBackend,
        PlugInDevice,
        KeyTheCache,
        PlugInMedia,
        PlugInLanguages,
        PlugInTrackingServices,
        PlugInPages,
        PlugInRemoteConfig,
        PlugInNotifications,
    ];

    private Action[] AfterScene =>
    [
        AddBugReport,
        StartEventTrackers,
    ];

    /// <summary>Starts the game in an app that is running. A step that fails is logged, and the others still run.</summary>
    public void Start()
    {
        foreach (var step in (Action[])[.. BeforeScene, LoadScene, .. AfterScene])
        {
            Log.Guard(step);
        }
    }

    private static void NameTheApp() => (App.ProductName, App.Identifier, App.Version) = (ProductName, Identifier, Version);

    private static void LoadScene()
    {
        GameScene.Load();
        if (!ScreenManager.Instance.Screens.Exists(screen => screen.Type == ScreenType.LoadingScreen))
        {
            ShowTitleCard();
        }
    }

    private static void ShowTitleCard() => Scene.Add(Ui.Backdrop(Art.Stage).With(
        Ui.Image(Art.Logo, 912, 576).CenterOn(Anchor.Top, y: -620),
        Ui.MainButton(null, App.RequestQuit).Configure(button => button.Caption.Text = "Quit")
            .Dock(Edge.Bottom, Theme.MainButtonHeight, new(Theme.Margin, 120))));
}
