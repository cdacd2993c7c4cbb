/*
 * Derives partner values from the profile's raw texts on every read, with null for what cannot be
 * mapped.
 */
using System.Globalization;
using Ostrell.Monetization;

namespace Pomvar;

/// <summary>The profile in the terms of ad and offer partners.</summary>
internal static class TargetingProfile
{
    extension(UserProfile profile)
    {
        public char? GenderLetter => profile.Sex switch
        {
            "M" => TargetingData.MaleGender,
            "F" => TargetingData.FemaleGender,
            _ => null,
        };

        // The format is exact: "05/03/1990" is 5 March, while "1990-03-05" gives null.
        public DateTime? Birthday =>
            DateTime.TryParseExact(profile.BirthDate, "dd/MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
                ? day
                : null;
    }
}
