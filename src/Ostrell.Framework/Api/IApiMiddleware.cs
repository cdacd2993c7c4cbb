namespace Ostrell.Api;

/// <summary>A hook on every request. It takes a request over by cancelling it, and may force a retry later.</summary>
public interface IApiMiddleware
{
    /// <summary>Runs before every transfer, so again before each retry, but not for an answer from the cache.</summary>
    void SetupRequest(IApiRequest request);

    /// <summary>Runs on every answer before the callback: cached ones and attempts that will be retried too.</summary>
    void CheckResponse(IApiRequest request, IApiResponse response);
}
