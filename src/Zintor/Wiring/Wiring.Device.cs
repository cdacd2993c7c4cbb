using Ostrell.Cache;
using Ostrell.Utilities;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInDevice()
    {
        EngineUrlOpener.Platform = Machine;
        AndroidPlugins.Bridge = new AndroidStandIn(showToast: Log.Info);
        AndroidPlugins.Init();
    }

    private void KeyTheCache()
    {
        CacheManager.Password = Settings.Cache.Password;
        CacheManager.SALT = Settings.Cache.Salt;
    }
}
