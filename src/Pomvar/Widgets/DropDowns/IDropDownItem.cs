namespace Pomvar;

/// <summary>An entry of a <see cref="Pomvar.DropDown"/>.</summary>
public interface IDropDownItem
{
    string Id { get; }

    /// <summary>What listeners get when it is chosen.</summary>
    string? Value { get; }

    bool IsSelected { get; }

    /// <summary>What the header shows while it is selected.</summary>
    string LabelValue { get; }

    DropDown DropDown { get; }

    void Select();

    void UnSelect();

    void SetValue(string? value);
}
