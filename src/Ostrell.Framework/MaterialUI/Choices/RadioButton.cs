namespace Ostrell.MaterialUI;

/// <summary>One choice of a <see cref="RadioGroup"/>.</summary>
public sealed class RadioButton : Component
{
    public RadioGroup? Group { get; set; }

    public string Id { get; set; } = "";

    public bool Checked { get; set; }

    public Color LabelColor { get; set; } = Color.White;

    public Color IconColor { get; set; } = Color.White;

    public Label? LabelText { get; set; }

    public Graphic? IconOn { get; set; }

    public Graphic? IconOff { get; set; }

    /// <summary>Raises the group's event even when the group refuses the change.</summary>
    public void Toggle()
    {
        Group?.SetButtonState(this, !Checked);
        Group?.OnChange.Invoke();
    }

    public void Select()
    {
        if (!Checked)
        {
            Toggle();
        }
    }

    public void UpdateGraphics()
    {
        IconOn?.SetActive(Checked);
        IconOn?.Color = IconColor;
        IconOff?.SetActive(!Checked);
        IconOff?.Color = IconColor;
        LabelText?.Color = LabelColor;
    }

    // At wake, because a screen selects a button in its own start step, which may come before this one's.
    protected override void Wake() => Group?.AddButton(this);

    protected override void Begin() => UpdateGraphics();

    protected override void OnDestroy() => Group?.RemoveButton(this);
}
