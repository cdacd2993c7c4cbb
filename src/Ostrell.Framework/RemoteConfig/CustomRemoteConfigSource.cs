/*
 * Posts the form to the endpoint and turns the answer into stored configuration values. Fetch
 * starts the request, and HandleFetchCompleted ends it through exactly one of Succeed, Fail or
 * FailToRead, which the base class provides.
 */
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.RemoteConfig;

/// <summary>The values of an endpoint of the app's own, which answers a posted form with JSON.</summary>
public sealed class CustomRemoteConfigSource(bool isMandatory, string fetchUrl, WebForm form, bool autoFetching, float fetchInterval)
    : StoredRemoteConfigSource("custom_remote_config_values", isMandatory, autoFetching, fetchInterval)
{
    public override void Fetch()
    {
        // A call made while a request is under way is ignored, so two answers cannot overlap.
        if (!IsFetching)
        {
            IsFetching = true;
            RemoteConfigManager.Trace("CustomRemoteConfigSource - Start fetch()");
            WebRequestUtilities.Post(fetchUrl, form, HandleFetchCompleted);
        }
    }

    private void HandleFetchCompleted(HttpTransfer request)
    {
        RemoteConfigManager.Trace($"CustomRemoteConfigSource - HandleFetchCompleted() - url={request.Uri}, "
            + $"responseCode={request.ResponseCode}, result={request.Result}");
        // Only code 200 will do: a 204, though a success in HTTP, counts as a failed fetch.
        if (request is not { IsSuccess: true, ResponseCode: 200 })
        {
            Fail();
            return;
        }

        CustomRemoteFetchData answer;
        try
        {
            answer = Json.Deserialize<CustomRemoteFetchData>(request.Text ?? "");
        }
        catch (JsonException error)
        {
            FailToRead(error, typeof(CustomRemoteFetchData));
            return;
        }

        // Readable JSON may still report a failure of its own, and its Config is then ignored.
        if (answer.Success)
        {
            // A success without a Config is taken as an empty set of values, not as an error.
            Succeed(answer.Config ?? []);
        }
        else
        {
            Fail();
        }
    }

    /// <summary>The endpoint's answer.</summary>
    public record struct CustomRemoteFetchData(bool Success, Dictionary<string, string>? Config);
}
