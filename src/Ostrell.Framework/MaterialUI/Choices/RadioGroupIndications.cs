namespace Ostrell.MaterialUI;

/// <summary>The validation panel of a radio group; its checkers get the chosen id, or null.</summary>
public sealed class RadioGroupIndications : Indications
{
    public RadioGroup RadioGroup { get; set; } = null!;

    protected override string? CheckedValue => RadioGroup.GetSelectedId();
}
