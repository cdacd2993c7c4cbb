namespace Pomvar;

/// <summary>An entry that stands for a fixed value.</summary>
public sealed class DropDownTextItem(string value) : DropDownItem
{
    public override string Value => value;
}
