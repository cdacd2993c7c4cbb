/*
 * Holds the profile that the manager hands to its receivers. Setters go through Change, which
 * stores the value and asks the debounce for a sync, so several changes in a row lead to one
 * UpdateTargetingData call that reads the latest values.
 */
namespace Ostrell.Monetization;

/// <summary>The player's targeting profile. Shortly after a burst of changes, the manager passes it on.</summary>
public sealed class TargetingData(
    IMonetizationManager monetizationManager,
    int userId,
    string? email,
    char gender,
    string? phoneNumber,
    DateTime? birthday,
    string? countryCode,
    string? zipCode,
    int geoZoneId)
{
    public const char MaleGender = 'M';
    public const char FemaleGender = 'F';
    public const char UnknownGender = '?';

    private readonly Debounce sync = new(monetizationManager.UpdateTargetingData);

    /// <summary>
    /// The initializer writes the backing field without running the setter, so building a profile
    /// requests no sync.
    /// </summary>
    public int UserId { get; set => Change(ref field, value); } = userId;

    public string? Email { get; set => Change(ref field, value); } = email;

    public char Gender { get; set => Change(ref field, value); } = gender;

    public string? PhoneNumber { get; set => Change(ref field, value); } = phoneNumber;

    public DateTime? Birthday { get; set => Change(ref field, value); } = birthday;

    public string? CountryCode { get; set => Change(ref field, value); } = countryCode;

    public string? ZipCode { get; set => Change(ref field, value); } = zipCode;

    public int GeoZoneId { get; set => Change(ref field, value); } = geoZoneId;

    public int? YearOfBirth => Birthday?.Year;

    /// <summary>
    /// Values are not compared: assigning the same one again still requests a sync.
    /// </summary>
    private void Change<T>(ref T member, T value)
    {
        member = value;
        sync.Request();
    }
}
