/*
 * Sorts an address into web or disk, for the decoder's input as well as for reading short texts
 * such as subtitles.
 */
namespace Ostrell.Engine;

/// <summary>Tells the two kinds of outside address apart: http(s), and everything else, which is taken for a file.</summary>
internal static class MediaAddress
{
    private const int LongestText = 2 << 20;

    public static Uri? OnTheWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public static string OnDisk(string address) =>
        address.StartsWith("file://", StringComparison.Ordinal) ? new Uri(address).LocalPath : Path.GetFullPath(address);

    public static async Task<string> ReadText(string address)
    {
        if (OnTheWeb(address) is { } uri)
        {
            using var handler = new SocketsHttpHandler { Proxy = new OutsideProxy() };
            using var http = new HttpClient(handler) { MaxResponseContentBufferSize = LongestText };
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(15), Clock.Provider);
            return await http.GetStringAsync(uri, deadline.Token);
        }

        // An empty file or one over 2097152 bytes gives empty text, whereas a missing file or a
        // web reply over that limit throws.
        var file = new FileInfo(OnDisk(address));
        return file.Length is > 0 and <= LongestText ? await File.ReadAllTextAsync(file.FullName) : "";
    }
}
