using Ostrell.Localization;
using Ostrell.RemoteConfig;
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInLanguages()
    {
        DeviceLocale.Culture = Machine.Culture;
        GameTexts.Register();
    }

    private void PlugInRemoteConfig() => ServiceRemoteConfigSource.Service = new RemoteConfigStandIn(Settings.RemoteConfig);
}
