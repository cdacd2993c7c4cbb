using Ostrell.Utilities;

namespace Zintor.TestHost;

/// <summary>The machine as a test sees it: it remembers what the app asked for and touches nothing.</summary>
public sealed partial class HeadlessSystem : IUrlOpener
{
    public List<string> OpenedUrls { get; } = [];

    /// <summary>False for a system on which no program opens links.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }
}
