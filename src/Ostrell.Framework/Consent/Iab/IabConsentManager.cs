/*
 * Holds the state of the consent manager and answers its queries. Consent questions go to the
 * consent platform and advertising ids to the IDFA and GAID services, read anew on each access.
 * The flow methods of this class set IsConsentHandled and shouldAlwaysGrantConsent, and walk the
 * wrappers that Register collects.
 */
namespace Ostrell.Consent;

/// <summary>The centre of IAB consent: it drives a consent platform and keeps the SDK wrappers in line with its answers.</summary>
public sealed partial class IabConsentManager : IIabConsentManager
{
    private readonly List<IConsentRequirable> consentRequirableItems = [];
    /// <summary>
    /// Set by an unrecoverable platform error and not cleared afterwards. From then on vendor,
    /// purpose and special-feature queries answer true without asking the platform.
    /// </summary>
    private bool shouldAlwaysGrantConsent;

    private IabConsentManager()
    {
    }

    public event Action? OnReadyToInitThirdPartySDK;

    public event OnAskCompleteDel? OnAskComplete;

    public event OnAskErrorDel? OnAskError;

    public event OnEditCompleteDel? OnEditComplete;

    public event OnEditErrorDel? OnEditError;

    /// <summary>Never raised: a request reports through its callback.</summary>
    public event Action<AuthorizationTrackingStatus>? OnIdfaRequestDone { add { } remove { } }

    /// <summary>
    /// The null! on the services and the tracker holds only until Build, which throws if one is
    /// still missing.
    /// </summary>
    public IIabConsentService IabConsentService { get; private set; } = null!;

    public IIdfaService IdfaService { get; private set; } = null!;

    public IGaidService GaidService { get; private set; } = null!;

    public Utilities.ITracker Tracker { get; private set; } = null!;

    public CmpPreHookDel CmpPreHook { get; set; } = next => next(true);

    public CmpPostHookCompleteDel CmpPostHookComplete { get; set; } = (_, next) => next(true);

    /// <summary>
    /// By default a recoverable error leads to a new attempt at once; an app that wants a pause or
    /// a message supplies its own hook.
    /// </summary>
    public CmpPostHookErrorDel CmpPostHookError { get; set; } = (_, _, next) => next();

    public bool IsConsentHandled { get; private set; }

    public string? IabString => IabConsentService.IabString;

    public string? Idfa => IdfaService.Idfa;

    public bool IsAdvertisingTrackingEnabled => IdfaService.IsAdvertisingTrackingEnabled;

    public string? Gaid => GaidService.Gaid;

    public bool IsLimitAdTrackingEnabled => GaidService.IsLimitAdTrackingEnabled;

    private bool HasIabString => !string.IsNullOrWhiteSpace(IabString);

    public void Register(IConsentRequirable consentRequirable)
    {
        Log.Info($"IabConsentManager - Register() - consentRequirable => {consentRequirable.GetType().Name}");
        // A second registration adds no entry, so EndFlow updates each wrapper once, but it can
        // still trigger the immediate update below.
        if (!consentRequirableItems.Contains(consentRequirable))
        {
            consentRequirableItems.Add(consentRequirable);
        }

        // A platform may end the flow without any consent string, and a latecomer must still hear of it.
        if (HasIabString || IsConsentHandled)
        {
            consentRequirable.UpdateConsent();
        }
    }

    public bool IsVendorAccepted(int vendorID) =>
        Logged($"IsVendorAccepted({vendorID})", shouldAlwaysGrantConsent || IabConsentService.IsVendorAccepted(vendorID));

    /// <summary>
    /// Takes a mask, not a purpose number: purpose 3 is 1 &lt;&lt; 3 = 8, and purposes 2 and 3
    /// together are 4 | 8 = 12.
    /// </summary>
    public bool IsPurposeAccepted(int purposeID) =>
        Logged($"IsPurposeAccepted({purposeID})", shouldAlwaysGrantConsent || IabConsentService.IsPurposeAccepted(purposeID));

    public bool IsSpecialFeatureAccepted(int specialFeatureID) => Logged(
        $"IsSpecialFeatureAccepted({specialFeatureID})",
        shouldAlwaysGrantConsent || IabConsentService.IsSpecialFeatureAccepted(specialFeatureID));

    /// <summary>
    /// The mask has bits 1 to 10 set, which makes 2046.
    /// </summary>
    public bool IsAllPurposeAccepted() => IsPurposeAccepted(IabPurpose.All);

    public bool IsEditConsentAvailable() => Logged("IsEditConsentAvailable()", IabConsentService.IsEditConsentAvailable());

    public AuthorizationTrackingStatus GetAuthorizationTrackingStatus() =>
        Logged("GetAuthorizationTrackingStatus()", IdfaService.GetAuthorizationTrackingStatus());

    public void RequestAuthorizationTracking(Action? callback)
    {
        Log.Info("IabConsentManager - RequestAuthorizationTracking()");
        IdfaService.RequestAuthorizationTracking(callback);
    }

    /// <summary>
    /// Passes the answer through unchanged, so a query can be logged within a single expression.
    /// </summary>
    private static T Logged<T>(string query, T answer)
    {
        Log.Info($"IabConsentManager - {query} => {answer}");
        return answer;
    }
}
