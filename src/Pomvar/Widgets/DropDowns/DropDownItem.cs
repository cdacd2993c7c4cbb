/*
 * Mark sets the label's weight, the tick and IsSelected together. SelectItem does not mark the
 * entry itself: it asks the DropDown found in Wake, which unmarks the old entry and marks the new
 * one.
 */
namespace Pomvar;

/// <summary>An entry with a translated label, which is bold and ticked while it is selected.</summary>
public abstract class DropDownItem : Component, IDropDownItem
{
    public string Id { get; init; } = "";

    public string LocalizationKey { get; init; } = "";

    public Label Label { get; set; } = null!;

    public Node CheckImage { get; set; } = null!;

    public bool IsSelected { get; protected set; }

    public DropDown DropDown { get; private set; } = null!;

    public abstract string? Value { get; }

    public virtual string LabelValue => LocalizationKey.Localize();

    public void Select() => Mark(true);

    public virtual void UnSelect() => Mark(false);

    /// <summary>
    /// Runs just before Select when the entry gains the selection; this base version ignores the
    /// value.
    /// </summary>
    public virtual void SetValue(string? value)
    {
    }

    public void SelectItem() => DropDown.HandleClickOnDropDrownItem(this);

    protected override void Wake()
    {
        Label.Text = LocalizationKey.Localize();
        DropDown = GetInParent<DropDown>()!;
        UnSelect();
    }

    private void Mark(bool isSelected)
    {
        Label.Weight = isSelected ? FontWeight.Bold : FontWeight.Regular;
        CheckImage.SetActive(isSelected);
        IsSelected = isSelected;
    }
}
