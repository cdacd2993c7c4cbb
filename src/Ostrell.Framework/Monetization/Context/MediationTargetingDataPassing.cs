/*
 * Copies the player's profile into the mediation SDK's targeting settings. An update is passed on
 * at once if the SDK has started; otherwise the profile is kept and one Initialized handler waits
 * to retry.
 */
using Ostrell.SimpleAds.Adapters;

namespace Ostrell.Monetization;

/// <summary>Hands the profile to the ad mediation SDK, as soon as that has started. A value that became blank is not withdrawn.</summary>
public sealed class MediationTargetingDataPassing : ITargetingDataPassing
{
    private const int LastImpossibleYearOfBirth = 1870;

    private TargetingData? targetingData;

    public void OnTargetingDataUpdated(TargetingData targetingData)
    {
        this.targetingData = targetingData;
        // Unsubscribing first keeps a single subscription, however many updates arrive before the
        // SDK starts.
        Mediation.Sdk.Initialized -= OnSdkInitialized;
        if (Mediation.Sdk.IsInitialized)
        {
            PassTargetingData(targetingData, Mediation.Sdk.Targeting);
        }
        else
        {
            Mediation.Sdk.Initialized += OnSdkInitialized;
        }
    }

    private static void PassTargetingData(TargetingData player, MediationTargeting sdk)
    {
        Log.Info("MediationTargetingDataPassing - PassTargetingData()");
        sdk.Email = string.IsNullOrWhiteSpace(player.Email) ? sdk.Email : player.Email;
        // Any other character, such as '?', keeps the gender that the SDK already has.
        sdk.Gender = player.Gender switch
        {
            TargetingData.MaleGender => MediationTargeting.UserGender.Male,
            TargetingData.FemaleGender => MediationTargeting.UserGender.Female,
            _ => sdk.Gender,
        };
        // 1871 is passed on, 1870 is not. A null year compares as false, so the SDK's value stays.
        sdk.YearOfBirth = player.YearOfBirth > LastImpossibleYearOfBirth ? player.YearOfBirth : sdk.YearOfBirth;
        sdk.PhoneNumber = string.IsNullOrWhiteSpace(player.PhoneNumber) ? sdk.PhoneNumber : player.PhoneNumber;
        sdk.MaximumAdContentRating = MediationTargeting.AdContentRating.AllAudiences;
        sdk.IsLocationCollectionEnabled = true;
    }

    /// <summary>
    /// The field is set before the subscription, so it is not null here. IsInitialized is checked
    /// again, and the handler waits on if it is still false.
    /// </summary>
    private void OnSdkInitialized(bool isSuccess) => OnTargetingDataUpdated(targetingData!);
}
