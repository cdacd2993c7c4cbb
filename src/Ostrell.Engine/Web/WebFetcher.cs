using System.Text;

namespace Ostrell.Engine;

/// <summary>Downloads what a web view shows, over http and https only.</summary>
internal static class WebFetcher
{
    private const int MaxRedirects = 10;

    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    // Redirects are followed by hand, since one may lead to a message for the app.
    private static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new OutsideProxy() })
    {
        MaxResponseContentBufferSize = 8 << 20,
    };

    public static bool CanFetch(Uri address) => address.Scheme is "http" or "https";

    /// <exception cref="HttpRequestException">The address cannot be fetched, or nothing usable came back.</exception>
    public static async Task<WebResponse> Fetch(Uri address)
    {
        for (var redirects = 0; redirects <= MaxRedirects; redirects++)
        {
            using var response = await Get(address).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (status is < 300 or >= 400 || response.Headers.Location is not { } location)
            {
                var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
                return new WebResponse(address, status, body, response.Content.Headers.ContentType?.CharSet);
            }

            if (!Uri.TryCreate(address, location, out var next) || !CanFetch(next))
            {
                return new WebResponse(address, status, [], Redirect: location.OriginalString);
            }

            address = next.Fragment == "" && address.Fragment != "" ? new Uri(next, address.Fragment) : next;
        }

        throw new HttpRequestException("Too many redirects");
    }

    private static async Task<HttpResponseMessage> Get(Uri address)
    {
        using var deadline = new CancellationTokenSource(patience, Clock.Provider);
        try
        {
            return CanFetch(address)
                ? await client.GetAsync(address, deadline.Token).ConfigureAwait(false)
                : throw new HttpRequestException($"Unsupported scheme: {address.Scheme}");
        }
        catch (TaskCanceledException timeout)
        {
            throw new HttpRequestException("The request timed out", timeout);
        }
    }
}

/// <summary>An answer, and the address that gave it. <paramref name="Redirect"/> is set when it leads away from the web.</summary>
internal sealed record WebResponse(Uri Address, int Status, byte[] Body, string? Charset = null, string? Redirect = null)
{
    public string ReadText() =>
        (Charset?.ToLowerInvariant() is "iso-8859-1" or "windows-1252" ? Encoding.Latin1 : Encoding.UTF8)
            .GetString(Body).TrimStart('\uFEFF');
}
