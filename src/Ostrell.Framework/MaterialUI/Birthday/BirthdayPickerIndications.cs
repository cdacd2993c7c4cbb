namespace Ostrell.MaterialUI;

/// <summary>The validation panel of a birthday field; its checkers get the date as it is shown.</summary>
public sealed class BirthdayPickerIndications : Indications
{
    public BirthdayPickerInput BirthdayPickerInput { get; set; } = null!;

    protected override string CheckedValue => BirthdayPickerInput.DateText.Text;
}
