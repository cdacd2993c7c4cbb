/*
 * Holds the player's identity, contact details and settings as one cacheable object with a
 * lifetime of a day. Apply overwrites the properties from a backend answer and turns missing
 * personal texts into "". FillGaps belongs after it, since it replaces names and email only where
 * they are "", and null does not count as a gap. The completeness checks and the age are worked
 * out from the current properties at each call, so they follow later edits without any refresh.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The player's identity and settings. Its texts are null until the backend has filled them once.</summary>
public sealed partial class UserProfile() : Cachable("user/profile", (double)CacheLifeTime.Day, UserManager.CacheNamespace)
{
    public string? LastName { get; set; }

    public string? FirstName { get; set; }

    /// <summary>"M" or "F"; anything else counts as not chosen.</summary>
    public string? Sex { get; set; }

    public string? Email { get; set; }

    /// <summary>"Y" validated, "N" not validated, "W" waiting for the answer to the mail.</summary>
    public string? EmailVerified { get; set; }

    public bool LocationShared { get; set; }

    /// <summary>The player's id on the social network.</summary>
    public string? Fuid { get; set; }

    /// <summary>Written "dd/MM/yyyy".</summary>
    public string? BirthDate { get; set; }

    public string? Address { get; set; }

    public string? Country { get; set; }

    public string? ZipCode { get; set; }

    public string? Phone { get; set; }

    public string? City { get; set; }

    /// <summary>
    /// Starts from the language the game runs in, or 0 when there is none, until Apply puts the
    /// backend's choice in its place.
    /// </summary>
    public int LanguageId { get; set; } = LocalizationManager.Instance.GetCurrentLanguage()?.LanguageId ?? 0;

    public string? CountryCode { get; set; } = DeviceLocale.CountryCode;

    /// <summary>Selects the prize lists and their labels.</summary>
    public int GainGeoZoneId { get; set; }

    public int UserGeoZoneId { get; set; }

    public bool CanRateApp { get; set; }

    public int GainCustomId { get; set; }

    /// <summary>Stands for the player in the live room.</summary>
    public string? GuestHash { get; set; }

    public int CGUAcceptedVersion { get; set; }

    public string? Avatar { get; set; }

    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,})+)$")]
    private static partial Regex EmailPattern { get; }

    public static bool CheckString(string? text) => !string.IsNullOrEmpty(text);

    public static bool CheckEmail(string? email) => email is not null && EmailPattern.IsMatch(email);

    /// <summary>
    /// Sex and Country are not required here. A filled but malformed email also makes the profile
    /// incomplete, because HasNameAndEmail checks its form.
    /// </summary>
    public bool IsCompleted() => HasNameAndEmail() && Array.TrueForAll([Address, BirthDate, City, ZipCode, Phone], CheckString);

    public bool HasNameAndEmail() => CheckString(LastName) && CheckString(FirstName) && CheckEmail(Email);

    /// <summary>In whole years; 0 without a readable birth date.</summary>
    public int GetAge()
    {
        // The text must split into exactly three parts. They are put in year-month-day order so
        // that day and month cannot be swapped by the parser: "05/03/1990" becomes "1990-03-05",
        // the fifth of March.
        if (BirthDate?.Split('/') is not [var day, var month, var year]
            || !DateTime.TryParse($"{year}-{month}-{day}", CultureInfo.InvariantCulture, out var birth))
        {
            return 0;
        }

        var today = Clock.Now.Date;
        var years = today.Year - birth.Year;
        // The difference in years is one too high until this year's birthday. Born on 20 December
        // 2000 and read on 1 June 2024, it gives 24, but the birthday is still ahead, so the age
        // is 23. A birth date in the future would come out negative and is raised to 0.
        return Math.Max(birth.AddYears(years) > today ? years - 1 : years, 0);
    }

    /// <summary>
    /// Integer division drops the last digit: 37 gives 30. Ages below 10 and an unreadable birth
    /// date both give 0.
    /// </summary>
    public int GetAgeDecade() => GetAge() / 10 * 10;

    internal void Apply(ApiData.User.ProfileData data, int userId)
    {
        LastName = data.lastName ?? "";
        FirstName = data.firstName ?? "";
        Sex = data.sex ?? "";
        Email = data.email ?? "";
        // An empty flag is treated like a missing one, so the player counts as not validated.
        EmailVerified = data.emailValidFlg.NullIfEmpty() ?? "N";
        LocationShared = data.locationShared == "Y";
        BirthDate = data.birthDate ?? "";
        Address = data.address ?? "";
        City = data.city ?? "";
        Country = data.country ?? "";
        ZipCode = data.zipCode ?? "";
        Phone = data.phone ?? "";
        Fuid = data.fuid ?? "";
        LanguageId = data.languageId;
        CountryCode = data.countryCode.NullIfEmpty() ?? "FR";
        // Without a chosen avatar, the player's id written as text takes its place.
        Avatar = data.avatar.NullIfEmpty() ?? $"{userId}";
        GainGeoZoneId = data.gainGeoZoneId;
        UserGeoZoneId = data.userGeoZoneId;
        CanRateApp = data.canRateApp;
        CGUAcceptedVersion = data.CGUAcceptedVersion;
        GainCustomId = data.gainCustomId;
        GuestHash = data.guestHash;
    }

    /// <summary>Takes from the social network what the player has left empty.</summary>
    internal void FillGaps(FacebookProfileData social)
    {
        FirstName = Filled(FirstName, social.FirstName);
        LastName = Filled(LastName, social.LastName);
        Email = Filled(Email, social.Email);
        // Unlike the texts above, null and unknown values are replaced here too, since only "M"
        // and "F" count as a choice.
        if (Sex is not ("M" or "F") && !string.IsNullOrWhiteSpace(social.Sex))
        {
            Sex = social.Sex;
        }

        static string? Filled(string? own, string? offered) => own == "" && !string.IsNullOrWhiteSpace(offered) ? offered : own;
    }
}
