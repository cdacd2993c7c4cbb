/*
 * Runs the consent flow as a chain of callbacks. HandleConsent requests tracking authorisation,
 * passes the pre-hook and asks the platform, whose events come back through the four Handle
 * methods. Each of these tells outside subscribers first and then runs a post-hook step, which
 * leads to EndFlow or to another ask or edit. EndFlow marks consent as handled, updates the
 * registered wrappers and, the first time, lets SDKs start.
 */
namespace Ostrell.Consent;

public sealed partial class IabConsentManager
{
    public void HandleConsent(bool isAppReadyForSale)
    {
        Log.Info("IabConsentManager - HandleConsent()");
        // All later steps hang on this callback, so an IDFA service must invoke it even when it
        // has nothing to ask.
        IdfaService.RequestAuthorizationTracking(() =>
        {
            Tracker.TrackEventOnce($"iosTrackingStatus_{GetAuthorizationTrackingStatus()}");
            Log.Info("IabConsentManager - HandleConsent() - Idfa handled");
            CheckPreHookCmp();
        });
    }

    public void AskConsent()
    {
        Log.Info("IabConsentManager - AskConsent");
        IabConsentService.AskConsent();
    }

    public void EditConsent()
    {
        Log.Info("IabConsentManager - EditConsent");
        IabConsentService.EditConsent();
    }

    /// <summary>
    /// Codes 0 and 1003 lead to the error hook and a new attempt. With another code, say 7,
    /// everything is granted and the flow ends.
    /// </summary>
    private static bool IsRecoverable(int errorCode) => errorCode is 0 or 1003;

    private void ListenToPlatform()
    {
        IabConsentService.OnAskComplete += HandleAskComplete;
        IabConsentService.OnAskError += HandleAskError;
        IabConsentService.OnEditComplete += HandleEditComplete;
        IabConsentService.OnEditError += HandleEditError;
    }

    /// <summary>
    /// Answering false runs the hook again from inside its own callback, so a hook should answer
    /// false only after something has had time to change.
    /// </summary>
    private void CheckPreHookCmp() => CmpPreHook(success =>
    {
        Log.Info($"IabConsentManager - CheckPreHookCmp() => success={success}");
        if (success)
        {
            AskConsent();
        }
        else
        {
            CheckPreHookCmp();
        }
    });

    private void HandleAskComplete()
    {
        Log.Info($"IabConsentManager - HandleAskComplete() - iabString={IabString}");
        OnAskComplete?.Invoke();
        CheckCmpPostHookComplete();
    }

    private void HandleEditComplete()
    {
        Log.Info($"IabConsentManager - HandleEditComplete() - iabString={IabString}");
        OnEditComplete?.Invoke();
        CheckCmpPostHookComplete();
    }

    private void HandleAskError(int errorCode, string errorMessage)
    {
        Log.Info($"IabConsentManager - HandleAskError() - errorCode={errorCode}, errorMessage={errorMessage}, iabString={IabString}");
        OnAskError?.Invoke(errorCode, errorMessage);
        CheckCmpPostHookError(errorCode, errorMessage);
    }

    private void HandleEditError(int errorCode, string errorMessage)
    {
        Log.Info($"IabConsentManager - HandleEditError() - errorCode={errorCode}, errorMessage={errorMessage}, iabString={IabString}");
        OnEditError?.Invoke(errorCode, errorMessage);
        CheckCmpPostHookError(errorCode, errorMessage);
    }

    private void CheckCmpPostHookComplete()
    {
        // This asks the manager and not the platform, so it is also true once
        // shouldAlwaysGrantConsent is set.
        var hasMandatoryPurposes = IsPurposeAccepted(IabPurpose.Mandatory);
        Tracker.TrackEventOnce(hasMandatoryPurposes ? "CMP_mandatory_permissions_accepted" : "CMP_missing_some_permissions");
        if (IsAllPurposeAccepted())
        {
            Tracker.TrackEventOnce("CMP_all_purpose_accepted");
        }

        CmpPostHookComplete(this, success =>
        {
            Log.Info($"IabConsentManager - CheckCmpPostHookComplete => success={success}");
            if (success)
            {
                EndFlow();
            }
            else
            {
                AskEditCmpAgain();
            }
        });
    }

    private void CheckCmpPostHookError(int errorCode, string errorMessage)
    {
        Tracker.TrackEvent("CMP_error", new() { ["error_code"] = $"{errorCode}", ["error_message"] = errorMessage });
        if (!IsRecoverable(errorCode))
        {
            // Deliberate, so that a broken platform locks nobody out. Revisit it before plugging in one that can fail.
            shouldAlwaysGrantConsent = true;
            // The grant has to be set before this call, because wrappers that use
            // HasConsentChanged query the manager during their update.
            EndFlow();
            return;
        }

        CmpPostHookError(errorCode, errorMessage, () =>
        {
            Log.Warning($"IabConsentManager - CheckCmpPostHookError => errorCode={errorCode}, errorMessage={errorMessage}");
            AskEditCmpAgain();
        });
    }

    private void AskEditCmpAgain()
    {
        Log.Info($"IabConsentManager - AskEditCmpAgain() - iabEmpty={!HasIabString}");
        // Without a consent string there is no earlier answer to edit, so the player is asked
        // afresh, even if the step that failed was an edit.
        if (HasIabString)
        {
            EditConsent();
        }
        else
        {
            AskConsent();
        }
    }

    private void EndFlow()
    {
        // Read before the flag is set, or the first end of the flow could not be told from later
        // ones, such as the end of an edit.
        var isFirstTime = !IsConsentHandled;
        // Set before the loop, since HasConsentChanged reports no change while consent is
        // unhandled.
        IsConsentHandled = true;
        // The copy lets a wrapper call Register during its update without breaking the
        // enumeration.
        foreach (var item in consentRequirableItems.ToArray())
        {
            item.UpdateConsent();
        }

        if (isFirstTime)
        {
            // Raised after the wrappers have been updated, so subscribers start SDKs with the
            // consent already applied.
            OnReadyToInitThirdPartySDK?.Invoke();
            OnReadyToInitThirdPartySDK = null;
        }
    }
}
