namespace Pomvar;

/// <summary>Picks the choices made in the drop-down on its own object out of those that all drop-downs announce.</summary>
public sealed class DropDownListener(Action<string> onChosen) : Component
{
    protected override void OnEnable() => DropDown.OnDropDownChanged += Report;

    protected override void OnDisable() => DropDown.OnDropDownChanged -= Report;

    private void Report(IDropDownItem item)
    {
        if (item is { IsSelected: true, Value: { } value } && item.DropDown.Object == Object)
        {
            onChosen(value);
        }
    }
}
