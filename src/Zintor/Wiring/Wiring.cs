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
        Icons.WarmUp,
        FillAppSettings,
        Sounds.Register,
        StartBackend,
        ConnectToBackend,
        PlugInDevice,
        KeyTheCache,
        PlugInMedia,
        PlugInLanguages,
        PlugInTrackingServices,
        PlugInAdNetworks,
        PlugInOffers,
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
        foreach (var step in (Action[])[.. BeforeScene, GameScene.Load, .. AfterScene])
        {
            Log.Guard(step);
        }
    }

    private static void NameTheApp() => (App.ProductName, App.Identifier, App.Version) = (ProductName, Identifier, Version);
}
