/*
 * Lets null or empty input pass, and otherwise requires both the length and the pattern to fit.
 */
using System.Text.RegularExpressions;

namespace Ostrell.MaterialUI;

/// <summary>Accepts a phone number of 10 to 16 characters, or nothing.</summary>
public sealed partial class PhoneNumberChecker() : InputChecker("Phone number incorrect")
{
    [GeneratedRegex(@"^[+]*[(]{0,1}[0-9]{1,4}[)]{0,1}[-\s\./0-9]*$")]
    private static partial Regex Pattern { get; }

    /// <summary>
    /// Separators count towards the length: "01 23 45 67 89" has 14 characters.
    /// </summary>
    public override bool Check(string? input) => string.IsNullOrEmpty(input) || (input.Length is >= 10 and <= 16 && Pattern.IsMatch(input));
}
