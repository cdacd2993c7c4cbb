/*
 * Holds the editable profile values as an immutable record, so that two sets can be compared by
 * value. Of takes them from a profile and WriteTo puts them back. A new property must be added to
 * both: the compiler insists on it in Of, because it is required, but not in WriteTo.
 */
namespace Pomvar;

/// <summary>The part of a <see cref="UserProfile"/> that the player edits.</summary>
internal sealed record ProfileForm
{
    public required string FirstName { get; init; }

    public required string LastName { get; init; }

    /// <summary>
    /// Day, month and year as text, or "" for no date. Of copies the profile's text unparsed, so it
    /// can also hold an unreadable date.
    /// </summary>
    public required string BirthDate { get; init; }

    public required string Sex { get; init; }

    public required string Email { get; init; }

    public required string Address { get; init; }

    public required string City { get; init; }

    public required string ZipCode { get; init; }

    public required string CountryCode { get; init; }

    public required int LanguageId { get; init; }

    public required string Phone { get; init; }

    public required string Avatar { get; init; }

    /// <summary>
    /// Null texts become "", so that a value the profile lacks equals an input left empty.
    /// </summary>
    public static ProfileForm Of(UserProfile profile) => new()
    {
        FirstName = profile.FirstName ?? "",
        LastName = profile.LastName ?? "",
        BirthDate = profile.BirthDate ?? "",
        Sex = profile.Sex ?? "",
        Email = profile.Email ?? "",
        Address = profile.Address ?? "",
        City = profile.City ?? "",
        ZipCode = profile.ZipCode ?? "",
        CountryCode = profile.CountryCode ?? "",
        LanguageId = profile.LanguageId,
        Phone = profile.Phone ?? "",
        Avatar = profile.Avatar ?? "",
    };

    /// <summary>The store, the prizes and the server's texts all depend on the country and the language.</summary>
    public bool HasOtherLocaleThan(ProfileForm other) => (CountryCode, LanguageId) != (other.CountryCode, other.LanguageId);

    /// <summary>
    /// Overwrites the given profile in place; a text that was null there becomes "" if the form
    /// left it empty.
    /// </summary>
    public void WriteTo(UserProfile profile)
    {
        (profile.FirstName, profile.LastName, profile.BirthDate, profile.Sex) = (FirstName, LastName, BirthDate, Sex);
        (profile.Address, profile.City, profile.ZipCode, profile.CountryCode) = (Address, City, ZipCode, CountryCode);
        (profile.Email, profile.Phone, profile.LanguageId, profile.Avatar) = (Email, Phone, LanguageId, Avatar);
    }
}
