using Ostrell.Consent;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>Builds the services that face the outside world with the game's own settings, and keeps them for the run.</summary>
public sealed partial class Services
{
    private static Services? instance;

    private IIabConsentManager? iabConsentManager;
    private FacebookManager? facebookManager;

    private Services()
    {
    }

    public static IIabConsentManager IabConsentManager => Instance.iabConsentManager ??= BuildConsentManager();

    public static FacebookManager FacebookManager => Instance.facebookManager ??= new(IabConsentManager, OstrellTracker.Instance);

    private static Services Instance => instance ?? throw new InvalidOperationException("Services.Init must run before a service is read.");

    public static void Init() => instance ??= new();
}
