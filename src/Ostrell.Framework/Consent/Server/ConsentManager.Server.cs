/*
 * Exchanges consents with the server, or works on the copy in memory when no server address is
 * set. A read starts in AskConsentToServer; its outcome goes to the initialization callback while
 * IsInit is false and to the asking flow afterwards. A write starts in UpdateConsents, which
 * changes the items, sends them, and on success caches them and tells the registered items. Both
 * go through Post, which turns a reply into one call of either the success or the error handler.
 */
using Newtonsoft.Json;
using Ostrell.Cache;
using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Consent;

public partial class ConsentManager
{
    private const string GET_CONSENTS_ENDPOINT = "/consent/consents";
    private const string UPDATE_CONSENTS_ENDPOINT = "/consent/updateConsents";
    private const string InvalidToken = "Invalid token...";
    private const string HttpError = "Http error";

    /// <summary>
    /// Holds the callback of the latest UpdateConsents call and is read when the reply arrives.
    /// </summary>
    private Action<string?>? onConsentUpdatedCallback;

    /// <summary>
    /// Names every ConsentID, but only those present in ConsentData take effect.
    /// </summary>
    public void GrantAllConsents(Action<string?>? callback) =>
        UpdateConsents(callback, Enum.GetNames<ConsentID>().ToDictionary(id => id, _ => ConsentStatus.Granted));

    /// <summary>Changes the named consents. They keep their new statuses in memory even when the server refuses them.</summary>
    public void UpdateConsents(Action<string?>? callback, IReadOnlyDictionary<string, ConsentStatus> statuses)
    {
        onConsentUpdatedCallback = callback;
        if (!IsInit)
        {
            Log.Error($"ConsentManager - UpdateConsents() - {NotInitialized}");
            callback?.Invoke(NotInitialized);
            return;
        }

        if (ConsentData?.Consents is not { } consents)
        {
            Log.Info($"ConsentManager - UpdateConsents() - {NoConsentGiven}");
            callback?.Invoke(NoConsentGiven);
            return;
        }

        // A consent that is not named keeps its status: with Analytics mapped to Granted, a
        // revoked Advertising stays Revoked. The whole list is sent afterwards, not just the
        // changes.
        consents.ForEach(item => item.ConsentStatus = statuses.GetValueOrDefault(item.ConsentId ?? "", item.ConsentStatus));
        if (IsLocal)
        {
            consents.ForEach(item => Log.Info($"ConsentManager - UpdateConsents()[locally] - {item.ConsentId} > {item.ConsentStatus}"));
            // No server can supply the answers again, so the local copy must not expire.
            CompleteUpdate(CacheLifeTime.Infinite);
        }
        else
        {
            SendConsents(consents);
        }
    }

    protected virtual void AskConsentToServer()
    {
        if (IsLocal)
        {
            CompleteLocalRead();
            return;
        }

        var form = NewForm();
        form.AddField("languageId", LanguageId);
        form.AddField("optOutOfAdsPersonalization", OptOut);
        form.AddField("clientversion", App.Version);
        Post(GET_CONSENTS_ENDPOINT, form, OnPrivacyConsentsRecoveryFromServer, DispatchReadError);
    }

    private void CompleteLocalRead()
    {
        // Once initialised, this read follows the closing of the page, for which the overlay and the consent callback wait.
        if (IsInit)
        {
            DispatchOnConsentCallback(null);
        }
        else
        {
            CompleteInitialization();
        }
    }

    private void OnPrivacyConsentsRecoveryFromServer(string body)
    {
        Log.Info($"Consent manager - OnPrivacyConsentsRecoveryFromServer() - data={body}");
        try
        {
            // Assigned only once parsing has succeeded, so an unreadable reply leaves the former
            // consents in place.
            ConsentData = ParseConsentData(body);
        }
        catch (JsonException failure)
        {
            Log.Error("ConsentManager - OnPrivacyConsentsRecoveryFromServer() - Cannot deserialize consent data from cache, "
                + $"error={failure.Message}, IsInit={IsInit}");
            DispatchReadError("Deserialize error");
            return;
        }

        CacheConsentData(CacheLifeTime.Week);
        if (IsInit)
        {
            // This read follows a closed page: it reopens the page if answers are still missing,
            // or else ends the asking.
            CheckConsents();
        }
        else
        {
            CompleteInitialization();
        }
    }

    /// <summary>
    /// Before initialization the error goes to the Init callback and IsInit stays false, so Init
    /// can be tried again.
    /// </summary>
    private void DispatchReadError(string error)
    {
        if (IsInit)
        {
            DispatchOnConsentCallback(error);
        }
        else
        {
            DispatchOnInitialized(error);
        }
    }

    private void SendConsents(List<ConsentItemData> consents)
    {
        // Statuses travel in lower case, so Granted is sent as "granted".
        var entries = consents.Select(item =>
            new { consentId = item.ConsentId, consentStatus = $"{item.ConsentStatus}".ToLowerInvariant() });
        var form = NewForm();
        form.AddField("consents", Json.Serialize(entries));
        form.AddField("clientversion", App.Version);
        form.AddField("gdprVersion", "0");
        form.AddField("channel", "inApp");
        // On an error this call neither caches the new statuses nor passes them to the registered
        // items.
        Post(UPDATE_CONSENTS_ENDPOINT, form, _ => CompleteUpdate(CacheLifeTime.Week), error => onConsentUpdatedCallback?.Invoke(error));
    }

    /// <summary>
    /// The callback comes last, so it finds the cache written and the registered items updated.
    /// </summary>
    private void CompleteUpdate(CacheLifeTime lifeTime)
    {
        CacheConsentData(lifeTime);
        UpdateRegisteredItems();
        onConsentUpdatedCallback?.Invoke(null);
    }

    /// <summary>
    /// Reads the token when the form is built, so RefreshToken affects the next request. A missing
    /// token or app id is sent as empty text.
    /// </summary>
    private WebForm NewForm() => new([new("token", userToken ?? ""), new("appId", appId ?? "")]);

    private void Post(string endpoint, WebForm form, Action<string> onSuccess, Action<string> onError)
    {
        // Endpoints begin with a slash, so the base address should end without one. An address
        // that does not parse reports its error before this method returns.
        if (!(GDPR_BASE_URL + endpoint).TryParseWebUrl(out var uri))
        {
            onError(HttpError);
            return;
        }

        WebRequestUtilities.Post(uri, form, transfer =>
        {
            // Tested before success, because a reply with a success code whose text is the
            // invalid-token message still counts as refused.
            if (transfer.ResponseCode is 401 or 403 || transfer.Text == InvalidToken)
            {
                onError(InvalidToken);
            }
            else if (transfer.IsSuccess)
            {
                onSuccess(transfer.Text ?? "");
            }
            else
            {
                onError(HttpError);
            }
        });
    }
}
