/*
 * Holds plain, optional hints about the player and the ad content, reached through the SDK's
 * Targeting property; unset ones read as null, Unknown, None or false.
 */
namespace Ostrell.SimpleAds.Adapters;

/// <summary>What the mediation SDK may choose its ads by.</summary>
public sealed class MediationTargeting
{
    public enum UserGender
    {
        Unknown,
        Female,
        Male,
    }

    public enum AdContentRating
    {
        None,
        AllAudiences,
    }

    public string? Email { get; set; }

    public UserGender Gender { get; set; }

    public int? YearOfBirth { get; set; }

    public string? PhoneNumber { get; set; }

    public AdContentRating MaximumAdContentRating { get; set; }

    public bool IsLocationCollectionEnabled { get; set; }
}
