namespace Pomvar;

/// <summary>The header of a <see cref="DropDown"/>. It lies on the button that unfolds the list.</summary>
public sealed class DropDownOpener : Component
{
    public Label Label { get; set; } = null!;

    public Node Arrow { get; set; } = null!;

    public void SetLabel(IDropDownItem item) => Label.Text = item.LabelValue;
}
