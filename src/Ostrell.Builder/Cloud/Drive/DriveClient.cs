/*
 * Wraps the drive's files API in blocking calls over one HTTP client, which the credential also
 * uses for its token requests. Each public call builds its query and goes through Send, which adds
 * a current access token and throws on a failure status. Uploads and downloads also compare byte
 * counts before they count as done.
 */
using System.Net.Http.Json;

namespace Ostrell.Builder.Cloud.Drive;

/// <summary>Blocking calls of the drive's files API, version 3. A refused or broken call throws.</summary>
internal sealed class DriveClient
{
    /// <summary>
    /// Upload needs the size from this list to check the transfer, and the service needs the id of
    /// a folder it creates.
    /// </summary>
    public const string Fields = "id, name, size, createdTime";

    private const string Files = "drive/v3/files";
    private static readonly (string, string) SharedDrives = ("supportsAllDrives", "true");

    private readonly HttpClient http;
    private readonly DriveCredential credential;

    /// <summary>Signs in, which lasts as long as the user takes over the consent page.</summary>
    public DriveClient(DriveSettings settings, string clientId, string clientSecret)
    {
        // The timeout holds for each request with its body, so a large build must pass within the
        // hour.
        http = new() { BaseAddress = settings.ApiRoot, Timeout = TimeSpan.FromHours(1) };
        http.DefaultRequestHeaders.UserAgent.ParseAdd(settings.ApplicationName);
        credential = new(http, settings, clientId, clientSecret);
        // Asked for here so that a failed sign-in throws from the constructor and no client
        // without a token comes into use.
        credential.GetAccessToken();
    }

    /// <summary>The first page of a folder's children that meet the condition.</summary>
    public List<DriveRecord> List(string parentId, string condition, string fields = Fields)
    {
        // Backslashes come first: a'b becomes a\'b, whereas in the other order the added backslash
        // would be doubled and the quote would end the string early.
        var parent = parentId.Replace(@"\", @"\\").Replace("'", @"\'");
        var query = Wire.Query(
            ("q", $"'{parent}' in parents and trashed = false and {condition}"),
            ("fields", $"files({fields})"),
            ("pageSize", "100"),
            ("includeItemsFromAllDrives", "true"),
            SharedDrives);
        using var answer = Send(HttpMethod.Get, $"{Files}?{query}");
        return answer.Read<Page>().Files ?? [];
    }

    public DriveRecord Create(DriveRecord record)
    {
        using var answer = Send(HttpMethod.Post, $"{Files}?{Wire.Query(("fields", Fields), SharedDrives)}", Body(record));
        return answer.Read<DriveRecord>();
    }

    public void Delete(string id) => Send(HttpMethod.Delete, $"{Files}/{Uri.EscapeDataString(id)}?{Wire.Query(SharedDrives)}").Dispose();

    public void Upload(DriveRecord record, byte[] content)
    {
        var query = Wire.Query(("uploadType", "resumable"), ("fields", Fields), SharedDrives);
        using var opened = Send(HttpMethod.Post, $"upload/{Files}?{query}", Body(record));
        // The first request sends only the record; its answer names the session address, to which
        // all the bytes then go in one PUT.
        var session = opened.Headers.Location ?? throw new HttpRequestException("The drive opened no upload.");
        var media = new ByteArrayContent(content) { Headers = { ContentType = new(record.MimeType ?? "application/octet-stream") } };
        using var answer = Send(HttpMethod.Put, session.OriginalString, media);
        // An answer without a size counts as 0 bytes, so it passes only for empty content.
        CheckComplete(answer.Read<DriveRecord>().Size ?? 0, content.Length);
    }

    /// <summary>
    /// With no expected size the length is compared with itself, so the check then passes whatever
    /// arrived.
    /// </summary>
    public byte[] Download(string id, long? expectedSize)
    {
        using var answer = Send(HttpMethod.Get, $"{Files}/{Uri.EscapeDataString(id)}?{Wire.Query(("alt", "media"), SharedDrives)}");
        using var content = new MemoryStream();
        answer.Content.ReadAsStream().CopyTo(content);
        CheckComplete(content.Length, expectedSize ?? content.Length);
        return content.ToArray();
    }

    private static JsonContent Body(DriveRecord record) => JsonContent.Create(record, options: Wire.Json);

    private static void CheckComplete(long transferred, long expected)
    {
        if (transferred != expected)
        {
            throw new HttpRequestException($"{transferred} of {expected} bytes were transferred.");
        }
    }

    private HttpResponseMessage Send(HttpMethod method, string address, HttpContent? content = null)
    {
        using var request = new HttpRequestMessage(method, address) { Content = content };
        // Fetched anew for each request, so a token that runs out between two calls is renewed
        // without the caller's help.
        request.Headers.Authorization = new("Bearer", credential.GetAccessToken());
        return http.Send(request).EnsureSuccessStatusCode();
    }

    private sealed record Page(List<DriveRecord>? Files);
}
