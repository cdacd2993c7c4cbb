namespace Ostrell.MaterialUI;

/// <summary>Tells which of its check boxes are checked. Without any box, its answers are null.</summary>
public sealed class CheckboxGroup : ButtonGroup<CheckboxButton>
{
    public List<CheckboxButton>? GetSelectedButton() => Buttons.Count == 0 ? null : Buttons.FindAll(button => button.ButtonChecked);

    public List<string>? GetSelectedId() => GetSelectedButton()?.ConvertAll(button => button.Id);
}
