namespace Ostrell.Utilities;

/// <summary>Hands a link to the system. Links come from servers, so whatever names a local file is refused.</summary>
public sealed class EngineUrlOpener : IUrlOpener
{
    /// <summary>The system's own way to open a link, plugged in by the program.</summary>
    public static IUrlOpener? Platform { get; set; }

    public bool OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsFile)
        {
            return Platform?.OpenUrl(uri.AbsoluteUri) ?? false;
        }

        // Without the text itself: links carry the user's token.
        Log.Warning("EngineUrlOpener - OpenUrl() refused a text that is not a link");
        return false;
    }
}
