namespace Ostrell.Monetization;

/// <summary>An offer that stands while the player withholds a permission, and can be completed once it is given.</summary>
public abstract class PermissionOffer(OfferDto offerDto, IMonetizationManager manager) : Offer(offerDto, manager)
{
    public override void CompleteOffer(Action? onMonetizationHandled)
    {
        if (!IsAvailable())
        {
            base.CompleteOffer(onMonetizationHandled);
        }
    }
}

/// <summary>Let apps use the advertising id.</summary>
public sealed class AdidOffer(OfferDto offerDto, IMonetizationManager manager) : PermissionOffer(offerDto, manager)
{
    public override bool IsAvailable() => Manager.IabConsentManager.IsLimitAdTrackingEnabled;
}

/// <summary>Allow location in the background.</summary>
public sealed class GpsOffer(OfferDto offerDto, IMonetizationManager manager) : PermissionOffer(offerDto, manager)
{
    public override bool IsAvailable() => Manager.LocationService is { } location && !IsAllowedInBackground(location);

    private static bool IsAllowedInBackground(ILocationService location) =>
        (location.HasUserAuthorizedPermissionCoarseLocation() || location.HasUserAuthorizedPermissionFineLocation())
        && location.PermissionStatus == LocationPermissionStatus.Background;
}
