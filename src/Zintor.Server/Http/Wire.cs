using System.Globalization;

namespace Zintor.Server;

/// <summary>How values are written in answers.</summary>
internal static class Wire
{
    /// <summary>The one geo zone that the backend knows.</summary>
    public const int Zone = 12;

    public const string Currency = "EUR";

    public static string Flag(this bool value) => value ? "Y" : "N";

    public static string AsText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string AsText(this long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string AsDay(this DateTimeOffset time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static Dictionary<int, string> ByZone(string label) => new() { [Zone] = label };

    /// <summary>An absolute address, on the host by which the client reached us.</summary>
    public static string Url(this HttpRequest request, string path) =>
        // The header as it came: the Host property decodes international names, and throws on a false one.
        $"{request.Scheme}://{request.Headers.Host}{path}";

    public static async Task Send(this HttpResponse response, string contentType, byte[] body)
    {
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }
}
