/*
 * Lets null or empty input pass and tests the rest against one pattern, so a required field needs
 * an EmptyChecker as well.
 */
using System.Text.RegularExpressions;

namespace Ostrell.MaterialUI;

/// <summary>Accepts an e-mail address, or nothing.</summary>
public sealed partial class EmailChecker() : InputChecker("Invalid e-mail format")
{
    [GeneratedRegex(@"^\w+([-+.']\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$")]
    private static partial Regex Pattern { get; }

    public override bool Check(string? input) => string.IsNullOrEmpty(input) || Pattern.IsMatch(input);
}
