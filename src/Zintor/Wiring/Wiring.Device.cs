/*
 * Connects the game's static hooks for links, Android calls and sharing to this machine, and hands
 * the cache its password and salt from the settings.
 */
using Ostrell.Cache;
using Ostrell.Utilities;
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInDevice()
    {
        EngineUrlOpener.Platform = Machine;
        AndroidPlugins.Bridge = new AndroidStandIn(showToast: Toast.Show);
        AndroidPlugins.Init();
        SponsorManager.ShareSheet = new ClipboardShareSheet();
    }

    private void KeyTheCache()
    {
        CacheManager.Password = Settings.Cache.Password;
        CacheManager.SALT = Settings.Cache.Salt;
    }
}
