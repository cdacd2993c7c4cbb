namespace Ostrell.Engine;

public sealed partial class WebView
{
    private readonly HashSet<string> messageSchemes = [];
    private readonly Stack<Uri> history = new();
    private int latestRequest;

    /// <summary>A page has arrived, whatever its status: the status code and the address.</summary>
    public event Action<int, string>? PageFinished;

    /// <summary>No page came: the number of the <see cref="HttpRequestError"/> and its message.</summary>
    public event Action<int, string>? PageFailed;

    /// <summary>The page at <see cref="Address"/> has sent a message.</summary>
    public event Action<WebMessage>? MessageReceived;

    /// <summary>Where the page now shown really came from, after redirects; null before the first.</summary>
    public Uri? Address { get; private set; }

    public bool IsLoading { get; private set => spinner.SetActive((field = value) && ShowsSpinner); }

    /// <summary>Forgets the pictures of all pages. Pages themselves are fetched anew each time.</summary>
    public static void ClearCache() => WebPicture.ClearCache();

    /// <summary>A link of this scheme is not loaded, but raised as a message.</summary>
    public void AddMessageScheme(string scheme) => messageSchemes.Add(scheme.ToLowerInvariant());

    /// <summary>Fetches a page in place of any that is on its way. The outcome is raised in a later frame.</summary>
    public void Load(string address) => _ = Open(address, remembers: true);

    private static (WebResponse Response, string Title, IReadOnlyList<WebBlock> Blocks) Read(WebResponse response, WebStyle style)
    {
        var (title, blocks) = new PageReader($"#{style.Accent.ToHex()}").Read(response.ReadText());
        return (response, title, blocks);
    }

    private static Task<WebResponse> Fetch(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri)
        ? WebFetcher.Fetch(uri)
        : throw new HttpRequestException("The address is not valid");

    private static bool HaveSame(UriComponents parts, Uri? first, Uri second) =>
        first is not null && Uri.Compare(first, second, parts, UriFormat.UriEscaped, StringComparison.Ordinal) == 0;

    private async Task Open(string address, bool remembers)
    {
        var (request, style) = (++latestRequest, Style);
        Build();
        IsLoading = true;
        var download = Background.Run(async () => Read(await Fetch(address), style));
        await ((Task)download).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (request != latestRequest || IsDestroyed)
        {
            return;
        }

        IsLoading = false;
        if (download.Exception?.InnerException is { } error)
        {
            Log.Guard(() => PageFailed?.Invoke((int)((error as HttpRequestException)?.HttpRequestError ?? default), error.Message));
            return;
        }

        var (response, title, blocks) = await download;
        Log.Guard(response.Redirect is null ? () => Present(response, title, blocks, remembers) : () => FollowRedirect(response));
    }

    private void Present(WebResponse response, string title, IReadOnlyList<WebBlock> blocks, bool remembers)
    {
        if (remembers && Address is not null)
        {
            history.Push(Address);
        }

        Address = response.Address;
        ShowPage(title, blocks, Address);
        PageFinished?.Invoke(response.Status, Address.AbsoluteUri);
    }

    // Listeners trust a message for the sake of the page's origin, so no other site may slip one in behind a link.
    private void FollowRedirect(WebResponse response)
    {
        if (!HaveSame(UriComponents.SchemeAndServer, Address, response.Address) || !TrySend(response.Redirect!))
        {
            PageFailed?.Invoke((int)HttpRequestError.InvalidResponse, "The page redirects away from the web");
        }
    }

    private void FollowLink(string link)
    {
        if (TrySend(link))
        {
            return;
        }

        if (!Uri.TryCreate(Address, link, out var target) || !WebFetcher.CanFetch(target))
        {
            Log.Warning("A page's link was not followed: only web addresses are opened");
        }
        else if (link.Contains('#') && HaveSame(UriComponents.HttpRequestUrl, Address, target))
        {
            ScrollTo(target.Fragment);
        }
        else
        {
            Load(target.AbsoluteUri);
        }
    }

    private bool TrySend(string link)
    {
        if (WebMessage.Parse(link) is not { } message || !messageSchemes.Contains(message.Scheme))
        {
            return false;
        }

        MessageReceived?.Invoke(message);
        return true;
    }

    private bool TryGoBack()
    {
        if (history.TryPop(out var previous))
        {
            _ = Open(previous.AbsoluteUri, remembers: false);
        }

        return previous is not null;
    }
}
