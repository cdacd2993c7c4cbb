/*
 * Turns a tap on the location offer into up to two permission requests, each answered through a
 * callback. TakeOffer enters at the step that matches the current permission, AfterFirstRequest
 * links the foreground request to the background one, and CheckPermission ends the path by
 * completing the offer or showing a notice. The callbacks receive no result, so each step reads
 * Location.PermissionStatus again.
 */
namespace Ostrell.Monetization;

/// <summary>Walks the player through the location permission: first for the foreground, then for the background.</summary>
public sealed class GpsOfferCTA : BaseOfferCTA
{
    private const float SecondsBeforeCompletion = 0.2f;

    // The offer is only shown where there is a location service.
    private ILocationService Location => Manager.LocationService!;

    protected override void TakeOffer()
    {
        switch (Location.PermissionStatus)
        {
            // Nothing is left to ask for, so CheckPermission goes straight to the completion.
            case LocationPermissionStatus.Background:
                CheckPermission();
                break;
            case LocationPermissionStatus.Foreground:
                StoreAsPending();
                Tracker.TrackEvent("monet_ask_gps_background");
                RequestBackground();
                break;
            case LocationPermissionStatus.None:
                StoreAsPending();
                Tracker.TrackEvent("monet_ask_gps_foreground");
                Location.RequestFineLocation(AfterFirstRequest);
                break;
        }
    }

    private void AfterFirstRequest()
    {
        // A status that is still None means the first request was not granted. CheckPermission
        // then takes its default case, and the background is not asked for.
        if (Location.PermissionStatus == LocationPermissionStatus.None)
        {
            CheckPermission();
            return;
        }

        Tracker.TrackEvent("monet_ask_gps_background");
        var messageKey = Localizer.Monetization_Popup_Location_Desc_ForegroundSuccess;
        // The explanation is optional: an absent key or a blank text leads straight to the second
        // request instead of an empty dialog.
        if (Localizer.HasLocalizationKey(messageKey) && !string.IsNullOrWhiteSpace(Text(messageKey)))
        {
            UI.DisplayNotice(messageKey, Localizer.Monetization_Popup_Location_Title_ForegroundSuccess, RequestBackground);
        }
        else
        {
            RequestBackground();
        }
    }

    /// <summary>
    /// Both steps make the same RequestFineLocation call, and only the callback differs: after this
    /// one the path ends, whatever was granted.
    /// </summary>
    private void RequestBackground() => Location.RequestFineLocation(CheckPermission);

    private void CheckPermission()
    {
        switch (Location.PermissionStatus)
        {
            case LocationPermissionStatus.Background:
                Tracker.TrackEvent("monet_gps_background_granted");
                After(SecondsBeforeCompletion, Complete);
                break;
            // Foreground permission alone does not complete the offer. A later tap starts again
            // from the background request.
            case LocationPermissionStatus.Foreground:
                Tracker.TrackEvent("monet_gps_foreground_granted");
                UI.DisplayNotice(
                    Localizer.Monetization_Popup_Location_Desc_BackgroundFail, Localizer.Monetization_Popup_Location_Title_BackgroundFail);
                break;
            default:
                Tracker.TrackEvent("monet_gps_not_granted");
                UI.DisplayNotice(
                    Localizer.Monetization_Popup_Location_Desc_ForegroundFail, Localizer.Monetization_Popup_Location_Title_ForegroundFail);
                break;
        }
    }
}
