namespace Ostrell.Monetization;

/// <summary>The player's targeting profile. Shortly after a burst of changes, the manager passes it on.</summary>
public sealed class TargetingData(IMonetizationManager monetizationManager)
{
    public const char MaleGender = 'M';
    public const char FemaleGender = 'F';
    public const char UnknownGender = '?';

    private readonly Debounce sync = new(monetizationManager.UpdateTargetingData);

    public int UserId { get; set => Change(ref field, value); } = 1;

    public string? Email { get; set => Change(ref field, value); }

    public char Gender { get; set => Change(ref field, value); } = UnknownGender;

    public string? PhoneNumber { get; set => Change(ref field, value); }

    public DateTime? Birthday { get; set => Change(ref field, value); }

    public string? CountryCode { get; set => Change(ref field, value); }

    public string? ZipCode { get; set => Change(ref field, value); }

    public int GeoZoneId { get; set => Change(ref field, value); } = 1;

    public int? YearOfBirth => Birthday?.Year;

    private void Change<T>(ref T member, T value)
    {
        member = value;
        sync.Request();
    }
}
