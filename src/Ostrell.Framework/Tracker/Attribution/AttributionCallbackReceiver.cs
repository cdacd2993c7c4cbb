/*
 * Receives the attribution SDK's answers as text, logs them and hands the useful ones to the
 * tracker. AttributionTracker.Initialize creates it with Tracker set and gives it to the SDK.
 * While Tracker is null, callbacks are only logged.
 */
namespace Ostrell.Tracker;

/// <summary>The target of the attribution SDK's callbacks, which it passes on to the tracker.</summary>
public sealed class AttributionCallbackReceiver : Component
{
    public AttributionTracker? Tracker { get; set; }

    public void OnConversionDataSuccess(string conversionData)
    {
        LogCallback("onConversionDataSuccess()");
        // The tracker gets both the raw text and its parsed values.
        Tracker?.OnConversion(conversionData, AttributionTracker.Sdk.ParseCallbackData(conversionData));
    }

    public void OnConversionDataFail(string error) => LogCallback($"onConversionDataFail() {error}");

    public void OnAppOpenAttribution(string attributionData)
    {
        LogCallback("onAppOpenAttribution()");
        Tracker?.OnAttribution(attributionData, AttributionTracker.Sdk.ParseCallbackData(attributionData));
    }

    public void OnAppOpenAttributionFailure(string error) => LogCallback($"onAppOpenAttributionFailure() {error}");

    public void OnInviteLinkGenerated(string link)
    {
        LogCallback($"onInviteLinkGenerated() {link}");
        Tracker?.OnInviteLinkGenerated(link);
    }

    public void OnInviteLinkGeneratedFailure(string error)
    {
        LogCallback($"onInviteLinkGeneratedFailure() {error}");
        // A failure is passed on as a null link, so that whoever asked for the link still gets an
        // answer.
        Tracker?.OnInviteLinkGenerated(null);
    }

    public void OnOpenStoreLinkGenerated(string link) => LogCallback($"onOpenStoreLinkGenerated() {link}");

    private static void LogCallback(string callback) => TrackerManager.LogDebug($"AttributionCallbackReceiver - {callback}");
}
