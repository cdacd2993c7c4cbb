/*
 * Reports users, events and revenue to the attribution service and obtains invite links from it.
 * Initialize creates the receiver through which the service answers, sets the service up,
 * registers for consent and only then starts tracking. Answers come back through the receiver to
 * OnConversion, OnAttribution and OnInviteLinkGenerated; the first two are empty hooks for
 * subclasses. Unlike the analytics tracker, it passes calls straight to the service without
 * buffering them.
 */
using System.Globalization;
using Ostrell.Consent;

namespace Ostrell.Tracker;

/// <summary>The hub's back end for install attribution. It also makes invite links and hears where an install came from.</summary>
public class AttributionTracker(AttributionTracker.Settings settings, IIabConsentManager? iabConsentManager) : ITracker, IConsentRequirable
{
    private const string SchemeSuffix = "://";

    /// <summary>
    /// Gathers the user properties seen so far, because each change hands the whole set to the
    /// service, not just the new entry.
    /// </summary>
    private readonly Dictionary<string, string> customData = [];
    /// <summary>
    /// Null until Initialize has run, which GenerateInviteLink takes as the sign that no link can
    /// be made yet.
    /// </summary>
    private AttributionCallbackReceiver? receiver;
    /// <summary>
    /// Holds one request at most; a newer request overwrites it, and the older caller is then not
    /// called back.
    /// </summary>
    private Action<string?>? inviteLinkCallback;
    private bool? lastConsentStatus;

    /// <summary>The attribution service; the program plugs it in before the game starts.</summary>
    public static IAttributionSdk Sdk { get; set; } = null!;

    /// <summary>The settings, with the deep-link scheme completed.</summary>
    protected Settings CurrentSettings { get; } = settings with { DeeplinkScheme = CompleteScheme(settings.DeeplinkScheme) };

    public virtual void Initialize()
    {
        receiver = Scene.Add(new AttributionCallbackReceiver { Tracker = this });
        Sdk.SetDebug(CurrentSettings.Debug);
        Sdk.Initialize(CurrentSettings.DevKey, CurrentSettings.IosAppId, receiver);
        // The template is optional; without an id the service is left with no template from here.
        if (!string.IsNullOrEmpty(CurrentSettings.OneLinkId))
        {
            Sdk.SetInviteLinkTemplate(CurrentSettings.OneLinkId);
        }

        // Both registrations come before StartTracking, so the consent managers know this tracker
        // by the time tracking begins.
        ConsentManager.Instance.RegisterConsent(this);
        iabConsentManager?.Register(this);
        Sdk.StartTracking();
    }

    public virtual void TrackUserId(string userId) => Sdk.SetCustomerUserId(userId);

    public virtual void TrackUserProperty(string name, object? value)
    {
        // A null value is ignored and does not clear the property: after 3 and then null, "3"
        // remains in the set.
        if (value is not null)
        {
            customData[name] = TrackerManager.TextOf(value);
            Sdk.SetAdditionalData(customData);
        }
    }

    /// <summary>
    /// Null values are kept as empty strings, where the analytics tracker drops them. Null
    /// parameters stay null.
    /// </summary>
    public virtual void TrackEvent(string name, Dictionary<string, object?>? parameters) =>
        Sdk.SendEvent(name, parameters?.ToDictionary(entry => entry.Key, entry => TrackerManager.TextOf(entry.Value)));

    /// <summary>
    /// The amount is written with at most eight decimals and a point in every culture: 0.0125 gives
    /// "0.0125" and 2 gives "2". Missing texts become empty strings, since the service takes no
    /// nulls.
    /// </summary>
    public virtual void TrackRevenue(double revenue, string? category, string? productName, string? currencyCode) =>
        Sdk.SendEvent("purchase", new Dictionary<string, string>
        {
            ["revenue"] = revenue.ToString("0.########", CultureInfo.InvariantCulture),
            ["content_type"] = category ?? "",
            ["content_id"] = productName ?? "",
            ["currency"] = currencyCode ?? "",
            ["price"] = "0",
            ["quantity"] = "1",
        });

    /// <summary>
    /// Ad revenue is sent as the same "purchase" event as other revenue; the payload is not passed
    /// on.
    /// </summary>
    public virtual void TrackAdRevenue(
        double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload) =>
        TrackRevenue(revenue, category, productName, currencyCode);

    public void TrackIapRevenue(
        double revenue, string? category, string? productName, string? currencyCode, Dictionary<string, object?>? payload) =>
        TrackRevenue(revenue, category, productName, currencyCode);

    /// <summary>
    /// Page views, timers and errors are not sent to this service; a subclass can override these
    /// methods to do so.
    /// </summary>
    public virtual void TrackPageview(string name, Dictionary<string, object?>? parameters)
    {
    }

    public virtual void TrackTimer(string name, string? label, float seconds)
    {
    }

    public virtual void TrackError(string error)
    {
    }

    /// <summary>The service told where this install came from.</summary>
    public virtual void OnConversion(string data, Dictionary<string, object?> values)
    {
    }

    /// <summary>The app was opened through an attribution link.</summary>
    public virtual void OnAttribution(string data, Dictionary<string, object?> values)
    {
    }

    /// <summary>Calls back with the link, or with null. A new request takes the place of one that still waits.</summary>
    public void GenerateInviteLink(IReadOnlyDictionary<string, string> parameters, Action<string?>? callback)
    {
        if (receiver is null)
        {
            callback?.Invoke(null);
            return;
        }

        // Stored before the request, so that an answer given within the call finds it.
        inviteLinkCallback = callback;
        Sdk.GenerateInviteLink(parameters, receiver);
    }

    public void OnInviteLinkGenerated(string? link)
    {
        var callback = inviteLinkCallback;
        // Cleared before the call, so that a callback may ask for another link without losing its
        // new request. A further answer with nothing waiting does nothing.
        inviteLinkCallback = null;
        callback?.Invoke(link);
    }

    public void UpdateConsent()
    {
        if (iabConsentManager is null)
        {
            var status = ConsentManager.Instance.GetConsentStatus(ConsentID.Analytics);
            // Only an explicit revocation opts out here, so an undecided player is still tracked.
            // The IAB branch below is stricter and opts out whenever consent is absent.
            SetOptedOut(status == ConsentStatus.Revoked);
            TrackerManager.LogDebug($"AttributionTracker - UpdateConsent() consentStatus={status}");
        }
        else if (iabConsentManager.HasConsentChanged(IabPurpose.Measurement, ref lastConsentStatus, out var hasConsent))
        {
            SetOptedOut(!hasConsent);
            TrackerManager.LogDebug($"AttributionTracker - UpdateIABConsent() hasConsent={hasConsent}");
        }
    }

    public void HandleDataDeletion()
    {
    }

    /// <summary>
    /// Sets both switches from one value, so a renewed consent undoes exactly what the refusal did.
    /// </summary>
    private static void SetOptedOut(bool optedOut)
    {
        Sdk.SetAnonymized(optedOut);
        Sdk.SetStopped(optedOut);
    }

    private static string CompleteScheme(string? scheme)
    {
        scheme = string.IsNullOrWhiteSpace(scheme) ? App.ProductName.ToLowerInvariant() : scheme;
        return scheme.EndsWith(SchemeSuffix, StringComparison.Ordinal) ? scheme : scheme + SchemeSuffix;
    }

    /// <summary>The app's account with the attribution service. Not a record, which would print the secret key.</summary>
    public readonly struct Settings
    {
        public string? DevKey { get; init; }

        public string? IosAppId { get; init; }

        /// <summary>The template id of invite links.</summary>
        public string? OneLinkId { get; init; }

        public string? DeeplinkScheme { get; init; }

        public bool Debug { get; init; }

        public int iOSInitDelay { get; init; }
    }
}
