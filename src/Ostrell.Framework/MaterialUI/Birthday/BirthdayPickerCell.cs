namespace Ostrell.MaterialUI;

/// <summary>A day, a month or a year in the picker.</summary>
public sealed class BirthdayPickerCell : Component
{
    public Button Button { get; set; } = null!;

    public Graphic Background { get; set; } = null!;

    public Label Text { get; set; } = null!;
}
