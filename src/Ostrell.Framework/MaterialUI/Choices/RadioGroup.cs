namespace Ostrell.MaterialUI;

/// <summary>Radio buttons of which at most one is checked.</summary>
public sealed class RadioGroup : ButtonGroup<RadioButton>
{
    /// <summary>Raised when the user operates a button, not when code selects one.</summary>
    public Signal OnChange { get; } = new();

    /// <summary>Whether the checked button may be unchecked.</summary>
    public bool AllowNoSelection { get; set; }

    public RadioButton? GetSelectedButton() => Buttons.Find(button => button.Checked);

    public string? GetSelectedId() => GetSelectedButton()?.Id;

    public void SelectButton(string? id)
    {
        if (Buttons.Find(button => button.Id == id) is { } match)
        {
            SetButtonState(match, true);
        }
    }

    /// <summary>The button so many places after this one, going round; null for one that is not in the group.</summary>
    public RadioButton? Neighbour(RadioButton button, int step) =>
        Buttons.IndexOf(button) is >= 0 and var index ? Buttons[(((index + step) % Buttons.Count) + Buttons.Count) % Buttons.Count] : null;

    public void SetButtonState(RadioButton button, bool isChecked)
    {
        if (isChecked)
        {
            Buttons.ForEach(each => Mark(each, each == button));
        }
        else if (AllowNoSelection)
        {
            Mark(button, false);
        }
    }

    private static void Mark(RadioButton button, bool isChecked)
    {
        button.Checked = isChecked;
        button.UpdateGraphics();
    }
}
