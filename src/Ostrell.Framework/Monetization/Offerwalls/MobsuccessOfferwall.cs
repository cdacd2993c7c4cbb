/*
 * Adapts the partner library's offerwall to IOfferwall, so that the offers engine can open it like
 * the others. It converts the targeting data to the library's own user type and passes a fixed
 * placement to the inherited four-argument overload.
 */
using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>The partner's offerwall, opened for the player that the targeting data describe.</summary>
public sealed class MobsuccessOfferwall(string publisherId, string apiKey, ITracker tracker)
    : Mobsuccess.MobsuccessOfferwall(publisherId, apiKey, tracker), IOfferwall
{
    public const string Placement = "monetization";

    public void DisplayOfferwall(IIabConsentManager? iabConsentManager, TargetingData targetingData, IUrlOpener urlOpener) =>
        DisplayOfferwall(iabConsentManager, Describe(targetingData), urlOpener, Placement);

    private static Mobsuccess.UserData Describe(TargetingData player) =>
        new(player.UserId, player.CountryCode, player.Gender, player.ZipCode, player.Birthday);
}
