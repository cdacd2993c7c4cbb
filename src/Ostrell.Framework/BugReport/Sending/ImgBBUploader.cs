/*
 * Posts the PNG as a web form and leaves the resulting link in HostedUrl. UploadImage starts the
 * transfer and waits, while OnAnswer judges the reply; failures are logged, not thrown to the
 * waiting routine. HostedUrl changes only on success, so the caller clears it beforehand to tell a
 * failure from an older link.
 */
using Newtonsoft.Json;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.BugReport;

/// <summary>Uploads a report's screenshot to the image host. Neither the key nor the address that holds it is ever logged.</summary>
public sealed class ImgBBUploader : Component, IScreenshotUploader
{
    private const string APIUrl = "/1/upload?key={0}&expiration={1}";
    private const int TimeoutSeconds = 20;

    /// <summary>The origin of the image host's API server.</summary>
    public string Host { get; set; } = "";

    public string APIKey { private get; set; } = "";

    /// <summary>How many seconds the host keeps the image.</summary>
    public int Expiration { get; set; } = 15552000;

    public string? HostedUrl { get; set; }

    public IEnumerator<Wait> UploadImage(byte[] data)
    {
        // A slash at the end of Host is dropped because the path brings its own. Escaping keeps a
        // character such as & in the key from splitting the query.
        var url = Host.TrimEnd('/') + string.Format(APIUrl, Uri.EscapeDataString(APIKey), Expiration);
        if (!url.TryParseWebUrl(out var address))
        {
            LogFailure("The image host is not a web address");
            yield break;
        }

        var form = new WebForm();
        form.AddBinaryData("image", data, "screenshot.png", "image/png");
        using var transfer = HttpTransfer.Post(address, form);
        transfer.Timeout = TimeoutSeconds;
        transfer.Send(OnAnswer);
        // The transfer is disposed when this routine ends, so the routine must last until the
        // answer has been handled.
        yield return Wait.Until(() => transfer.IsDone);
    }

    private static void LogFailure(string? error) => Log.Error($"ImgBBUploader - UploadImage() error={error}");

    /// <summary>
    /// Null stands for an answer that is not JSON, such as an HTML error page, and OnAnswer then
    /// treats it like a refusal.
    /// </summary>
    private static APIResult? Read(string? answer)
    {
        try
        {
            return Json.Deserialize<APIResult>(answer ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void OnAnswer(HttpTransfer transfer)
    {
        if (!transfer.IsSuccess)
        {
            LogFailure(transfer.Error);
        }
        else if (Read(transfer.Text) is { Success: true, Data.Url: { Length: > 0 } url })
        {
            HostedUrl = url;
        }
        else
        {
            LogFailure("The answer names no hosted image");
        }
    }

    private sealed record APIResult(bool Success, APIResultData? Data);

    private sealed record APIResultData(string? Url);
}
