namespace Ostrell.MaterialUI;

/// <summary>Accepts a toggle that is on.</summary>
public sealed class StandaloneToggleChecker() : InputChecker("You must accept this condition")
{
    public override bool Check(string? input) => input == bool.TrueString;
}
