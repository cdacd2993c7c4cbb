using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>Asks the platform for the app-set id once; the answer may come on any thread.</summary>
public sealed class AppSetIdService : IAppSetIdService
{
    private volatile string? appSetId;

    public AppSetIdService() => AndroidPlugins.GetAppSetId(id => appSetId = id);

    public string? AppSetId => appSetId;
}
