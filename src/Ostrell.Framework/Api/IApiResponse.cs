using System.Diagnostics.CodeAnalysis;

namespace Ostrell.Api;

/// <summary>The backend's answer to a request, or the reason why none came.</summary>
public interface IApiResponse : IDisposable
{
    ResponseState State { get; }

    string? ErrorMessage { get; set; }

    RequestErrorType ErrorType { get; set; }

    /// <summary>The HTTP status; 0 when no answer arrived.</summary>
    int StatusCode { get; set; }

    bool IsCache { get; set; }

    /// <summary>Seconds that a cached answer has left.</summary>
    int CacheTimeLeft { get; set; }

    double TotalTimeMs { get; set; }

    double ConnectionTimeMs { get; set; }

    double DownloadTimeMs { get; set; }

    int ContentSize { get; set; }

    string? GetData();

    /// <summary>The body decoded from JSON; the default value for a blank body. Throws when the body does not decode.</summary>
    T? GetData<T>();

    bool TryGetData<T>([MaybeNullWhen(false)] out T obj);

    /// <summary>Recomputes <see cref="State"/>; to be called after changing the status or the error.</summary>
    void CheckState();

    void SetMetaData(Dictionary<string, object>? metaData);

    T? GetMetaData<T>(string key);
}
