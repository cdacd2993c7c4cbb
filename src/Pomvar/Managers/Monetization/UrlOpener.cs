using Ostrell.Utilities;

namespace Pomvar;

/// <summary>Opens the links of offers and offerwalls in the game's web view.</summary>
public sealed class UrlOpener : IUrlOpener
{
    public bool OpenUrl(string url)
    {
        if (AppSettings.Debug)
        {
            // The query holds the signature and the player's ids.
            Log.Info($"UrlOpener - OpenUrl() - url: {url.Split('?')[0]}");
        }

        ApplicationManager.Instance.OpenURL(url, useWebview: true);
        return true;
    }
}
