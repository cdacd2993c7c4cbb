namespace Ostrell.MaterialUI;

/// <summary>Gives a <see cref="SelectBox"/> the look of the other fields: it is underlined while its list is open.</summary>
public sealed class Dropdown : Component
{
    /// <summary>The open list is one child more.</summary>
    private const int ChildrenWhenClosed = 3;

    public Color FocusColor { get; set; } = FormColors.Grey;

    public Color TextColor { get; set; } = FormColors.Grey;

    public Color LabelColor { get; set; } = FormColors.Grey;

    public Label Text { get; set; } = null!;

    public Graphic ActiveUnderline { get; set; } = null!;

    public Node DropdownParent { get; set; } = null!;

    public Graphic Arrow { get; set; } = null!;

    public void UpdateGraphics()
    {
        ActiveUnderline.Color = FocusColor;
        Text.Color = Arrow.Color = TextColor;
    }

    protected override void Wake() => UpdateGraphics();

    protected override void Step() => ActiveUnderline.SetActive(DropdownParent.Object.Children.Count > ChildrenWhenClosed);
}
