/*
 * Reports each backend answer to the hub, with its outcome and status code, plus timings on
 * success or the error text on failure. Requests pass through untouched.
 */
using Ostrell.Api;

namespace Ostrell.Tracker;

/// <summary>Turns an answer of the backend into an event named after the request's path.</summary>
public sealed class TrackingApiMiddleware : IApiMiddleware
{
    public void SetupRequest(IApiRequest request)
    {
    }

    public void CheckResponse(IApiRequest? request, IApiResponse? response)
    {
        if (request is null || response is null)
        {
            return;
        }

        var success = response.State == ResponseState.Success;
        var parameters = new Dictionary<string, object?> { ["Success"] = success, ["StatusCode"] = response.StatusCode };
        if (success)
        {
            parameters["ConnectionTime"] = response.ConnectionTimeMs;
            parameters["DownloadTime"] = response.DownloadTimeMs;
            parameters["ResponseTime"] = response.TotalTimeMs;
        }
        else
        {
            parameters["ServiceError"] = response.ErrorMessage;
        }

        // Only the path is used, without host or query: "/v1/login" gives "Api/v1/login". A null
        // Uri gives just "Api".
        TrackerManager.TrackEvent($"Api{request.Uri?.AbsolutePath}", parameters);
    }
}
