using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>A player's own name as the live room shows it: a short first name and the initial of the last.</summary>
public readonly record struct LiveName(string? FirstName, string? LastName)
{
    private const int LongestFirstName = 12;

    /// <summary>Empty without a first name.</summary>
    public string Shown
    {
        get
        {
            if (string.IsNullOrWhiteSpace(FirstName))
            {
                return "";
            }

            var first = FirstName.Trim().Truncate(LongestFirstName).FirstCharToUpper();
            return string.IsNullOrWhiteSpace(LastName) ? first : $"{first} {LastName.Trim().Truncate(1).FirstCharToUpper()}.";
        }
    }

    /// <summary>A player without a first name joins as a guest.</summary>
    public bool IsGuest => Shown.Length == 0;
}
