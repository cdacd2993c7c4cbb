namespace Ostrell.Api;

/// <summary>Receives a request's final answer, which is disposed when the callback returns.</summary>
public delegate void OnApiResponse(IApiResponse response);

/// <summary>Hears of a finished transfer before the middlewares do.</summary>
public delegate void OnApiRequestComplete(IApiRequest request, IApiResponse response);

/// <summary>A backend request, as callers and middlewares see it.</summary>
public interface IApiRequest
{
    event OnApiResponse? OnComplete;

    IApiResponse? Response { get; }

    RequestState State { get; }

    /// <summary>Null when the request was given a malformed URL; such a request reaches no middleware and never calls back.</summary>
    Uri? Uri { get; }

    ApiRequestOptions Options { get; }

    void AddHeader(string key, string? value);

    void AddParameter(string key, string? value);

    void Send();

    /// <summary>Sends the request again a second later, and tells whether it will.</summary>
    bool Retry(bool force = false);

    /// <summary>Stops the request without a callback. It can still be retried.</summary>
    void Cancel();

    T? GetMetaData<T>(string key);

    void SetMetaData(string key, object? value);
}
