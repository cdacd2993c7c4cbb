/*
 * Starts the manager and keeps its state on the device. Init and InitLocal pass their settings to
 * Start, which waits for the advertising identifier, records the opt-out and then loads the
 * consents from the cache or, failing that, through AskConsentToServer. A usable result ends in
 * CompleteInitialization, which sets IsInit and runs the callback. A failed one runs the callback
 * with an error and leaves IsInit false.
 */
using Newtonsoft.Json;
using Ostrell.Cache;
using Ostrell.Utilities;

namespace Ostrell.Consent;

public partial class ConsentManager
{
    private const string CACHE_NAMESPACE = "consent";
    private const string CONSENT_DATA_KEY = "CONSENT_DATA_KEY";
    private const string USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY = "USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY";

    private Action<string?>? onInitialized;
    private string? GDPR_BASE_URL;
    private string? userToken;
    private string? appId;
    private string? abTest;
    private string? idfa = "";

    private static CacheManager Cache => CacheManager.GetCache(CACHE_NAMESPACE, useCryptography: true);

    /// <summary>
    /// "Y" means opted out of personalized ads; "N" also stands for nothing stored yet.
    /// </summary>
    private static string OptOut => Preferences.GetString(USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY, "N");

    /// <summary>
    /// Also true after Init with a null or empty server address, not just after InitLocal.
    /// </summary>
    private bool IsLocal => string.IsNullOrEmpty(GDPR_BASE_URL);

    public void Init(
        Action<string?>? onInitCallback,
        string appId,
        string? userToken,
        string? gdprBaseUrl,
        string? spinnerText,
        int languageId,
        string? abTest)
    {
        Log.Info($"ConsentManager - Init() - appId={appId}, languageId={languageId}");
        // The settings are wrapped in a delegate so that Start can skip them: a repeated Init on a
        // running manager changes none of them.
        Start(onInitCallback, () =>
        {
            (this.appId, this.userToken, GDPR_BASE_URL, this.abTest) = (appId, userToken, gdprBaseUrl, abTest);
            (LanguageId, SpinnerText) = (languageId, spinnerText);
        });
    }

    /// <summary>Starts without a server: the consents live on the device alone.</summary>
    public void InitLocal(Action<string?>? onInitCallback)
    {
        Log.Info("ConsentManager - InitLocal()");
        Start(onInitCallback, () =>
        {
            ConsentID[] ids = [ConsentID.Cgu, ConsentID.Advertising, ConsentID.Analytics, ConsentID.Notifications];
            GDPR_BASE_URL = null;
            // A starting list only: LoadConsentData replaces it when the cache holds earlier
            // answers.
            ConsentData = new() { Consents = [.. ids.Select(id => new ConsentItemData { ConsentId = id.ToString() })] };
        });
    }

    public void RefreshToken(string? newToken) => userToken = newToken;

    /// <summary>
    /// Consents in memory and IsInit stay as they are, so a running manager goes on answering from
    /// memory.
    /// </summary>
    public void ClearAllCache()
    {
        ForgetCachedData();
        Preferences.DeleteKey(USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY);
    }

    protected virtual void AssignConsentDataFromCache(string consentsStr)
    {
        try
        {
            ConsentData = ParseConsentData(consentsStr);
        }
        catch (JsonException failure)
        {
            Log.Error(
                $"ConsentManager - AssignConsentDataFromCache() - Cannot deserialize consent data from cache, error={failure.Message}");
            // Removed before asking again, so that the unreadable text is not met at the next
            // start if the read fails.
            ForgetCachedData();
            AskConsentToServer();
            return;
        }

        CompleteInitialization();
    }

    /// <summary>
    /// The JSON text "null" parses without an error but gives no object. Throwing a kind of
    /// JsonException sends that case into the callers' existing catch blocks.
    /// </summary>
    private static ConsentData ParseConsentData(string json) =>
        Json.Deserialize<ConsentData>(json) ?? throw new JsonSerializationException("The text holds no consent data.");

    private static void ForgetCachedData() => Cache.ClearData(CONSENT_DATA_KEY);

    private void CacheConsentData(CacheLifeTime lifeTime) => Cache.SetData(CONSENT_DATA_KEY, Json.Serialize(ConsentData), lifeTime);

    private void Start(Action<string?>? onInitCallback, Action configure)
    {
        onInitialized = onInitCallback;
        if (IsInit)
        {
            // Already running: the new callback is answered at once from the current state.
            DispatchOnInitialized(null);
            return;
        }

        // Must precede the request, whose callback needs these fields to load the consents.
        configure();
        DeviceUtilities.RequestAdvertisingIdentifierAsync((advertisingId, trackingEnabled, _) =>
        {
            idfa = advertisingId;
            // Comes before loading, since it may clear the cache that the load reads and sets the
            // opt-out that the server request sends.
            RememberOptOut(!trackingEnabled);
            LoadConsentData();
        });
    }

    private static void RememberOptOut(bool optedOut)
    {
        // The server's answer depends on the opt-out, so a new one makes the cached answer stale.
        if (optedOut && OptOut != "Y")
        {
            ForgetCachedData();
        }

        Preferences.SetString(USER_OPT_OUT_OF_ADS_PERSONALIZATION_KEY, optedOut ? "Y" : "N");
        Preferences.Save();
    }

    private void LoadConsentData()
    {
        if (Cache.GetData(CONSENT_DATA_KEY) is { } cached && !string.IsNullOrWhiteSpace(cached))
        {
            AssignConsentDataFromCache(cached);
        }
        else
        {
            AskConsentToServer();
        }
    }

    private void CompleteInitialization()
    {
        // Set before the dispatch, because GetConsentStatus answers Unknown until then and the
        // registered items would be skipped.
        IsInit = true;
        DispatchOnInitialized(null);
    }

    private void DispatchOnInitialized(string? error)
    {
        if (error is null && AreTermsAnswered())
        {
            UpdateRegisteredItems();
        }

        onInitialized?.Invoke(error);
    }
}
