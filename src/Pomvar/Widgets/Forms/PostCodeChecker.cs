/*
 * Matches input against a five-digit pattern, letting null and empty input through.
 */
using System.Text.RegularExpressions;
using Ostrell.MaterialUI;

namespace Zintor;

/// <summary>Accepts a French post code, or nothing.</summary>
public sealed partial class PostCodeChecker() : InputChecker("Invalid post code")
{
    /// <summary>
    /// The first two digits run from 00 to 98: 75001 passes, 99000 fails.
    /// </summary>
    [GeneratedRegex(@"^(?:[0-8]\d|9[0-8])\d{3}$")]
    private static partial Regex Pattern { get; }

    public override bool Check(string? input) => string.IsNullOrEmpty(input) || Pattern.IsMatch(input);
}
