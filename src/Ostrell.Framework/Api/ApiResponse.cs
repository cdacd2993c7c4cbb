/*
 * Holds an answer's body and derives its state from status, error text and body. CheckState can
 * run several times on one answer, after creation and again around the middlewares, and each run
 * starts from the status, ErrorMessage and ErrorType that the last one left. TryGetData records a
 * body that fails to decode, which makes the request drop it from the cache. Dispose lets go of
 * the body, so it has to be read before then.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrell.Utilities;

namespace Ostrell.Api;

/// <summary>An answer's body, status and timings, and the rules that turn them into a <see cref="ResponseState"/>.</summary>
public class ApiResponse(string? data) : IApiResponse
{
    private string? rawData = data;
    private Dictionary<string, object>? metaData;

    public ResponseState State { get; protected set; }

    public RequestErrorType ErrorType { get; set; }

    public string? ErrorMessage { get; set; }

    public int StatusCode { get; set; }

    public bool IsCache { get; set; }

    public int CacheTimeLeft { get; set; }

    public double TotalTimeMs { get; set; }

    public double ConnectionTimeMs { get; set; }

    public double DownloadTimeMs { get; set; }

    public int ContentSize { get; set; }

    /// <summary>A reader has found that the body is not the record that it expected.</summary>
    public bool IsUnreadable { get; private set; }

    public string? GetData() => rawData;

    public T? GetData<T>() => string.IsNullOrWhiteSpace(rawData) ? default : Json.Deserialize<T>(rawData);

    public bool TryGetData<T>([MaybeNullWhen(false)] out T obj)
    {
        try
        {
            obj = GetData<T>();
            // A blank body must fail for value types too: with int as T, GetData gives 0, which is
            // not null.
            return obj is not null && !string.IsNullOrWhiteSpace(rawData);
        }
        catch (Exception failure)
        {
            Log.Warning($"ApiResponse - TryGetData() Exception={failure.Message}");
            IsUnreadable = true;
            obj = default;
            return false;
        }
    }

    /// <summary>
    /// Error text outranks status 200, and a failed run leaves its own text behind. After a 404,
    /// setting only the status to 200 therefore gives Error with "Not Found"; Success also needs
    /// ErrorMessage cleared and a non-null body.
    /// </summary>
    public void CheckState()
    {
        // A text such as "Request timeout" outranks the status and, if no cause is set yet, counts
        // as a network error, the kind that Retry accepts.
        if (ErrorMessage?.ToLowerInvariant() is { } message && (message.Contains("timeout") || message.Contains("timedout")))
        {
            State = ResponseState.Timeout;
            BlameIfUnknown(RequestErrorType.NetworkError);
            return;
        }

        if (rawData == "404 Not Found")
        {
            StatusCode = 404;
        }

        (State, ErrorMessage) = StatusCode switch
        {
            401 or 403 => (ResponseState.AuthFailed, "Auth Failed"),
            404 => (ResponseState.Error, "Not Found"),
            408 => (ResponseState.Timeout, "408 Timeout"),
            500 => (ResponseState.Error, "Server Error"),
            _ when !string.IsNullOrEmpty(ErrorMessage) => (ResponseState.Error, ErrorMessage),
            200 => (rawData is null ? ResponseState.Unknown : ResponseState.Success, ErrorMessage),
            _ => (ResponseState.Unknown, "Unknown Error"),
        };

        if (StatusCode != 0 && State != ResponseState.Success)
        {
            BlameIfUnknown(RequestErrorType.HttpError);
        }
    }

    public void SetMetaData(Dictionary<string, object>? metaData) => this.metaData = metaData;

    public T? GetMetaData<T>(string key) => metaData?.GetValueOrDefault(key) is { } value ? (T)value : default;

    /// <summary>
    /// Drops the references without clearing the metadata, because the request shares that
    /// dictionary.
    /// </summary>
    public void Dispose() => (rawData, metaData) = (null, null);

    /// <summary>
    /// The first cause stays: one set by the transfer or a middleware is not overwritten by a later
    /// check.
    /// </summary>
    private void BlameIfUnknown(RequestErrorType errorType)
    {
        if (ErrorType == RequestErrorType.Unknown)
        {
            ErrorType = errorType;
        }
    }
}
