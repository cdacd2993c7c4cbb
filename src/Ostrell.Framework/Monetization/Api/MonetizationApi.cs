/*
 * Sends each public call through Send, which waits for the token check, builds the address and
 * starts a GET without a body or a POST with one. The finished transfer goes to SendResult, which
 * decodes the answer or reports the failure and then calls back; ResetUser does the same without
 * decoding. A failed transfer reaches the caller as the callback's exception instead of being
 * thrown. SetupTracker must come before the calls if their failures are to be tracked.
 */
using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>Sends the four calls of the monetization backend, each with a fresh bearer token.</summary>
public sealed class MonetizationApi(ITokenRefresher tokenRefresher, string baseUri, string clientCode) : IMonetizationApi
{
    public const string EndpointConfig = "/configurations/config";
    public const string EndpointGetOffers = "/offers/get-offers";
    public const string EndpointCompleteOffer = "/users/complete-offer";
    public const string EndpointResetUser = "/users/reset";

    private const int ApiDefaultTimeout = 20;
    private const int GetOffersTimeout = 6;
    private const int CompleteOfferTimeout = 6;

    /// <summary>
    /// Null until SetupTracker; failures before that still reach the callback but are not tracked.
    /// </summary>
    private ITracker? tracker;

    public string BaseUri => baseUri;

    public string ClientCode => clientCode;

    /// <summary>
    /// Held for callers to read; no request here adds it by itself.
    /// </summary>
    public Dictionary<string, char>? AbTests { get; private set; }

    public void SetupAbTest(Dictionary<string, char>? abTests) => AbTests = abTests;

    public void SetupTracker(ITracker tracker) => this.tracker = tracker;

    public void GetConfig(string abTests, string? countryCode, int geozone, Action<Exception?, ConfigDto?>? callback)
    {
        // Escaping keeps the JSON within one parameter, and a null country becomes empty:
        // {"x":"A"}, null and 7 give abTests=%7B%22x%22%3A%22A%22%7D&countryCode=&geozone=7.
        var query = FormattableString.Invariant(
            $"abTests={Uri.EscapeDataString(abTests)}&countryCode={Uri.EscapeDataString(countryCode ?? "")}&geozone={geozone}");
        Send($"{EndpointConfig}?{query}", body: null, ApiDefaultTimeout, transfer => SendResult(transfer, callback));
    }

    public void GetOffersDto(ContextDto contextDto, Action<Exception?, OffersDto?>? callback) =>
        Send(EndpointGetOffers, Json.Serialize(contextDto), GetOffersTimeout, transfer => SendResult(transfer, callback));

    public void CompleteOffer(CompleteOfferDto completeOfferDto, Action<Exception?, List<RewardDto>?>? callback) =>
        Send(EndpointCompleteOffer, Json.Serialize(completeOfferDto), CompleteOfferTimeout, transfer => SendResult(transfer, callback));

    /// <summary>
    /// The empty object keeps the body non-null, which is what makes Send post.
    /// </summary>
    public void ResetUser(Action<Exception?>? callback) => Send(EndpointResetUser, "{}", ApiDefaultTimeout, transfer =>
    {
        var error = transfer.IsSuccess ? null : ReportFailure(transfer);
        callback?.Invoke(error);
    });

    private static (Exception? Error, T? Answer) Decode<T>(string text)
        where T : class
    {
        try
        {
            return (null, Json.Deserialize<T>(text));
        }
        catch (JsonException failure)
        {
            // Unlike a failed transfer, an answer that cannot be decoded is logged here and not
            // tracked.
            Log.Error($"SendResult - Deserialization of {typeof(T).Name} failure.. Error={failure.Message}");
            return (new InvalidDataException($"Deserialization of {typeof(T).Name} failure..", failure), null);
        }
    }

    private void Send(string path, string? body, int timeout, Action<HttpTransfer> onDone) => tokenRefresher.CheckTokenExpiration(() =>
    {
        // The endpoint paths start with a slash, so they replace any path of baseUri: a base
        // ending in /v1/ loses that part.
        var address = new Uri(new Uri(baseUri), path);
        if (body is null)
        {
            WebRequestUtilities.Get(address, onDone, Prepare);
        }
        else
        {
            WebRequestUtilities.Post(address, body, onDone, Prepare);
        }

        void Prepare(HttpTransfer transfer)
        {
            transfer.Timeout = timeout;
            // Read inside the continuation, so that a token renewed by the check is the one sent.
            transfer.SetRequestHeader("Authorization", $"Bearer {tokenRefresher.Token}");
            transfer.SetRequestHeader("clientAppId", clientCode);
        }
    });

    private void SendResult<T>(HttpTransfer transfer, Action<Exception?, T?>? callback)
        where T : class
    {
        var (error, answer) = transfer.IsSuccess ? Decode<T>(transfer.Text ?? "") : (ReportFailure(transfer), null);
        callback?.Invoke(error, answer);
    }

    private HttpRequestException ReportFailure(HttpTransfer transfer)
    {
        // The path alone leaves out the query, so GetConfig's country and tests are not copied
        // from the address into the event or the message.
        var path = transfer.Uri.AbsolutePath;
        tracker?.TrackEvent("monetization_api_error", new()
        {
            ["responseCode"] = transfer.ResponseCode,
            ["error"] = transfer.Error,
            ["result"] = transfer.Result.ToString(),
            ["absolutePath"] = path,
        });
        return new($"Request failed, result={transfer.Result}, error={transfer.Error}, responseCode={transfer.ResponseCode}, url={path}");
    }
}
