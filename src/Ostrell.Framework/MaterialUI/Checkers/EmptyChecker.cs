/*
 * Refuses only null and the empty string; a text of blanks passes, as nothing is trimmed.
 */
namespace Ostrell.MaterialUI;

/// <summary>Accepts anything but nothing.</summary>
public sealed class EmptyChecker() : InputChecker("You must fill this field")
{
    public override bool Check(string? input) => !string.IsNullOrEmpty(input);
}
